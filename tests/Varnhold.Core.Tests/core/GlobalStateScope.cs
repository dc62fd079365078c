using Varnhold.Tests;

namespace Varnhold.Core.Tests.Core;

/// <summary>
/// A fresh temporary data folder (inside a folder of the scope's own, so that a test can look beside it) and save 0
/// for one test; on dispose the clocks run on the system again, the random source, platform, data folder and current
/// save are what they were, and the folders are deleted.
/// </summary>
internal sealed class GlobalStateScope : IDisposable
{
    private readonly string _oldOverride = AppPaths.DataDirectoryOverride;
    private readonly long _oldUId = SaveContext.CurrentUId;
    private readonly IRandomSource _oldRandom = MyTool.Random;
    private readonly IPlatform _oldPlatform = Platform.Current;
    private readonly Action _oldClear = SaveContext.ClearClientData;
    private readonly TempFolder _folder = new("core-tests");

    public GlobalStateScope()
    {
        DataDir = Path.Combine(_folder.Dir, "data");
        Directory.CreateDirectory(DataDir);
        AppPaths.SetDataDirectory(DataDir);
        KeyValueStore.Reload();
        SaveContext.CurrentUId = 0;
    }

    public string DataDir { get; }

    /// <summary>The scope's own folder, which holds the data folder: a place outside the data folder.</summary>
    public string Outside => _folder.Dir;

    public void Dispose()
    {
        GameClock.UseSystemClock();
        MyTool.Random = _oldRandom;
        Platform.Current = _oldPlatform;
        SaveContext.CurrentUId = _oldUId;
        SaveContext.ClearClientData = _oldClear;
        AppPaths.SetDataDirectory(_oldOverride);
        KeyValueStore.Reload();
        _folder.Dispose();
    }
}

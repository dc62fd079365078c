namespace Varnhold.Core.Tests.Core;

/// <summary>
/// A fresh temporary data folder and save 0 for one test; on dispose the clocks run on the system again and the
/// random source, platform, data folder and current save are what they were.
/// </summary>
internal sealed class GlobalStateScope : IDisposable
{
    private readonly string _oldOverride = AppPaths.DataDirectoryOverride;
    private readonly long _oldUId = SaveContext.CurrentUId;
    private readonly IRandomSource _oldRandom = MyTool.Random;
    private readonly IPlatform _oldPlatform = Platform.Current;
    private readonly Action _oldClear = SaveContext.ClearClientData;

    public GlobalStateScope()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "varnhold-core-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        AppPaths.SetDataDirectory(DataDir);
        KeyValueStore.Reload();
        SaveContext.CurrentUId = 0;
    }

    public string DataDir { get; }

    public void Dispose()
    {
        GameClock.UseSystemClock();
        MyTool.Random = _oldRandom;
        Platform.Current = _oldPlatform;
        SaveContext.CurrentUId = _oldUId;
        SaveContext.ClearClientData = _oldClear;
        AppPaths.SetDataDirectory(_oldOverride);
        KeyValueStore.Reload();
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

using Varnhold.Tests;

namespace Varnhold.Content.Tests;

/// <summary>
/// Points the app data folder at a fresh temporary folder, so no test can touch a real save; the folder is one for
/// the whole run and is deleted when the test process ends.
/// </summary>
internal static class TempDataFolder
{
    private static readonly Lazy<string> Folder = new(() =>
    {
        var dir = TempFolder.NewPath("content-tests");
        Directory.CreateDirectory(dir);
        TempFolder.DeleteAtExit(dir);
        AppPaths.SetDataDirectory(dir);
        return dir;
    });

    public static string Use() => Folder.Value;
}

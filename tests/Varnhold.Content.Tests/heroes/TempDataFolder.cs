namespace Varnhold.Content.Tests;

/// <summary>Points the app data folder at a fresh temporary folder, so no test can touch a real save.</summary>
internal static class TempDataFolder
{
    private static readonly Lazy<string> Folder = new(() =>
    {
        var dir = Path.Combine(Path.GetTempPath(), "varnhold-content-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        AppPaths.SetDataDirectory(dir);
        return dir;
    });

    public static string Use() => Folder.Value;
}

namespace Varnhold.Foundation;

/// <summary>
/// Where the game keeps its writable files: $VARNHOLD_DATA_DIR when set, else $XDG_DATA_HOME/varnhold,
/// else ~/.local/share/varnhold. Names that reach a path go through <see cref="IsSafeName"/>.
/// </summary>
public static class AppPaths
{
    public const string DatabaseFileName = "Varnhold3.db";

    private static string _override;

    /// <summary>Lets a test or tool point the whole game at another folder.</summary>
    public static void SetDataDirectory(string path) => _override = path;

    /// <summary>The folder set by <see cref="SetDataDirectory"/>, or null (so a test can put it back).</summary>
    public static string DataDirectoryOverride => _override;

    public static string DataDirectory
    {
        get
        {
            string dir = _override ?? Environment.GetEnvironmentVariable("VARNHOLD_DATA_DIR");
            if (string.IsNullOrEmpty(dir))
            {
                string xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                if (string.IsNullOrEmpty(xdg))
                    xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
                dir = Path.Combine(xdg, "varnhold");
            }
            return Path.GetFullPath(dir);
        }
    }

    public static string DatabasePath => Path.Combine(DataDirectory, DatabaseFileName);

    /// <summary>A file or folder name: not empty, no separators, not "." or "..".</summary>
    public static bool IsSafeName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name != "." && name != ".."
        && !name.Contains("..")
        && name.IndexOfAny(new[] { '/', '\\', '\0' }) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>True when <paramref name="path"/> lies inside the data folder (not the folder itself).</summary>
    public static bool IsUnderDataDirectory(string path)
    {
        string root = DataDirectory.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        string full = Path.GetFullPath(path);
        return full.StartsWith(root, StringComparison.Ordinal);
    }
}

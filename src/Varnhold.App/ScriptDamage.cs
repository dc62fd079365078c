using System.Text;
using Varnhold.Store;

namespace Varnhold.App;

/// <summary>
/// The script's "damage TEXT": a page of the save file going bad while the game runs, as a failing disk breaks one.
/// The store is closed over the file (everything written out), the type byte of every page holding TEXT is broken,
/// and the store opens the damaged file again at its next use; the start-up look, long past, does not see it.
/// </summary>
internal static class ScriptDamage
{
    private const int PageSize = 8192, PageTypeAt = 4;
    private const byte UnknownPageType = 0xEE;

    /// <summary>Breaks the pages holding <paramref name="text"/>; gives how many were broken, or none when the store may not be closed now.</summary>
    public static int BreakPagesHolding(string text)
    {
        string path = LocalDB.DatabasePath;
        if (string.IsNullOrEmpty(path) || !LocalDB.Close()) return 0;
        var bytes = File.ReadAllBytes(path);
        var needle = Encoding.UTF8.GetBytes(text);
        int broken = 0;
        for (int page = PageSize; page + PageSize <= bytes.Length; page += PageSize)
        {
            if (bytes.AsSpan(page, PageSize).IndexOf(needle) < 0) continue;
            bytes[page + PageTypeAt] = UnknownPageType;
            broken++;
        }
        File.WriteAllBytes(path, bytes);
        LocalDB.Init(path);
        return broken;
    }
}

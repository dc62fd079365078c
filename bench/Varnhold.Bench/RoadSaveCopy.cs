using Varnhold.Core;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

/// <summary>
/// A probe's own copy of a road save's store, opened as the game opens it (indexes made, routes registered), so the
/// probe never writes the save it was given; closed and removed when the probe ends.
/// </summary>
public static class RoadSaveCopy
{
    /// <summary>Copies the store of <paramref name="source"/> into a fresh temporary folder and opens it; gives the folder.</summary>
    public static string Open(string source, string tag)
    {
        string folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-" + tag + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(source, AppPaths.DatabaseFileName), Path.Combine(folder, AppPaths.DatabaseFileName));
        GameLog.EchoToConsole = false;
        AppPaths.SetDataDirectory(folder);
        LocalDB.Initialize();
        LocalDB.EnsureIndexAll();
        RouteTable.RegisterAll();
        return folder;
    }

    /// <summary>Closes the store and removes the copy.</summary>
    public static void Close(string folder)
    {
        LocalDB.Close();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}

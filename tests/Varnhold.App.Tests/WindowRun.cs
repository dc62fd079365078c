using Varnhold.Tests;

namespace Varnhold.App.Tests;

/// <summary>
/// The folder of one window test's run, with an empty data folder inside it for the games the test plays. The games
/// have ended by the time it is disposed (a run waits for its game, a test that starts one ends it), and it is then
/// deleted with all the run left in it; the screenshots and dumps worth keeping are copied out before that.
/// </summary>
public sealed class WindowRun : IDisposable
{
    private readonly TempFolder _folder;

    /// <summary>A fresh run folder named after <paramref name="road"/>.</summary>
    public WindowRun(string road)
    {
        _folder = new TempFolder(road);
        Data = Path.Combine(Dir, "data");
        Directory.CreateDirectory(Data);
    }

    /// <summary>The run's folder: scripts, screenshots, dumps.</summary>
    public string Dir => _folder.Dir;

    /// <summary>The game's data folder inside the run's folder.</summary>
    public string Data { get; }

    /// <summary>The database file of the data folder.</summary>
    public string Db => Path.Combine(Data, "Varnhold3.db");

    public void Deconstruct(out string dir, out string data) => (dir, data) = (Dir, Data);

    public void Deconstruct(out string dir, out string data, out string db) => (dir, data, db) = (Dir, Data, Db);

    public void Dispose() => _folder.Dispose();
}

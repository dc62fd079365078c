namespace Varnhold.App.Tests;

/// <summary>
/// One save with a character for the quits while entering, made once for all their cases (each copies it) and
/// deleted after the last of them.
/// </summary>
public sealed class QuitWhileEnteringTemplate : IDisposable
{
    private readonly WindowRun _run = WindowRoad.NewRun("quit-entering-template");

    public QuitWhileEnteringTemplate()
    {
        try
        {
            WindowRoad.CreateFirstSave(_run.Dir, _run.Data);
            WindowSaves.CreateCharacter(_run.Data);
        }
        catch
        {
            _run.Dispose();
            throw;
        }
    }

    /// <summary>The data folder holding the save.</summary>
    public string Data => _run.Data;

    public void Dispose() => _run.Dispose();
}

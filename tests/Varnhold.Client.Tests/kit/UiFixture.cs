/*
 * Gives a test a headless engine with a canvas and its own data folder. The constructor points
 * AppPaths at a fresh temporary folder and starts collecting log lines before it ensures the
 * managers and adds the shared forms. Tests then add panels, step frames and read the log. The
 * data directory and the log event are process-wide, so a fixture must be disposed to undo both.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests;

/// <summary>A headless engine with a scene canvas holding the shared forms, in a private data folder deleted on dispose.</summary>
public sealed class UiFixture : IDisposable
{
    /// <summary>
    /// Steps 1/30 s a frame, so Frames(30) advances one second.
    /// </summary>
    public HeadlessHost Host { get; } = new(1f / 30f);
    public GameEngine Engine => Host.Engine;
    public GameObject Canvas { get; }
    public string DataDir { get; }
    public List<string> Log { get; } = new();

    public UiFixture()
    {
        DataDir = TempFolder.NewPath("ui");
        Directory.CreateDirectory(DataDir);
        AppPaths.SetDataDirectory(DataDir);
        GameLog.LineLogged += OnLine;
        BeginScene.EnsureManagers();
        Canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(Canvas);
    }

    private void OnLine(string line, string trace, LogLevel level) => Log.Add(line);

    /// <summary>A panel beside the shared forms.</summary>
    public T Panel<T>(string name = "Panel_test") where T : Component, new()
    {
        var go = new GameObject(name, Canvas).SetFill();
        return go.AddComponent<T>();
    }

    public Image_Waring Toast => Canvas.Find("Image_Waring").GetComponent<Image_Waring>();
    public GameObject Form(string name) => Canvas.Find(name);

    public void Frames(int n) => Host.RunFrames(n);

    public void Dispose()
    {
        // The event is static and would otherwise keep this fixture reachable and logging into its
        // list.
        GameLog.LineLogged -= OnLine;
        AppPaths.SetDataDirectory(null);
        TempFolder.Delete(DataDir);
    }
}

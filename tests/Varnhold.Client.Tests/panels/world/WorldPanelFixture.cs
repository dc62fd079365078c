using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// The world panels on a headless canvas beside the shared dialogs, with the test routes answering; requests are
/// answered as frames run.
/// </summary>
public sealed class WorldPanelFixture : IDisposable
{
    public WorldFixture World { get; } = new();
    public UiFixture Ui { get; }

    public WorldPanelFixture()
    {
        Ui = new UiFixture();
        Ui.Engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        WorldForms.AddTo(Ui.Canvas);
    }

    public T Form<T>(string name) where T : class => Ui.Canvas.Find(name).GetComponent<T>();

    /// <summary>The form of that name shown and its panel.</summary>
    public T Open<T>(string name) where T : class
    {
        var form = Ui.Canvas.Find(name);
        form.SetActive(true);
        return form.GetComponent<T>();
    }

    public bool Shown(string name) => Ui.Canvas.Find(name).ActiveSelf;

    public void Press(string path)
    {
        var go = Ui.Canvas.Find(path) ?? throw new InvalidOperationException("nothing at " + path);
        go.GetComponent<UIButton>().Press();
    }

    /// <summary>Presses the chooser's row that shows <paramref name="text"/>.</summary>
    public void Pick(string text)
    {
        var row = Chooser.Rows.FirstOrDefault(r => r.Label.Text == text)
            ?? throw new InvalidOperationException("no " + text + " among " + string.Join(",", Offered()) + " shown=" + Chooser.IsOpen);
        row.Select.Press();
        Ui.Frames(1);
    }

    /// <summary>The texts the chooser offers now.</summary>
    public List<string> Offered() => Chooser.Rows.Select(r => r.Label.Text).ToList();

    /// <summary>The shared pick-one list.</summary>
    public Panel_ComSelect Chooser => Ui.Canvas.Find(nameof(Panel_ComSelect)).GetComponent<Panel_ComSelect>();

    public string Toast => Ui.Toast.ShownText;

    public void Frames(int n = 2) => Ui.Frames(n);

    public void Dispose()
    {
        Ui.Dispose();
        World.Dispose();
    }
}

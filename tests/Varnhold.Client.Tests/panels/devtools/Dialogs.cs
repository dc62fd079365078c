using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Answers the shared pick, count and text dialogs as a player would, for the developer panel tests.</summary>
public static class Dialogs
{
    public static string PickTitle(PanelFixture f) => f.Dialog<Panel_ComSelect>().FrameTitle;

    /// <summary>The texts the pick list shows on its page.</summary>
    public static List<string> Choices(PanelFixture f) => f.Offered();

    public static void Pick(PanelFixture f, string text) => f.Pick(text);

    public static Panel_CountSet CountDialog(PanelFixture f) => f.Dialog<Panel_CountSet>();

    public static void Count(PanelFixture f, int n) => LegionKit.Count(f, n);

    public static UIInputField InputField(PanelFixture f) => f.Dialog<Panel_GetInputMsg>().InputField;

    public static string InputTitle(PanelFixture f) => f.Dialog<Panel_GetInputMsg>().ShownTitle;

    public static void Type(PanelFixture f, string text)
    {
        var entry = f.Dialog<Panel_GetInputMsg>();
        entry.InputField.Text = text;
        entry.Sure.Press();
        f.Frames();
    }

    /// <summary>The long message box's text, or null while it is closed.</summary>
    public static string LongMessage(PanelFixture f)
    {
        var box = f.Form(nameof(Panel_showMessage_more)).GetComponent<Panel_showMessage_more>();
        return box.IsOpen ? box.ShownText : null;
    }

    /// <summary>Lets a pressed button's click guard pass.</summary>
    public static void Cool(PanelFixture f) => f.Frames(15);
}

/// <summary>A desktop clipboard for a test: it keeps what it is given until disposed, then the engine has none again.</summary>
public sealed class FakeClipboard : IDisposable
{
    public string Text { get; private set; }

    public FakeClipboard() => Clipboard.SystemSetter = t => { Text = t; return true; };

    public void Dispose() => Clipboard.SystemSetter = null;
}

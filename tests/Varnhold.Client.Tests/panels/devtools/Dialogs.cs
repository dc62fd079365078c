using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Answers the shared pick, count and text dialogs as a player would, for the developer panel tests.</summary>
public static class Dialogs
{
    private static GameObject Open(PanelFixture f, string form)
    {
        var go = f.Form(form);
        Assert.True(go.ActiveSelf, form + " is not open");
        return go;
    }

    public static string PickTitle(PanelFixture f) => Open(f, "Panel_ComSelect").Find("Canvas/com_background_content/comTitle/comText").GetComponent<UIText>().Text;

    /// <summary>The texts the pick list shows on its page.</summary>
    public static List<string> Choices(PanelFixture f)
    {
        var content = Open(f, "Panel_ComSelect").Find("Canvas/Image_content/Scroll View/Viewport/Content");
        return content.Children.Where(c => c.ActiveSelf).Select(c => c.Find("comText").GetComponent<UIText>().Text).ToList();
    }

    public static void Pick(PanelFixture f, string text)
    {
        var content = Open(f, "Panel_ComSelect").Find("Canvas/Image_content/Scroll View/Viewport/Content");
        var row = content.Children.First(c => c.ActiveSelf && c.Find("comText").GetComponent<UIText>().Text == text);
        row.Find("ImageSelect").GetComponent<UIButton>().Press();
        f.Frames();
    }

    public static Panel_CountSet CountDialog(PanelFixture f) => Open(f, "Panel_CountSet").GetComponent<Panel_CountSet>();

    public static void Count(PanelFixture f, int n)
    {
        var form = Open(f, "Panel_CountSet");
        form.Find("Canvas/Image_content/comSlider").GetComponent<UISlider>().Value = n;
        form.Find("Canvas/Image_content/comButton1").GetComponent<UIButton>().Press();
        f.Frames();
    }

    public static UIInputField InputField(PanelFixture f) => Open(f, "Panel_GetInputMsg").GetComponent<Panel_GetInputMsg>().InputField;

    public static string InputTitle(PanelFixture f) => Open(f, "Panel_GetInputMsg").Find("Canvas/Image_content/showTitle").GetComponent<UIText>().Text;

    public static void Type(PanelFixture f, string text)
    {
        var form = Open(f, "Panel_GetInputMsg");
        form.GetComponent<Panel_GetInputMsg>().InputField.Text = text;
        form.Find("Canvas/Image_content/comButton2").GetComponent<UIButton>().Press();
        f.Frames();
    }

    /// <summary>The long message box's text, or null while it is closed.</summary>
    public static string LongMessage(PanelFixture f)
    {
        var form = f.Form("Panel_showMessage_more");
        return form.ActiveSelf ? form.Find("Canvas/Image_content/comScrollText").GetComponent<comScrollText>().getCurrTextValue() : null;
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

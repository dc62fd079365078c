using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The toast: one short coloured message that closes itself after a while; a new one replaces it.</summary>
public sealed class Image_Waring : Component
{
    public static readonly string[] ColorFormats =
    {
        "<color=red>{0}</color>", "<color=black>{0}</color>", "<color=blue>{0}</color>", "<color=#A020F0>{0}</color>",
    };

    public static class ColorTags
    {
        public const string Red = "<color=red>{0}</color>";
        public const string Black = "<color=black>{0}</color>";
        public const string Blue = "<color=blue>{0}</color>";
        public const string Purple = "<color=#A020F0>{0}</color>";
    }

    private UIText _textShow;
    private int _closeTask;

    /// <summary>The message now shown (with its colour tags), or "" when hidden.</summary>
    public string ShownText => GameObject.ActiveInHierarchy ? _textShow?.Text ?? "" : "";

    public void LoadWaringMessage(string text, int colorType, float autoCloseSeconds)
    {
        if (string.IsNullOrEmpty(text)) return;
        // a service's message names its places as the map shows them
        text = CunDangManager.ShowText(text);
        _textShow ??= GameObject.Find("Canvas")?.Find("comText")?.GetComponent<UIText>();
        if (_textShow == null) return;
        _textShow.Text = string.Format(ColorFormats[Math.Clamp(colorType, 0, 3)], text);
        SimpleTimer.Cancel(_closeTask);
        _closeTask = autoCloseSeconds > 0 ? SimpleTimer.Delay(CloseForm, autoCloseSeconds, this) : 0;
    }

    public void CloseForm() => GameObject.SetActive(false);

    protected override void OnDestroy() => SimpleTimer.Cancel(_closeTask);
}

using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>What the three account forms share: their field rows, the text entry they open and the way a password shows.</summary>
public static class AccountForms
{
    /// <summary>The characters an account field accepts: digits and Latin letters.</summary>
    public static readonly string[] Classes = ["数字", "小写字母", "大写字母"];

    public const string Blank = "<color=#9D9D9D>点击输入</color>";

    /// <summary>One "*" per character: a password is never shown in clear.</summary>
    public static string Stars(string pwd) => new('*', (pwd ?? "").Length);

    /// <summary>A row of a caption and the button that shows the field's value and opens its entry.</summary>
    public static UIButton FieldRow(GameObject parent, string caption, string name)
    {
        var row = UI.Row(parent, "Image_" + name, UITheme.ButtonHeight);
        UI.Label(row, caption, "comText", UITheme.SmallSize).Width(130);
        var b = UI.FlatButton(row, "", name, 300).Flex();
        return b;
    }

    /// <summary>Opens the text entry for a field: its value as default, digits and letters only; a password is typed hidden.</summary>
    public static void Ask(BaseBehaviour owner, string value, string title, bool secret, Action<string> entered) =>
        owner.OpenAndGetFormClass<Panel_GetInputMsg>("Panel_GetInputMsg")?.LoadGetInputMsg(text =>
        {
            if (!owner.IsDestroyed) entered(text ?? "");
        }, value ?? "", title, Classes.ToList(), secret);

    /// <summary>A field's caption on the registration and password forms: the value as entered (passwords as stars).</summary>
    public static string Shown(string value, bool secret) =>
        string.IsNullOrEmpty(value) ? Blank : secret ? Stars(value) : value;
}

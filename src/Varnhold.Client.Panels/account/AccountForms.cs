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
    public static UIButton FieldRow(GameObject parent, string caption, string name) => UI.Field(parent, caption, name, UITheme.WideCaptionWidth);

    /// <summary>The forms' buttons at the foot: cancel, then the form's own action; answers the action button.</summary>
    public static UIButton Buttons(GameObject body, string action, string name, out UIButton cancel)
    {
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        cancel = UI.SecondaryButton(buttons, "取 消", "comButton_quxiao", UITheme.SmallButtonWidth);
        return UI.Button(buttons, action, name, UITheme.SmallButtonWidth);
    }

    /// <summary>An account name or password the forms accept: 6 to 20 characters.</summary>
    public static bool Fits(string s) => s.Length is >= 6 and <= 20;

    /// <summary>Gives the login form (while it is still there) the account just made or changed, and redraws it.</summary>
    public static void HandBack(Panel_Begin_Login login, string no, string pwd)
    {
        if (login == null || login.IsDestroyed) return;
        login.currUserNo = no;
        login.currPwd = pwd;
        login.LoadLoginShow(false);
    }

    /// <summary>Opens the text entry for a field: its value as default, digits and letters only; a password is typed hidden.</summary>
    public static void Ask(BaseBehaviour owner, string value, string title, bool secret, Action<string> entered) =>
        owner.EnterText(text =>
        {
            if (!owner.IsDestroyed) entered(text ?? "");
        }, value ?? "", title, Classes.ToList(), secret);

    /// <summary>A field's caption on the registration and password forms: the value as entered (passwords as stars).</summary>
    public static string Shown(string value, bool secret) =>
        string.IsNullOrEmpty(value) ? Blank : secret ? Stars(value) : value;
}

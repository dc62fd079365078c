/*
 * Lays out one mail's row and shows texts that Panel_YouJianList has already composed and
 * coloured. The list's BindRow calls Show, then binds Button to open that mail.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A mail row: sender and title (warm while unread, grey once read), the number of attachments and the open button.</summary>
public sealed class one_youjian_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_youjian_prefab";

    public UIText Label { get; private set; }
    public UIText Attachments { get; private set; }
    public UIButton Button { get; private set; }
    public YouJianModel Mail { get; private set; }

    public static one_youjian_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_youjian_prefab", 60, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_youjian_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Attachments = UI.Label(go, "", "comText_fujian", UITheme.SmallSize).Width(110);
        row.Button = UI.Button(go, "查 看", "comButton", UITheme.SmallButtonWidth);
        return row;
    }

    /// <summary>
    /// Both texts are replaced at each call, so nothing of an earlier mail remains; a mail without
    /// gold or items passes empty attachments. The read colour is markup inside the label, so a
    /// changed YIsRead appears only after another Show.
    /// </summary>
    public void Show(YouJianModel mail, string label, string attachments)
    {
        Mail = mail;
        Label.Show(label);
        Attachments.Show(attachments);
    }
}

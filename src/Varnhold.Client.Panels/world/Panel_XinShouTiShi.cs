using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The new-player reminders, most urgent first (equal urgencies in their list's order), each its title in its
/// urgency's colour over its help text. A button evaluates them again (the scene's reminder button follows), and the
/// list redraws whenever the reminders are collected again. Opened by that button.
/// </summary>
public sealed class Panel_XinShouTiShi : Panel
{
    private static readonly string[] UrgencyColours = { "#003D79", "#0000C6", "#8600FF", "#BF0060", "#AE0000" };

    private RowList<User.XinShouTiXing, one_xinshoutishi_prefab> _rows;
    private UIButton btn_pinggu;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "新手提醒";

    // the list follows the party: collected again as the team changes, it redraws where it stands
    protected override CacheSection Watches => CacheSection.Reminders;

    public IReadOnlyList<one_xinshoutishi_prefab> Rows => _rows.Shown;
    public UIButton EvaluateButton => btn_pinggu;

    protected override void Build(GameObject body)
    {
        _rows = new RowList<User.XinShouTiXing, one_xinshoutishi_prefab>(body, one_xinshoutishi_prefab.Create, (row, t) => row.Label.Show(RowText(t)));
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_pinggu = UI.Button(buttons, "重新评估", "comButton_pinggu");
    }

    public void LoadXinShouTiXing()
    {
        if (IsOpen)
        {
            UiSound.Play("翻书轻");
            OnOpen();
        }
        else Open();
    }

    protected override void OnOpen()
    {
        Refresh();
        MyOnClick(btn_pinggu, () => UserManager.Instance.PingGuXinShouTiXing(() =>
        {
            if (IsDestroyed) return;
            OpenWaringForm("新手提醒已刷新", 2, 1.5f);
            LoadXinShouTiXing();
        }, err =>
        {
            // the reminders found here are listed; the service's own could not be read, and the player is told so
            if (IsDestroyed) return;
            LoadXinShouTiXing();
            TellRefusal(err);
        }));
    }

    protected override void Redraw()
    {
        var list = CunDangManager.Instance.list_xinshoutixing;
        _rows.Show(list == null ? null : list.Where(t => t != null).OrderByDescending(t => t.TJinJiChengDu).ToList());
    }

    /// <summary>The title's colour of an urgency 1 to 5; none for any other value.</summary>
    public static string UrgencyColour(int urgency) => urgency >= 1 && urgency <= UrgencyColours.Length ? UrgencyColours[urgency - 1] : "";

    /// <summary>A reminder's row: its title in its urgency's colour, then what to do, its places as the map shows them.</summary>
    public static string RowText(User.XinShouTiXing t) =>
        "<color=" + UrgencyColour(t.TJinJiChengDu) + ">" + t.TName + "</color>\n<color=#5B4B00>" + CunDangManager.ShowText(t.TContent) + "</color>";
}

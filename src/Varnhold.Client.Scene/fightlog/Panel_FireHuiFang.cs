using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The stored fight recordings of the save, newest first; a row's button plays it in the main scene. With none
/// stored the list says why, and which fights are kept.
/// </summary>
public sealed class Panel_FireHuiFang : Panel
{
    public const string Name = "Panel_FireHuiFang";

    /// <summary>Which fights the list keeps.</summary>
    public const string Kept = "关卡、副本和聚集点里每一层的战斗都会录下，竞技场的战斗总会录下；只保留最近的 10 场。";

    /// <summary>Why the list is empty while recording is off, as it is for a new save.</summary>
    public const string NoneRecordingOff = "还没有战斗回放：<color=#A23400>设置 → 战斗设定</color>里的“记录战斗动画”没有开启。开启后，" + Kept;

    /// <summary>Why the list is empty while recording is on.</summary>
    public const string NoneYet = "还没有战斗回放：开启“记录战斗动画”以后还没有打完录下的战斗。" + Kept;

    private EmptyNote _empty;

    public GameObject tran_content;

    /// <summary>Whether the list is saying why it is empty, and what it says.</summary>
    public bool EmptyShown => _empty.Shown;
    public string EmptyText => _empty.Text;
    /// <summary>The main scene beside the panel, which plays a recording.</summary>
    public IFightReplays Replays => SceneSeams.Of<IFightReplays>(this);

    protected override System.Numerics.Vector2 FrameSize => Tall;
    protected override string Title => "战斗回放";

    protected override void Build(GameObject body)
    {
        var list = UI.Scroll(body, "Scroll View");
        list.GameObject.Flex();
        tran_content = list.Content;
        _empty = new EmptyNote(body);
    }

    /// <summary>The row text of a directory entry.</summary>
    public static string RowText(FireDongHua.FireDongHuaMuLu m) =>
        "关卡：<color=#5B5B00>" + GuanQiaManager.ShownTitle(m.GuanQiaName) + "</color>\n时间：<color=#5B5B00>"
        + m.FTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>";

    public void LoadFireHuiFang() => Open();

    protected override void Redraw()
    {
        XiaoHuiAllChildObj(tran_content);
        var entries = FireModelManager.Instance.ReadDongHuaMuLuList();
        _empty.Text = UserManager.Instance.GetUserSetValueByKey("记录战斗动画") == TanSuoRules.KaiQi ? NoneYet : NoneRecordingOff;
        _empty.Show(entries.Count == 0);
        foreach (var m in entries.OrderByDescending(e => e.FTime))
        {
            float height = UITheme.ButtonHeight + UITheme.Pad * 2;
            var row = UI.FramedRow(tran_content, "one_FireDongHuaHuiFang_prefab", height, UITheme.Gap, UITheme.Gap).Centred();
            UI.Label(row, RowText(m), "comText").Height(height - UITheme.Gap * 2).Flex();
            var play = UI.Button(row, "播放", "comButton", UITheme.SmallButtonWidth);
            string id = m.Id;
            MyOnClick(play, () => Replays?.PlayFireDongHua(id));
        }
    }
}

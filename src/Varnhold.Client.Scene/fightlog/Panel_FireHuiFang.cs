using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The stored fight recordings of the save, newest first; a row's button plays it in the main scene.</summary>
public sealed class Panel_FireHuiFang : Panel
{
    public const string Name = "Panel_FireHuiFang";

    public GameObject tran_content;
    /// <summary>The main scene beside the panel, which plays a recording.</summary>
    public IFightReplays Replays => SceneSeams.Of<IFightReplays>(this);

    protected override System.Numerics.Vector2 FrameSize => Tall;
    protected override string Title => "战斗回放";

    protected override void Build(GameObject body)
    {
        var list = UI.Scroll(body, "Scroll View");
        list.GameObject.Flex();
        tran_content = list.Content;
    }

    /// <summary>The row text of a directory entry.</summary>
    public static string RowText(FireDongHua.FireDongHuaMuLu m) =>
        "关卡：<color=#5B5B00>" + GuanQiaManager.ShownTitle(m.GuanQiaName) + "</color>\n时间：<color=#5B5B00>"
        + m.FTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>";

    public void LoadFireHuiFang() => Open();

    protected override void Redraw()
    {
        XiaoHuiAllChildObj(tran_content);
        foreach (var m in FireModelManager.Instance.ReadDongHuaMuLuList().OrderByDescending(e => e.FTime))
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

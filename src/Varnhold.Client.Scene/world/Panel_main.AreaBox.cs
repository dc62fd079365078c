using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The area information box: the walk path, the team's professions, and its auto-walk, gathering,
/// sustain and quick item controls.</summary>
public partial class Panel_main
{
    public void LoadCurrOtherMsgShow()
    {
        if (text_showOtherMsg == null || tran_showOhterMsg == null || !tran_showOhterMsg.ActiveSelf) return;
        text_showOtherMsg.Text = WalkPathLine(SessionState.Instance.list_movelujing) + TeamProfessionsLine();
        LoadXunLuButton();
        LoadGoodsKuaiJieMenu();
        var caiJi = tran_showOhterMsg.Find("Image_caiji")?.GetComponent<UIButton>();
        if (caiJi != null) MyOnClick(caiJi, OnClickCaiJi);
        LoadXuHangBtn();
    }

    /// <summary>
    /// "移动路径：" and the regions of the walk after the current one, each as the region lists show it, joined by "、"
    /// and then cut at 42 characters; "移动路径：无" for a walk of fewer than two regions. The names are shown before the
    /// cut, so a cut never leaves a stored name's head beside the map's names.
    /// </summary>
    public static string WalkPathLine(IReadOnlyList<string> route)
    {
        if (route == null || route.Count < 2) return "移动路径：无";
        var maps = MapManager.Instance;
        var names = route.Skip(1).Select(q => Map_BaseManager.Instance.CreateQuYuObjByName(q) is { } region ? maps.GetQuYuShowName(region, false) : q);
        return "移动路径：<color=#842B00>" + MyTool.GetShowTextStr(string.Join("、", names), "#4F4F4F", 42) + "</color>";
    }

    /// <summary>"\n队伍专业：" and, per profession of the plan's followers in first-seen order, the player's value of it.</summary>
    public static string TeamProfessionsLine()
    {
        var best = new List<(string Name, int Value)>();
        foreach (var h in HeroManager.Instance.GetHero_saveListByFangAnObj(null) ?? [])
        {
            if (string.IsNullOrEmpty(h?.HZhuanYe)) continue;
            int value = UserManager.Instance.GetZhuanYeValueByZName(h.HZhuanYe);
            int at = best.FindIndex(p => p.Name == h.HZhuanYe);
            if (at < 0) best.Add((h.HZhuanYe, value));
            else if (value > best[at].Value) best[at] = (h.HZhuanYe, value);
        }
        if (best.Count == 0) return "\n队伍专业：无";
        var sb = new StringBuilder("\n队伍专业：");
        for (int i = 0; i < best.Count; i++)
        {
            if (i > 0) sb.Append(' ');
            sb.Append("<color=#5B00AE>").Append(best[i].Name).Append("</color>[<color=blue>")
              .Append(best[i].Value.ToString(CultureInfo.InvariantCulture)).Append("</color>]");
        }
        return sb.ToString();
    }

    /// <summary>The gathering button: asks the automatic gathering to start and says whether it could.</summary>
    public void OnClickCaiJi()
    {
        if (!CheckIsGuanQia() && _caijiUnreachable.Count > 0) _caijiUnreachable.Clear();
        if (TryDoAutoCaiJi()) OpenWaringForm("命令已传达！", 2, 1.5f);
        else OpenWaringForm(string.IsNullOrEmpty(_caiJiFailReason) ? "条件未达成！" : "条件未达成：" + _caiJiFailReason, 0, 1.5f);
    }
}

/*
 * Renders the post-fight state as labelled text, so that a stalled automation can be explained
 * from a report. AppendZhanHouDiagnostics is the entry point: it writes a summary line, then one
 * tagged line per text. The texts draw on three sources that can disagree: the party list of the
 * exploration, the units on the field and the follower saves. Where a source is missing or has
 * nothing to show, the text says so in words instead of staying blank. The healer and revive tests
 * are the ones the automation itself decides by, so the report shows its view.
 */
using System.Text;

namespace Varnhold.Client;

/// <summary>Post-fight lines of the diagnostics report: the dead, the healers, dead marks in the roster and budgets.</summary>
public partial class Panel_main
{
    private static string YesNo(bool b) => b ? "是" : "否";

    /// <summary>The post-fight lines of the diagnostics report: the automation's state and the six texts below.</summary>
    public void AppendZhanHouDiagnostics(StringBuilder sb)
    {
        // Without an exploration or party list this is 0, the same as a party with nobody dead. It
        // counts the whole party, while the [sizhe] line stops early.
        int dead = currTanSuoObj?.TList_Hero_wo?.Count(h => h != null && h.HIsSiWang == 1) ?? 0;
        sb.Append("[zhanhou] 治疗活=").Append(CheckHasZhiLiaoAlive() ? 1 : 0).Append(" | 死人=").Append(dead)
          .Append(" | 兜底秒=").Append(stallBackstopSeconds).Append(" | 最后分支=").Append(lastAutoBranch).Append('\n');
        sb.Append("[sizhe] ").Append(GetZhanHouSiZheXinXi()).Append('\n');
        sb.Append("[zhiliao] ").Append(GetZhanHouZhiLiaoXinXi()).Append('\n');
        sb.Append("[mingce] ").Append(GetMingCeSiWangXinXi()).Append('\n');
        sb.Append("[xidui] ").Append(GetSiWangXinXiChaYi()).Append('\n');
        sb.Append("[yusuan] ").Append(GetYuSuanXinXi()).Append('\n');
        sb.Append("[ziyuan] ").Append(GetZiYuanXinXi()).Append('\n');
    }

    /// <summary>The dead of the party list, the first three in detail.</summary>
    public string GetZhanHouSiZheXinXi()
    {
        var party = currTanSuoObj?.TList_Hero_wo;
        if (party == null) return "无";
        long zhuJueId = UserManager.Instance.GetCurrZhuJueId();
        var sb = new StringBuilder();
        int count = 0;
        foreach (var h in party)
        {
            if (h == null || h.HIsSiWang != 1) continue;
            count++;
            // The fourth dead hero is counted but not described, and the loop ends there. A
            // leading 4人 therefore means four or more.
            if (count == 4)
            {
                sb.Append(" …(只列前3)");
                break;
            }
            var u = Getone_hero_prefabById(h.Id);
            // 雇佣兵 marks a hero flagged as main character whose id is not the current one;
            // CanBeRevived refuses exactly those, so such an entry also reads 可救治=否. 可救治 looks
            // only at who the hero is, not at whether a healer is free.
            sb.Append("Id=").Append(h.Id).Append("/职业=").Append(h.HZhiYe).Append("/怪型=").Append(h.HGuaiWuType)
              .Append("/HIsZhuJue=").Append(h.HIsZhuJue).Append("/雇佣兵=").Append(YesNo(h.HIsZhuJue == 1 && h.Id != zhuJueId))
              .Append("/战斗对象=").Append(u == null ? "无" : CheckOneClassIsActive(u) ? "active" : "非active")
              .Append("/救治中=").Append(YesNo(CheckIsBeiJiuHuo(h.Id))).Append("/行动中=").Append(YesNo(CheckIsXingDong(h.Id)))
              .Append("/可救治=").Append(YesNo(CanBeRevived(h, zhuJueId))).Append("  ");
        }
        return count == 0 ? "无" : count + "人: " + sb;
    }

    /// <summary>The active healers of the player's side.</summary>
    public string GetZhanHouZhiLiaoXinXi()
    {
        var sb = new StringBuilder();
        foreach (var u in dic_hero_list.Values)
        {
            // The same three conditions as CheckHasZhiLiaoAlive, so this text is 无 just when the
            // summary line shows 治疗活=0. The active test stays first because the others dereference
            // currFireModel.
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我" || !IsHealer(u.currFireModel.HObj)) continue;
            var h = u.currFireModel.HObj;
            sb.Append("Id=").Append(h.Id).Append("/职业=").Append(h.HZhiYe).Append("/名字=").Append(h.HName)
              .Append("/行动中=").Append(YesNo(CheckIsXingDong(h.Id))).Append("  ");
        }
        return sb.Length == 0 ? "无" : sb.ToString();
    }

    /// <summary>Dead marks in the follower saves.</summary>
    public string GetMingCeSiWangXinXi()
    {
        var saves = CunDangManager.Instance.list_herosave;
        if (saves == null) return "list_herosave=NULL";
        var dead = saves.Where(s => s != null && s.HIsSiWang == 1).ToList();
        if (dead.Count == 0) return "无（名册里没有死亡标记）";
        var sb = new StringBuilder().Append(dead.Count).Append("人: ");
        foreach (var s in dead.Take(5)) sb.Append(s.HName).Append("(Id=").Append(s.Id).Append(") ");
        if (dead.Count > 5) sb.Append(" …(只列前5)");
        return sb.ToString();
    }

    /// <summary>Dead marks of the follower saves against those of the party list.</summary>
    public string GetSiWangXinXiChaYi()
    {
        var saves = CunDangManager.Instance.list_herosave;
        if (saves == null) return "list_herosave=NULL";
        var party = currTanSuoObj?.TList_Hero_wo;
        if (party == null) return "探索名单=NULL";
        // The ids are compared as sets because equal totals prove nothing: saves {1, 2} against
        // party {2, 3} give 2 and 2, yet one id is found only on each side.
        var a = saves.Where(s => s != null && s.HIsSiWang == 1).Select(s => s.Id).ToHashSet();
        var b = party.Where(h => h != null && h.HIsSiWang == 1).Select(h => h.Id).ToHashSet();
        var text = "名册死=" + a.Count + " 探索死=" + b.Count;
        if (a.Count == 0 && b.Count == 0) return text + " | 一致（都无死亡）";
        int onlyA = a.Count(id => !b.Contains(id)), onlyB = b.Count(id => !a.Contains(id));
        text += " | 仅名册有=" + onlyA + " 仅探索有=" + onlyB;
        return onlyA == 0 && onlyB == 0 ? text + " | 一致" : text;
    }

    /// <summary>The budget snapshots of the player's heroes, at most six.</summary>
    public string GetYuSuanXinXi()
    {
        if (dic_hero_list.Count == 0) return "无单位";
        var parts = new List<string>();
        foreach (var u in dic_hero_list.Values)
        {
            // Only snapshots actually added count towards the six; a unit with an empty one takes
            // no place.
            if (parts.Count >= 6) break;
            var m = u?.currFireModel;
            // Units need not be active here, only carry a battle model with its hero, so this line
            // can cover heroes the healer line leaves out.
            if (m?.HObj == null || m.HGuanXi != "我" || m.HObj.HGuaiWuType != 6) continue;
            string s = u.GetYuSuanDebugStr();
            if (!string.IsNullOrEmpty(s)) parts.Add(s);
        }
        return parts.Count == 0 ? "无快照（未开战或非玩家单位）" : string.Join(" || ", parts);
    }
}

using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Automatic gathering: every free resource point gets one idle player unit with the matching profession and
/// enough skill, its gathering command and its 18-second timer; points a unit could not reach are remembered for
/// the stage, and work aimed at points that left the field is dropped. A unit that finishes its gathering cast
/// sends the gathering request from here.
/// </summary>
public partial class Panel_main
{
    /// <summary>Points a unit failed to reach in this level.</summary>
    public readonly HashSet<long> _caijiUnreachable = new();

    /// <summary>The region and level the unreachable set belongs to.</summary>
    public string _caijiUnreachableQuYu = "";
    public long _caijiUnreachableGId;

    /// <summary>Why the last run sent nobody; "" after a run that sent someone.</summary>
    public string _caiJiFailReason = "";

    /// <summary>The first busy-unit note of the last run.</summary>
    public string _caiJiBusyInfo = "";

    private static readonly (string GType, string ZhuanYe)[] CaiJiZhuanYe =
    [
        ("草药", "采药"),
        ("矿物", "采矿"),
        ("鱼货", "钓鱼"),
        ("宝箱", "开锁"),
    ];

    /// <summary>The profession that gathers an item type; "" for types nobody gathers on their own.</summary>
    public static string GetCaiJiZhuanYe(string gType)
    {
        foreach (var (type, zhuanYe) in CaiJiZhuanYe)
            if (type == gType) return zhuanYe;
        return "";
    }

    private static string CaiJiCommand(long mId) => "采集_" + mId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sends free gatherers to free resource points; true when at least one unit was sent.</summary>
    public bool TryDoAutoCaiJi()
    {
        _caiJiFailReason = "";
        DiagTrace.Add("HasDiRen guard (other site)");
        if (CheckHasDiRen())
        {
            _caiJiFailReason = "有敌人在场";
            return false;
        }
        var list = currTanSuoObj?.TMuBiaoList;
        if (list == null)
        {
            _caiJiFailReason = "没有采集目标";
            return false;
        }
        CleanCaiJiJiShiOfVanishedTargets();
        _caiJiBusyInfo = "";
        int points = 0, taken = 0, unreachable = 0, noZhuanYe = 0, tooLow = 0, busy = 0;
        bool sent = false;
        foreach (var p in list.ToList())
        {
            if (p == null || p.MType != "资源点") continue;
            points++;
            if (_caijiUnreachable.Contains(p.Id)) { unreachable++; continue; }
            if (CheckHasXingDong() && CheckZiYuanIsZhanYong(p.Id)) { taken++; continue; }
            var template = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(p.MName);
            string need = template == null ? "" : GetCaiJiZhuanYe(template.GType);
            if (need == "") continue;
            bool matched = false, wasBusy = false, pointSent = false;
            string note = "";
            foreach (var u in dic_hero_list.Values.ToList())
            {
                if (!CanCaiJi(u, need)) continue;
                matched = true;
                var hero = u.currFireModel.HObj;
                if (hero.HZhuanYeLevel < p.MNanDu) continue;
                if (u.currZhiLing != null)
                {
                    wasBusy = true;
                    if (note == "") note = "（" + HeroManager.Instance.GetHeroShowName(hero, false, 0) + " 有指令：" + u.currZhiLing.ZhiLingName + "）";
                    continue;
                }
                if (CheckIsXingDong(u.HeroId))
                {
                    wasBusy = true;
                    if (note == "") note = "（" + HeroManager.Instance.GetHeroShowName(hero, false, 0) + " 有行动记录未清）";
                    continue;
                }
                AddXingDongJiShi(u.HeroId, "采集", CaiJiJiShiSeconds, p.Id);
                u.SetCurrZhiLing(p.MRowNum, p.MColNum, CaiJiCommand(p.Id), "收到");
                sent = pointSent = true;
                break;
            }
            if (pointSent) continue;
            if (!matched) noZhuanYe++;
            else if (wasBusy)
            {
                busy++;
                if (_caiJiBusyInfo == "" && note != "") _caiJiBusyInfo = note;
            }
            else tooLow++;
        }
        if (sent) return true;

        var parts = new List<string>();
        if (points == 0) parts.Add("没有采集目标");
        if (taken > 0) parts.Add(taken + "个采集点正在采集中");
        if (unreachable > 0) parts.Add(unreachable + "个采集点本关到不了");
        if (noZhuanYe > 0) parts.Add(noZhuanYe + "个采集点队伍里没有对口专业");
        if (tooLow > 0) parts.Add(tooLow + "个采集点专业值不足");
        if (busy > 0) parts.Add(busy + "个采集点对口的随从都在忙" + _caiJiBusyInfo);
        _caiJiFailReason = string.Join("；", parts);
        DiagTrace.Add("caiji fail: 资源=" + points + " 已派=" + taken + " 黑名单=" + unreachable + " 无专业=" + noZhuanYe + " 专业值不足=" + tooLow
            + " 人忙=" + busy + " reason=" + (_caiJiFailReason == "" ? "未知" : _caiJiFailReason));
        return false;
    }

    // Active, of the player's side, not a summon, with a battle model whose hero has the profession.
    private bool CanCaiJi(one_hero_prefab u, string zhuanYe) =>
        CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我" && !u.CheckIsZhaoHuan() && u.currFireModel.HObj.HZhuanYe == zhuanYe;

    private HashSet<long> ZiYuanIds() =>
        currTanSuoObj.TMuBiaoList.Where(m => m != null && m.MType == "资源点").Select(m => m.Id).ToHashSet();

    /// <summary>Drops gathering timers and commands whose point is no longer a resource point of the target list.</summary>
    public void CleanCaiJiJiShiOfVanishedTargets()
    {
        if (currTanSuoObj?.TMuBiaoList == null) return;
        var ids = ZiYuanIds();
        if (list_xingdongjishi != null)
            for (int i = list_xingdongjishi.Count - 1; i >= 0; i--)
            {
                var t = list_xingdongjishi[i];
                if (t.XName != "采集" || ids.Contains(t.HId_to)) continue;
                list_xingdongjishi.RemoveAt(i);
                DiagTrace.Add("caiji timer cleared: target vanished mId=" + t.HId_to + " hId=" + t.HId);
            }
        foreach (var u in dic_hero_list.Values.ToList())
        {
            string name = u?.currZhiLing?.ZhiLingName;
            if (name == null || !name.StartsWith("采集_", StringComparison.Ordinal)) continue;
            int cut = name.IndexOf('_');
            long id = MyTool.TryConvertToLong(name[(cut + 1)..]);
            if (id > 0 && ids.Contains(id)) continue;
            u.ClearCurrZhiLing(false);
            DiagTrace.Add("caiji cmd cleared: target vanished mId=" + id);
        }
    }

    /// <summary>A living gatherer holds a gathering timer for the point; timers of gatherers that are gone are dropped.</summary>
    public bool CheckZiYuanIsZhanYong(long mId)
    {
        if (list_xingdongjishi == null) return false;
        bool taken = false;
        for (int i = list_xingdongjishi.Count - 1; i >= 0; i--)
        {
            var t = list_xingdongjishi[i];
            if (t.XName != "采集" || t.HId_to != mId) continue;
            var m = Getone_hero_prefabById(t.HId)?.currFireModel;
            if (m?.HObj != null && m.HObj.HIsSiWang != 1 && m.HXue_curr > 0) taken = true;
            else
            {
                list_xingdongjishi.RemoveAt(i);
                DiagTrace.Add("caiji orphan clear mId=" + mId + " hId=" + t.HId);
            }
        }
        return taken;
    }

    public void MarkCaijiUnreachable(long mId)
    {
        if (mId <= 0 || !_caijiUnreachable.Add(mId)) return;
        DiagTrace.Add("Caiji unreachable mId=" + mId);
    }

    /// <summary>Another unit's timers aimed at the point are removed and their commands cleared: one unit gathers it.</summary>
    public void RemoveOtherXingDongForZiYuanDian(long hId, long mId)
    {
        if (list_xingdongjishi == null) return;
        for (int i = list_xingdongjishi.Count - 1; i >= 0; i--)
        {
            if (i >= list_xingdongjishi.Count) continue;
            var t = list_xingdongjishi[i];
            if (t.HId == hId || t.HId_to != mId) continue;
            list_xingdongjishi.RemoveAt(i);
            Getone_hero_prefabById(t.HId)?.ClearCurrZhiLing(true);
        }
    }

    /// <summary>The resource-point line of the diagnostics report.</summary>
    public string GetZiYuanXinXi()
    {
        var list = currTanSuoObj?.TMuBiaoList;
        if (list == null) return "无目标列表";
        var sb = new StringBuilder();
        int n = 0;
        foreach (var p in list)
        {
            if (p == null || p.MType != "资源点") continue;
            if (n++ > 0) sb.Append(" | ");
            sb.Append(p.MName).Append('(').Append(p.MRowNum).Append(',').Append(p.MColNum).Append(')');
            sb.Append(list_xingdongjishi?.Any(t => t.HId_to == p.Id) == true ? "[已派活]" : "[空闲]");
            if (_caijiUnreachable.Contains(p.Id)) sb.Append("[黑名单]");
            sb.Append(" 难度=").Append(p.MNanDu).Append(" id=").Append(p.Id);
        }
        return n == 0 ? "无资源点" : n + "个：" + sb;
    }

    /// <summary>
    /// The gathering request of a unit that finished its cast on a resource point: the answer's currencies, item
    /// counts and bag go to the cache, the unit shows what it got, the point leaves the field and the unit's
    /// gathering timer ends (through the automation in a level). A refusal is shown and ends the timer the same way;
    /// in a level the refused point is not tried again.
    /// </summary>
    public void DoCaiJi(one_hero_prefab unit, long mId)
    {
        if (unit?.currFireModel?.HObj == null) return;
        long hId = unit.HeroId;
        RemoveOtherXingDongForZiYuanDian(hId, mId);
        AskFor<DataGroup.Data_CaiJiResult>(UserRoutes.DoCaiJi(hId, mId, 0, 0), r =>
        {
            DataGroupManager.Instance.JieXiCaiJiResult(r);
            if (r.List_goodsmove is { Count: > 0 } && !unit.IsDestroyed) unit.PlayDongHua_GoodsMove(r.List_goodsmove);
            RemoveOneMuBiao(mId);
            if (CheckIsGuanQia()) RemoveXingDongJiShi(hId, "采集", mId);
            else RemoveXingDongJiShi_Silent(hId, "采集", mId);
        }, _ =>
        {
            // a refusal ends the gathering as an answer does; in a level the point is given up, so the party does
            // not ask again for it, and decides at once what to do next
            if (CheckIsGuanQia())
            {
                MarkCaijiUnreachable(mId);
                RemoveXingDongJiShi(hId, "采集", mId);
            }
            else RemoveXingDongJiShi_Silent(hId, "采集", mId);
        }, unreadable: "解析采集结果失败");
    }
}

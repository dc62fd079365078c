using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The targets a player fights, gathers at or leaves through: monster camps with their own menu, dungeon
/// entrances, resource points, quest points and a level's two portals.
/// </summary>
public partial class Panel_main
{
    /// <summary>The unit that carries out a walk chosen from the open menu; 0 is the main character.</summary>
    public long muBiaoMenuHeroId;

    // The bomb a camp menu offers, kept for its choice.
    private Goods _juJiDianZhaDan;

    /// <summary>A camp's menu: needs a standing main character and energy, then asks the service for the camp's rare-monster cooldowns before it opens.</summary>
    public void OnClickJuJiDian(Map.QuYuMuBiao m)
    {
        if (RefuseFallenTeam()) return;
        var cache = CunDangManager.Instance;
        var session = SessionState.Instance;
        if (cache.jingli_max - cache.jingli_use <= 0)
        {
            OpenWaringForm("精力不够！", 0, 1.5f);
            return;
        }
        var menu = new OrderedDictionary<string, string>
        {
            ["挑战聚集点_" + m.Id] = "<color=#5B5B5B>挑战 <color=#CE0000>" + MapManager.Instance.GetJuJiDianNameByMuBiaoObj(m) + "</color></color>",
            ["打开深渊挂机窗口"] = "<color=#750075>打开深渊挂机窗口</color>",
        };
        _juJiDianZhaDan = null;
        if (cache.list_herosave?.Any(h => h != null && h.HName_base == "砰砰博士") == true)
            menu["砰砰博士吓退本地怪堆"] = "<color=#5B4B00>砰砰博士炸退本地怪物</color>";
        else
        {
            _juJiDianZhaDan = FindZhaDan(session.currQuYu);
            if (_juJiDianZhaDan != null)
                menu["使用炸弹吓退本地怪堆"] = "<color=#5B4B00>使用" + GoodsManager.Instance.GetGoodsShowName(_juJiDianZhaDan) + "吓退本地怪物</color>";
        }
        AskList<string>(MapRoutes.GetXiYouShiChangByMuBiaoId(m.Id), lines =>
        {
            for (int i = 0; i < lines.Count; i++) menu["提示" + i.ToString(CultureInfo.InvariantCulture)] = lines[i];
            ClearZhuJueZhiLing();
            ShowMuBiaoMenu(m, menu, DoJuJiDianChoice);
        }, cover: false);
    }

    // In a region of average level 30 or less the plain bomb comes first; a stack needs three.
    private static Goods FindZhaDan(Map.QuYu quYu)
    {
        static Goods Stack(string name) => GoodsManager.Instance.ReadGoodsList(0).FirstOrDefault(g => g != null && g.GName == name && g.GCount >= 3);
        Goods bomb = quYu != null && quYu.QLevel_avg <= 30 ? Stack("O型炸弹") : null;
        return bomb ?? Stack("O型炸弹改良版");
    }

    /// <summary>The choice of a camp's menu: the fight, the idle window or scaring the region's camps away.</summary>
    public void DoJuJiDianChoice(string key)
    {
        SetGameZanTingOrNot(false);
        if (string.IsNullOrEmpty(key)) return;
        if (key.StartsWith("挑战聚集点_", StringComparison.Ordinal)) DoTiaoZhanJuJiDian(MyTool.TryConvertToLong(key[6..]));
        else if (key == "打开深渊挂机窗口") Panels.Get<Panel_ShenYuanGuaJi>(this).LoadShenYuanGuaJi();
        else if (key == "砰砰博士吓退本地怪堆")
            OpenSureForm("确定要让砰砰博士<color=red>使用炸弹</color>来吓退本地怪物吗？", ok =>
            {
                if (!ok) return;
                AskText(MapRoutes.PengPengBoShiXiaTuiGuaiWu(), _ =>
                {
                    AudioManager.PlayYinXiao(AudioManager.YinXiao.爆炸, 1f);
                    OpenWaringForm("砰砰博士：炸翻天吧", 2, 1.5f);
                    RemoveAllJuJiDian();
                });
            });
        else if (key == "使用炸弹吓退本地怪堆" && _juJiDianZhaDan != null)
        {
            var bomb = _juJiDianZhaDan;
            OpenSureForm("确定要<color=red>使用三颗</color>" + GoodsManager.Instance.GetGoodsShowName(bomb) + "来吓退本地怪物吗？", ok =>
            {
                if (!ok) return;
                Ask(MapRoutes.UseZhaDanXiaTuiGuaiWu(bomb.Id), _ =>
                {
                    AudioManager.PlayYinXiao(AudioManager.YinXiao.爆炸, 1f);
                    OpenWaringForm("砰砰砰", 2, 1.5f);
                    RemoveAllJuJiDian();
                });
            });
        }
    }

    // The service has already deleted the region's stored camps; this clears their markers.
    private void RemoveAllJuJiDian()
    {
        foreach (var t in (currTanSuoObj?.TMuBiaoList ?? []).ToList())
            if (t != null && t.MType == "聚集点") RemoveOneMuBiao(t.Id);
    }

    /// <summary>
    /// The entries of a dungeon entrance, resource point, quest point or portal; false when the target opened its
    /// panel instead (a dungeon entrance with a single dungeon).
    /// </summary>
    public bool AddFightTargetEntries(Map.QuYuMuBiao m, OrderedDictionary<string, string> menu)
    {
        switch (m.MType)
        {
            case "副本":
                return WithTargetErrorLogged("加载一个其它目标，处理副本时出错：", () => AddFuBenEntries(m, menu), true);
            case "资源点":
                return WithTargetErrorLogged("加载一个其它目标，处理资源点时出错：", () => AddCaiJiEntry(m, menu), true);
            case "任务点_开启":
                menu["拾取任务品_" + m.Id + "_" + m.MName] = "<color=#750075>开启" + Varnhold.Content.TargetNames.Show(m.MName) + "</color>";
                return true;
            case "任务点_清剿":
                menu["挑战任务关卡|" + m.MName + "|" + m.MNanDu] = "<color=#AE0000>开始挑战</color>";
                return true;
        }
        if (m.MName == "撤离点") AddCheLiEntries(menu);
        else if (m.MName == "深入点") menu["继续深入"] = "<color=red>继续深入</color>";
        return true;
    }

    // A dungeon entrance with a single dungeon opens it at once (false); with several it lists them.
    private bool AddFuBenEntries(Map.QuYuMuBiao m, OrderedDictionary<string, string> menu)
    {
        if (string.IsNullOrEmpty(m.MGuaiDuiStr)) return true;
        var names = m.MGuaiDuiStr.Split(',');
        if (names.Length < 2)
        {
            Panels.Get<Panel_FuBen_Msg>(this).LoadFuBenMsg(names[0]);
            return false;
        }
        foreach (var name in names.Where(s => s.Length > 0))
            menu["挑战副本_" + name] = "<color=#5B5B5B><color=#CE0000>" + GuanQiaManager.ShownName(name) + "</color></color>";
        return true;
    }

    // The first idle unit of the player's with the point's profession at its level gathers there.
    private bool AddCaiJiEntry(Map.QuYuMuBiao m, OrderedDictionary<string, string> menu)
    {
        foreach (var u in dic_hero_list.Values)
        {
            var hero = u?.currFireModel?.HObj;
            if (hero == null || !CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我") continue;
            if (hero.HZhuanYe != m.MDesc || hero.HZhuanYeLevel < m.MNanDu || u.currZhiLing != null || CheckIsXingDong(hero.Id)) continue;
            muBiaoMenuHeroId = hero.Id;
            menu["采集_" + m.Id] = string.Format(CultureInfo.InvariantCulture, "让 {0} 采集 [<color=blue>{1}</color> / {2}]",
                HeroManager.Instance.GetHeroShowName(hero, false, 0), hero.HZhuanYeLevel, m.MNanDu);
            break;
        }
        return true;
    }

    private void AddCheLiEntries(OrderedDictionary<string, string> menu)
    {
        menu["紧急撤离"] = "<color=#006000>紧急撤离</color>";
        if (!CheckHasDiRen())
        {
            SimpleTimer.CancelAllByContext(this);
            return;
        }
        if (IsXunLianJiaRen()) return;
        var smoke = GoodsManager.Instance.GetGoodsObjByName("烟雾弹", 0, 2);
        if (smoke != null && smoke.GCount > 0)
            menu["烟雾弹撤离_" + smoke.Id] = "<color=#A23400>使用烟雾弹撤离（<color=blue>" + smoke.GCount.ToString(CultureInfo.InvariantCulture) + "</color>）</color>";
    }

    private bool IsXunLianJiaRen() => currTanSuoObj?.TGuanQiaObj?.GName == "训练假人";

    /// <summary>Acts on a key of the entries above for the executing unit; false when the key is not one of them.</summary>
    public bool TryDoFightTargetChoice(string key, one_hero_prefab unit)
    {
        if (key.StartsWith("挑战副本_", StringComparison.Ordinal)) Panels.Get<Panel_FuBen_Msg>(this).LoadFuBenMsg(key[5..]);
        else if (key.StartsWith("采集_", StringComparison.Ordinal)) DoCaiJiChoice(key, unit);
        else if (key.StartsWith("拾取任务品_", StringComparison.Ordinal)) DoWalkToMuBiao(key, unit, "马上");
        else if (key.StartsWith("挑战任务关卡|", StringComparison.Ordinal)) DoTiaoZhanRenWuGuanQia(key);
        else if (key.StartsWith("烟雾弹撤离_", StringComparison.Ordinal)) DoYanWuDanCheLi(MyTool.TryConvertToLong(key[6..]));
        else if (key == "紧急撤离") DoCheLiChoice(unit);
        else if (key == "继续深入") DoJiXuShenRu();
        else return false;
        return true;
    }

    // The key carries the target id as its second piece; the unit walks to that target's cell.
    private void DoWalkToMuBiao(string key, one_hero_prefab unit, string showName)
    {
        if (!dic_other_list.TryGetValue(MyTool.TryConvertToLong(key.Split('_')[1]), out var m)) return;
        unit.SetCurrZhiLing(m.MRowNum, m.MColNum, key, showName);
    }

    private void DoCaiJiChoice(string key, one_hero_prefab unit)
    {
        long id = MyTool.TryConvertToLong(key[3..]);
        if (!dic_other_list.TryGetValue(id, out var m)) return;
        unit.SetCurrZhiLing(m.MRowNum, m.MColNum, key, "靠近");
        AddXingDongJiShi(unit.currFireModel.HObj.Id, "采集", 18, id);
    }

    private void DoTiaoZhanRenWuGuanQia(string key)
    {
        if (RefuseFallenTeam()) return;
        var parts = key.Split('|');
        if (parts.Length != 3)
        {
            OpenWaringForm("解析挑战任务关卡出错", 0, 1.5f);
            return;
        }
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName(parts[1], MyTool.TryConvertToInt(parts[2]), 1, 0), g => DoFire(g), cover: false);
    }

    // While enemies remain the main character walks to the portal; otherwise the level is left at once.
    private void DoCheLiChoice(one_hero_prefab zhuJue)
    {
        var portal = GetMuBiaoByName("撤离点");
        if (CheckHasDiRen() && !IsXunLianJiaRen() && portal != null)
        {
            QingLiZhuJueZhuanShuGeZhanYong();
            zhuJue.SetCurrZhiLing(portal.MRowNum, portal.MColNum, "紧急撤离", "撤离");
            return;
        }
        SetActive(tran_zhuanchangImg_zhezhao, true);
        DoJinJiCheLi("按钮");
    }

    private void DoYanWuDanCheLi(long itemId)
    {
        SetGameZanTingOrNot(true);
        AskText(GoodsRoutes.ChuLiYaoPinXiaoHao(itemId), _ =>
        {
            OpenWaringForm("已成功使用烟雾弹", 2, 1.5f);
            DoJinJiCheLi("使用烟雾弹");
        }, _ => SetGameZanTingOrNot(false), cover: false);
    }
}

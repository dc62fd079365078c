using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The player's team on the field: building it from the team plan and placing one unit on its cell.</summary>
public partial class Panel_main
{
    public bool bol_isload_wo, bol_isload_di, bol_isZhiXing;
    private bool _kaiZhanDone;

    /// <summary>Once per scene, when both sides stand: every unit's battle-entry set-up, over a copy of the roster in its order.</summary>
    public void LoadKaiZhanEventForEveryClass()
    {
        if (_kaiZhanDone) return;
        _kaiZhanDone = true;
        foreach (var u in dic_hero_list.Values.ToList()) u.LoadOnce();
    }
    public List<(int Row, int Col)> list_zhanyong_temp = new();

    /// <summary>Builds the units of the player's team of the plan (0: the plan named by the user settings) and places them.</summary>
    public void LoadHeroList_wo(int currFangAnOrder)
    {
        bol_isload_wo = false;
        if (currTanSuoObj == null) return;
        if (CheckIsGuanQia()) currTanSuoObj.TFireLogObj?.FHeroDicList?.Clear();
        if (currFangAnOrder <= 0)
        {
            currFangAnOrder = UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号");
            currTanSuoObj.TFangAnOrder = currFangAnOrder;
        }
        List<Hero> heroes;
        try { heroes = HeroManager.Instance.CreateHeroListFromFangAn_ChuZhan(currFangAnOrder); }
        catch (Exception e)
        {
            GameLog.Error("加载我方队伍出错：" + e);
            return;
        }
        if (heroes == null) return;
        foreach (var u in dic_hero_list.Values.ToList())
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我") dic_hero_list.Remove(u.currFireModel.HObj.Id);
        // the fight order is each hero's first place among the plan's records
        var records = FangAnModelManager.Instance.GetFangAnObjByOrder(currFangAnOrder)?.FRecordList;
        if (records != null)
        {
            var order = new Dictionary<long, int>();
            for (int i = 0; i < records.Count; i++)
                if (records[i] != null) order.TryAdd(records[i].FHId, i + 1);
            foreach (var hero in heroes)
                if (hero != null && order.TryGetValue(hero.Id, out int at)) hero.HOrder_fire = at;
        }
        // a level may lend the team a free mercenary; its plan row travels in its note
        var free = currTanSuoObj.TGuanQiaObj?.GHObj_model_FreeGuYongBing;
        if (free != null && HeroManager.Instance.CreateHeroObjByHeroPK_one(free) is { } mercenary)
        {
            mercenary.HFuJiaMsg = free.HRow_curr.ToString(System.Globalization.CultureInfo.InvariantCulture);
            heroes.Add(mercenary);
        }
        LoadHeroList_wo(heroes, records);
    }

    /// <summary>Places the given heroes as the player's side: in a level on their plan cells (or rows 9 to 11), in an
    /// area on their saved cells, else on row 11 by order.</summary>
    public void LoadHeroList_wo(List<Hero> heroes, List<FangAnModel.FangAnRecord> records = null)
    {
        currTanSuoObj.TList_Hero_wo = heroes;
        list_zhanyong_temp = new();
        bool level = CheckIsGuanQia();
        int speedSum = 0;
        var models = new List<FireModel>();
        for (int i = 0; i < heroes.Count; i++)
        {
            var hero = heroes[i];
            if (hero == null) continue;
            if (hero.HOrder_fire < 1) hero.HOrder_fire = i + 1;
            speedSum += (hero.HShuXingObj?.HSuDu_move ?? 0) + (hero.HShuXingObj_EWai?.HSuDu_move ?? 0);
            if (!level && hero.HGuaiWuType == -1) continue;
            int xue = 100, lan = 100;
            if (currTanSuoObj.TDic_XueAndLan != null && currTanSuoObj.TDic_XueAndLan.TryGetValue(hero.Id, out var xl) && xl != null)
            {
                xue = xl.Value_int;
                lan = xl.Value_int2;
            }
            if (level && currTanSuoObj.TGuanQiaObj.GName?.StartsWith("新兵试炼", StringComparison.Ordinal) == true)
            {
                // the recruit trials are fought a little tougher than the hero is
                hero = hero.DeepClone();
                hero.HShuXingObj_EWai ??= new Hero.HShuXing();
                hero.HShuXingObj_EWai.HXue_add += 200;
            }
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, "我", xue, lan);
            if (m == null) continue;
            if (!level)
            {
                var saved = CunDangManager.Instance.list_position?.FirstOrDefault(p => p != null && p.HId == hero.Id);
                if (saved != null)
                {
                    m.HRowNum = saved.Row;
                    m.HColNum = saved.Col;
                    CunDangManager.Instance.list_position.Remove(saved);
                }
                if (m.HRowNum < 1 || m.HColNum < 1)
                {
                    m.HRowNum = 11;
                    m.HColNum = hero.HOrder_fire;
                }
            }
            else
            {
                FenPeiZhanWei(m, records);
                AddFireLogHero(hero);
            }
            models.Add(m);
        }
        CunDangManager.Instance.moveSuDu_avg = heroes.Count == 0 ? 0 : speedSum / heroes.Count;
        foreach (var m in models) LoadOneFireModel(m);
        bol_isload_wo = true;
        if (bol_isload_di) LoadKaiZhanEventForEveryClass();
        LoadCurrSelectHeroShow();
        if (level)
        {
            ZhaiLuGongGongBeiDongList("我");
            ZhaiLuTeShuLeiList("我");
            ZhanQianClearMiWu("我");
            SimpleTimer.Delay(() => { if (!IsDestroyed) CheckAndTryOpenTempShangHaiTongJi(); }, 0.5f, this);
        }
    }

    private static readonly int[] FenPeiCols = [4, 5, 3, 6, 2, 7];

    /// <summary>A cell of rows 9 to 11 not yet handed out to this line-up.</summary>
    public void FenPeiZhanWei(FireModel fObj) => FenPeiZhanWei(fObj, null);

    /// <summary>
    /// The model's cell in a level: its plan cell when it has one (the two protagonist cells only for the player's
    /// main character), else the first cell of rows 9 to 11 not yet handed out and not a plan cell; a free
    /// mercenary prefers its own row.
    /// </summary>
    public void FenPeiZhanWei(FireModel fObj, List<FangAnModel.FangAnRecord> list_re)
    {
        if (fObj == null) return;
        var planCells = new HashSet<(int, int)>();
        if (list_re != null)
            foreach (var r in list_re)
                if (r != null && r.FRowNum >= 1 && r.FColNum >= 1) planCells.Add((r.FRowNum, r.FColNum));
        bool Free((int, int) cell) => !list_zhanyong_temp.Contains(cell) && !planCells.Contains(cell);
        (int Row, int Col)? pick = null;
        var hero = fObj.HObj;
        if (hero is { HIsZhuJue: 1 } && hero.Id != UserManager.Instance.GetCurrZhuJueId())
        {
            int n = Core.MyTool.TryConvertToInt(hero.HFuJiaMsg);
            if (n > 0) pick = FenPeiCols.Select(c => (n + 8, c)).Where(Free).Select(x => ((int, int)?)x).FirstOrDefault();
        }
        pick ??= Enumerable.Range(9, 3).SelectMany(r => FenPeiCols.Select(c => (r, c))).Where(Free).Select(x => ((int, int)?)x).FirstOrDefault();
        var rec = hero == null ? null : list_re?.FirstOrDefault(r => r != null && r.FHId == hero.Id);
        if (rec != null)
        {
            fObj.HId_gensui = rec.FHId_gensui;
            if (rec.FRowNum >= 1 && rec.FColNum >= 1 && (!IsZhuJueZuoBiao(rec.FRowNum, rec.FColNum) || CheckIsWoFangZhuJue(fObj)))
            {
                fObj.HRowNum = rec.FRowNum;
                fObj.HColNum = rec.FColNum;
                return;
            }
        }
        if (pick == null) return;
        fObj.HRowNum = pick.Value.Row;
        fObj.HColNum = pick.Value.Col;
        list_zhanyong_temp.Add(pick.Value);
    }

    /// <summary>Places one unit: a taken or missing cell is replaced by a random free one of rows 2 to 7.</summary>
    public one_hero_prefab LoadOneFireModel(FireModel fObj)
    {
        if (fObj?.HObj == null) return null;
        if (fObj.HRowNum < 1 || fObj.HColNum < 1 || CheckZuoBiaoJiZhanYong(fObj.HRowNum, fObj.HColNum, false))
            ShenQingZuoBiao(fObj, 0, 0, 7);
        var parent = tran_content_hero ?? GameObject;
        var go = MainSceneViews.UnitView(parent, fObj);
        var u = go.AddComponent<one_hero_prefab>();
        u.LoadHero(this, fObj, true);
        dic_hero_list.Remove(fObj.HObj.Id);
        dic_hero_list.Add(fObj.HObj.Id, u);
        set_ZuoBiaoZhanYong.Add((fObj.HRowNum, fObj.HColNum));
        if (isGetFireDongZuo) AddDongZuoRecord(0, "添加战斗单位", string.Format("{0}|{1}|{2}|{3}", fObj.HObj.Id, fObj.HObj.HZhiYe, fObj.HRowNum, fObj.HColNum));
        u.LoadHeroPosition();
        var btn = go.GetComponent<UIButton>();
        if (btn != null) MyOnClick(btn, () => OnClickHero(u));
        return u;
    }

    /// <summary>After the follower list closes: a team change rebuilds the line-up, other changes redraw the counters;
    /// the game resumes in every case.</summary>
    public void ChuLiHeroListCallBack(List<string> list_caozuo)
    {
        if (list_caozuo != null)
        {
            if (list_caozuo.Contains("上下阵")) LoadHeroList_wo(0);
            if (list_caozuo.Contains("更换装备") || list_caozuo.Contains("招募俘虏") || list_caozuo.Contains("流放")) LoadBottomMenuCountShow();
        }
        SetGameZanTingOrNot(false);
    }

    /// <summary>Target picking is armed: the next tap on an enemy becomes the selected unit's forced target.</summary>
    public bool bol_isXuanQu;

    /// <summary>
    /// A tap on a unit. With picking armed or in attack mode, a tap on an enemy sets the selected player unit's
    /// forced target (and nothing without one); otherwise the tapped unit becomes the selected one.
    /// </summary>
    public void OnClickHero(one_hero_prefab u)
    {
        if (u?.currFireModel == null) return;
        if (gObj_gongcheng != null)
        {
            if (gObj_gongcheng.GName == "战斗机器人") OpenWaringForm("当前道具不能以随从为目标", 0, 1.5f);
            else if (u.currFireModel.HGuanXi == "我") OpenWaringForm("当前道具不能以己方随从为目标", 0, 1.5f);
            else UseDaoJu_ForZhaDan(u);
            return;
        }
        bool enemy = u.currFireModel.HGuanXi == "敌";
        if (currSelectClassHero != null || enemy)
        {
            if ((bol_isXuanQu || currZhiLingModel == "攻击模式") && enemy)
            {
                var sel = currSelectClassHero;
                if (sel?.currFireModel == null || sel.currFireModel.HGuanXi != "我") return;
                sel.class_qiangzhigongji = u;
                bol_isXuanQu = false;
                sel.PlayDongHua_skill_text("杀");
                sel.ClearCurrZhiLing(false);
                LoadCurrSelectHeroShow();
                return;
            }
        }
        if (currSelectClassHero != u) currSelectClassHero?.LoadSelectOrNot(false);
        currSelectClassHero = u;
        u.LoadSelectOrNot(true);
        LoadCurrSelectHeroShow();
    }
}

using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The player's team on the field: building it from the team plan and placing one unit on its cell.</summary>
public partial class Panel_main
{
    public bool bol_isload_wo, bol_isload_di, bol_isZhiXing;

    /// <summary>Once per scene, when both sides stand: every unit's battle-entry set-up, over a copy of the roster in its order.</summary>
    public void LoadKaiZhanEventForEveryClass()
    {
        if (bol_isZhiXing) return;
        bol_isZhiXing = true;
        foreach (var u in dic_hero_list.Values.ToList()) u.LoadOnce();
    }

    public List<(int Row, int Col)> list_zhanyong_temp = new();

    /// <summary>
    /// Rebuilds the player's team on the field from a team plan (0 or less: the plan named by the user settings).
    /// The unit layer is emptied first; in the test level the developer's test heroes stand instead.
    /// </summary>
    public void LoadHeroList_wo(int currFangAnOrder)
    {
        bol_isload_wo = false;
        TakePlayerUnitsOffField();
        ClearUnitLayer();
        if (currTanSuoObj == null) return;
        if (CheckIsGuanQia()) currTanSuoObj.TFireLogObj?.FHeroDicList?.Clear();
        if (currTanSuoObj.TGuanQiaObj?.GName == TanSuoRules.CeShiGuanQia)
        {
            LoadTestHeroList_wo();
            return;
        }
        if (currFangAnOrder <= 0)
        {
            currFangAnOrder = UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号");
            currTanSuoObj.TFangAnOrder = currFangAnOrder;
        }
        var plan = FangAnModelManager.Instance.GetFangAnObjByOrder(currFangAnOrder);
        var currFangAn = plan == null ? null : FangAnModelManager.Instance.JieXiFangAnToFireFangAn(plan);
        if (currFangAn == null) return;
        // each hero fights at the place of its first record in the plan as the player keeps it (the fight form
        // lists them backwards), so a newly joined follower lines up after the others
        var order = new Dictionary<long, int>();
        var records = plan.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        for (int i = 0; i < records.Count; i++)
            if (records[i] != null) order.TryAdd(records[i].FHId, i + 1);
        LoadHeroList_wo(order, currFangAn);
    }

    /// <summary>
    /// Places the plan's heroes as the player's side: in a level on their plan cells (or rows 9 to 11), in an area
    /// on their saved cells, else on row 11 at their place in the plan.
    /// </summary>
    public void LoadHeroList_wo(Dictionary<long, int> dic_chuzhanorder, FangAnModel currFangAn)
    {
        if (currTanSuoObj == null || currFangAn == null) return;
        List<Hero> heroes;
        try { heroes = HeroManager.Instance.CreateHeroListFromFangAn_ChuZhan(currFangAn.FOrder); }
        catch (Exception e)
        {
            GameLog.Error("加载我方队伍出错：" + e);
            return;
        }
        if (heroes == null) return;
        foreach (var hero in heroes)
            if (hero != null && dic_chuzhanorder != null && dic_chuzhanorder.TryGetValue(hero.Id, out int at)) hero.HOrder_fire = at;
        // a level may lend the team a free mercenary; its plan row travels in its note
        var free = currTanSuoObj.TGuanQiaObj?.GHObj_model_FreeGuYongBing;
        if (free != null && HeroManager.Instance.CreateHeroObjByHeroPK_one(free) is { } mercenary)
        {
            mercenary.HFuJiaMsg = free.HRow_curr.ToString(CultureInfo.InvariantCulture);
            heroes.Add(mercenary);
        }
        currTanSuoObj.TList_Hero_wo = heroes;
        list_zhanyong_temp = new();
        bool level = CheckIsGuanQia();
        var records = currFangAn.FRecordList;
        int speedSum = 0;
        var models = new List<FireModel>();
        foreach (var original in heroes)
        {
            if (original == null) continue;
            var hero = original.DeepClone();
            speedSum += (hero.HShuXingObj?.HSuDu_move ?? 0) + (hero.HShuXingObj_EWai?.HSuDu_move ?? 0);
            // pets only come onto the field inside levels
            if (!level && hero.HGuaiWuType == -1) continue;
            int xue = 100, lan = 100;
            if (currTanSuoObj.TDic_XueAndLan != null && currTanSuoObj.TDic_XueAndLan.TryGetValue(hero.Id, out var xl) && xl != null)
            {
                xue = xl.Value_int;
                lan = xl.Value_int2;
            }
            if (level && currTanSuoObj.TGuanQiaObj.GName?.StartsWith("新兵试炼", StringComparison.Ordinal) == true)
                (hero.HShuXingObj_EWai ??= new Hero.HShuXing()).HXue_add += 200;
            if (Core.MyTool.CheckIsBianJiQiHuanJing()) StrengthenForTrying(hero);
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, "我", xue, lan);
            if (m == null) continue;
            if (level)
            {
                FenPeiZhanWei(m, records);
                AddFireLogHero(hero);
            }
            else
            {
                var saved = MapManager.Instance.TakeHeroPosition(hero.Id);
                if (saved != null)
                {
                    m.HRowNum = saved.Row;
                    m.HColNum = saved.Col;
                }
                if (m.HRowNum < 1 || m.HColNum < 1)
                {
                    m.HRowNum = 11;
                    m.HColNum = hero.HOrder_fire;
                }
                m.HChuZhanYanChi = hero.HChuZhanDelay;
            }
            models.Add(m);
        }
        MapManager.Instance.KeepMoveSuDu(heroes.Count == 0 ? 0 : speedSum / heroes.Count);
        foreach (var m in models) LoadOneFireModel(m);
        bol_isload_wo = true;
        if (bol_isload_di) LoadKaiZhanEventForEveryClass();
        // a selected unit of the old line-up has left the field with it
        if (currSelectClassHero != null && !ReferenceEquals(Getone_hero_prefabById(currSelectClassHero.HeroId), currSelectClassHero))
            currSelectClassHero = null;
        LoadCurrSelectHeroShow();
        if (level)
        {
            ZhaiLuGongGongBeiDongList("我");
            ZhaiLuTeShuLeiList("我");
            ZhanQianClearMiWu("我");
        }
        SimpleTimer.Delay(() => { if (!IsDestroyed) CheckAndTryOpenTempShangHaiTongJi(); }, 0.5f, this);
    }

    // Trying the game out in the editor: the team hits and lasts far beyond its level.
    private static void StrengthenForTrying(Hero hero)
    {
        var x = hero.HShuXingObj_EWai ??= new Hero.HShuXing();
        x.HGong_wu = x.HGong_ziran = x.HGong_huo = x.HGong_bing = x.HGong_ao = x.HGong_an = x.HGong_shensheng = 1000;
        x.HXue += 100000;
        x.HXue_add = 1000;
    }

    /// <summary>The developer's test heroes on row 9, at most seven, at full rage.</summary>
    private void LoadTestHeroList_wo()
    {
        var heroes = SessionState.Instance.list_test_hero_wo ?? new List<Hero>();
        var log = currTanSuoObj.TFireLogObj;
        for (int i = 0; i < heroes.Count && i < TestLevelCols.Length; i++)
        {
            var hero = heroes[i];
            if (hero == null) continue;
            var copy = hero.DeepClone();
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(copy, "我", 100, 100);
            if (m == null) continue;
            m.HNu_curr = 100;
            m.HRowNum = 9;
            m.HColNum = TestLevelCols[i];
            if (log?.FHeroDicList?.ContainsKey(copy.Id) == true) continue;
            AddFireLogHero(copy);
            LoadOneFireModel(m);
        }
        bol_isload_wo = true;
        if (bol_isload_di) LoadKaiZhanEventForEveryClass();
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

    /// <summary>
    /// Places one unit, a pooled unit object on the unit layer: a taken or missing cell is replaced by a random free
    /// one of rows 2 to 7. Null when the pool yields no unit.
    /// </summary>
    public one_hero_prefab LoadOneFireModel(FireModel fObj)
    {
        if (fObj?.HObj == null) return null;
        var go = TakeUnitObject(tran_content_hero ?? GameObject);
        var u = go?.GetComponent<one_hero_prefab>();
        if (u == null) return null;
        MainSceneUnitTemplate.Dress(go, fObj);
        if (fObj.HRowNum < 1 || fObj.HColNum < 1 || CheckZuoBiaoJiZhanYong(fObj.HRowNum, fObj.HColNum, false))
            ShenQingZuoBiao(fObj, 0, 0, 7);
        u.LoadHero(Field, fObj, true);
        dic_hero_list.Remove(fObj.HObj.Id);
        dic_hero_list.Add(fObj.HObj.Id, u);
        set_ZuoBiaoZhanYong.Add((fObj.HRowNum, fObj.HColNum));
        u.LoadHeroPosition();
        if (isGetFireDongZuo) AddDongZuoRecord(0, "添加战斗单位", string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}|{3}", fObj.HObj.Id, fObj.HObj.HZhiYe, fObj.HRowNum, fObj.HColNum));
        var btn = go.GetComponent<UIButton>();
        if (btn != null) MyOnClick(btn, () => OnClickHero(u), 0.4f);
        return u;
    }

    // The player's units leave the roster, the living ones giving up their cells, before their objects go.
    private void TakePlayerUnitsOffField()
    {
        foreach (var u in dic_hero_list.Values.ToList())
        {
            if (u?.currFireModel?.HObj == null || u.currFireModel.HGuanXi != "我") continue;
            if (CheckOneClassIsActive(u)) YiChuZhanYongZuoBiao(u.currFireModel.HRowNum, u.currFireModel.HColNum);
            dic_hero_list.Remove(u.currFireModel.HObj.Id);
        }
    }

    // Empties the unit layer: an object that served a unit carries its battle state and timers and is never bound
    // again, so it goes for good instead of lying in the pool; the others are parked for reuse.
    private void ClearUnitLayer()
    {
        if (tran_content_hero == null || tran_content_hero.IsDestroyed) return;
        for (int i = tran_content_hero.ChildCount - 1; i >= 0; i--)
        {
            var child = tran_content_hero.GetChild(i);
            if (child.GetComponent<one_hero_prefab>() is { IsBound: true }) child.Destroy();
            else Engine?.Pool.Push(child);
        }
    }

    // A unit object from the pool; one that already served a unit is never bound twice, a fresh one is made instead.
    private GameObject TakeUnitObject(GameObject layer)
    {
        if (Engine == null) return null;
        MainSceneUnitTemplate.Register(Engine);
        var go = CreateGameObj_fromPool(one_hero_prefab.TemplatePath, layer);
        if (go?.GetComponent<one_hero_prefab>() is { IsBound: true })
        {
            go.Destroy();
            go = Engine.Templates.Instantiate(one_hero_prefab.TemplatePath, layer);
        }
        return go;
    }

    // the team the line-up was laid out from when the follower list opened, as the cache held it
    private string _teamAtRoster;

    /// <summary>The follower list opens: the team as the cache holds it is noted, to be told from the team it closes on.</summary>
    public void NoteTeamForRoster() => _teamAtRoster = TeamAsCached();

    /// <summary>After the follower list closes: a team the cache holds other than the one it opened on (a follower put
    /// in or taken out, another plan chosen, a plan edited) rebuilds the line-up, and the counters follow the cache by
    /// themselves; the game resumes in every case.</summary>
    public void ChuLiHeroListCallBack()
    {
        if (TeamAsCached() != _teamAtRoster) LoadHeroList_wo(0);
        SetGameZanTingOrNot(false);
    }

    // the plan in use and what its records say of each hero's place, as the cache holds them (a change of equipment
    // alone leaves it as it was)
    private static string TeamAsCached()
    {
        int order = UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号");
        var records = FangAnModelManager.Instance.GetFangAnObjByOrder(order)?.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        var team = new StringBuilder().Append(order);
        foreach (var r in records)
            if (r != null)
                team.Append('|').Append(r.FHId).Append(',').Append(r.FRowNum).Append(',').Append(r.FColNum).Append(',').Append(r.FRowNum_chongwu)
                    .Append(',').Append(r.FColNum_chongwu).Append(',').Append(r.FChuZhanYanChi).Append(',').Append(r.FCeLve).Append(',')
                    .Append(r.FSkillOrder_str).Append(',').Append(r.FGoods_str).Append(',').Append(r.FHId_zhuren).Append(',').Append(r.FHId_gensui);
        return team.ToString();
    }
}

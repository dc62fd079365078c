using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The player's team on the field: building it from the team plan and placing one unit on its cell.</summary>
public partial class Panel_main
{
    public bool bol_isload_wo, bol_isload_di, bol_isZhiXing;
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
        LoadHeroList_wo(heroes);
    }

    /// <summary>Places the given heroes as the player's side; in an area saved cells are reused, else row 11 by order.</summary>
    public void LoadHeroList_wo(List<Hero> heroes)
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
                FenPeiZhanWei(m);
                AddFireLogHero(hero);
            }
            models.Add(m);
        }
        CunDangManager.Instance.moveSuDu_avg = heroes.Count == 0 ? 0 : speedSum / heroes.Count;
        foreach (var m in models) LoadOneFireModel(m);
        bol_isload_wo = true;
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
    public void FenPeiZhanWei(FireModel fObj)
    {
        for (int r = 9; r <= 11; r++)
            foreach (int c in FenPeiCols)
                if (!list_zhanyong_temp.Contains((r, c)))
                {
                    fObj.HRowNum = r;
                    fObj.HColNum = c;
                    list_zhanyong_temp.Add((r, c));
                    return;
                }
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

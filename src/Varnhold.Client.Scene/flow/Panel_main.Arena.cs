using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The arena's two teams of saved heroes placed from their team plans, the opponent's plan turned upside down, and
/// the battle-entry set-up that runs once both sides stand.
/// </summary>
public partial class Panel_main
{
    // The second of the two line-ups to stand runs the battle-entry set-up.
    private void CheckBothSidesLoaded()
    {
        if (bol_isload_wo && bol_isload_di) LoadKaiZhanEventForEveryClass();
    }

    /// <summary>An arena row seen from the other side: 1 ↔ 11 … 5 ↔ 7, 6 stays; no cell (0) stays none.</summary>
    public static int MirrorArenaRow(int row) => row >= 1 && row <= GridRows ? GridRows + 1 - row : row;

    private static bool HasFighters(Hero.HeroModel_PK model) => model?.HHeroPK_list is { Count: > 0 };

    /// <summary>The player's arena team, placed when the level holds an opponent.</summary>
    public void LoadHeroList_wo_pk()
    {
        if (!HasFighters(currTanSuoObj?.TGuanQiaObj?.GHeroModel_di_pk)) return;
        LoadHeroList_pk("我");
        bol_isload_wo = true;
        CheckBothSidesLoaded();
        LoadCurrSelectHeroShow();
        ZhaiLuGongGongBeiDongList("我");
        ZhaiLuTeShuLeiList("我");
        ZhanQianClearMiWu("我");
        SimpleTimer.Delay(() => { if (!IsDestroyed) CheckAndTryOpenTempShangHaiTongJi(); }, 0.5f, this);
    }

    /// <summary>The arena opponent: its team plan when it has one, else its fighters placed like any level's enemies.</summary>
    public void LoadHeroList_di_pk()
    {
        var model = currTanSuoObj?.TGuanQiaObj?.GHeroModel_di_pk;
        if (!HasFighters(model)) return;
        if (model.FangAnObj != null)
        {
            LoadHeroList_pk("敌");
            ZhaiLuGongGongBeiDongList("敌");
            ZhaiLuTeShuLeiList("敌");
            ZhanQianClearMiWu("敌");
            bol_isload_di = true;
            CheckBothSidesLoaded();
            return;
        }
        MapManager.Instance.KeepEnemies(model.HHeroPK_list
            .Select(p => p == null ? null : HeroManager.Instance.CreateHeroObjByHeroPK_one(p)).Where(h => h != null).ToList());
        LoadHeroList_di();
    }

    /// <summary>One arena team ("我" or "敌") from its plan; the opponent's plan rows are mirrored in place.</summary>
    public void LoadHeroList_pk(string currGuanXi)
    {
        bool wo = currGuanXi == "我";
        if (wo) currTanSuoObj?.TFireLogObj?.FHeroDicList?.Clear();
        var g = currTanSuoObj?.TGuanQiaObj;
        var model = wo ? g?.GHeroModel_wo_pk : g?.GHeroModel_di_pk;
        var records = model?.FangAnObj?.FRecordList;
        if (records == null || !HasFighters(model)) return;
        var order = new Dictionary<long, int>();
        int position = 0;
        foreach (var r in records)
        {
            position++;
            if (r == null) continue;
            if (!wo) r.FRowNum = MirrorArenaRow(r.FRowNum);
            order.TryAdd(r.FHId, position);
        }
        foreach (var u in dic_hero_list.Values.ToList())
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == currGuanXi) dic_hero_list.Remove(u.currFireModel.HObj.Id);
        var heroes = HeroManager.Instance.CreateHeroListByHeroPK(model.HHeroPK_list) ?? new List<Hero>();
        list_zhanyong_temp = new();
        var models = new List<FireModel>();
        foreach (var hero in heroes)
        {
            if (hero == null) continue;
            if (order.TryGetValue(hero.Id, out int at)) hero.HOrder_fire = at;
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, currGuanXi, 100, 100);
            if (m == null) continue;
            FenPeiZhanWei(m, records);
            if (wo && currTanSuoObj.TFireLogObj?.FHeroDicList?.ContainsKey(hero.Id) != true) AddFireLogHero(hero);
            models.Add(m);
        }
        MapManager.Instance.KeepMoveSuDu(0);
        foreach (var m in models) LoadOneFireModel(m);
    }
}

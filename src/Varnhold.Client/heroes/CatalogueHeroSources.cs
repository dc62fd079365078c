using Varnhold.Content;

namespace Varnhold.Client.Heroes;

/// <summary>
/// Hero sources over the game's own catalogues, with no save loaded: the template list is built once, the skill
/// and item lookups go to the catalogues, and every save value is absent. The save cache supplies its own values
/// once a save is open.
/// </summary>
public class CatalogueHeroSources : IHeroSources
{
    private readonly Lazy<List<Hero.Hero_base>> _heroBases = new(() => Hero_BaseService.Instance.GetHero_baseListAll());
    private readonly Lazy<Dictionary<string, string>> _racePassives = new(BuildRacePassives);

    public IReadOnlyList<Hero.Hero_base> HeroBases => _heroBases.Value;

    public virtual Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, int sLevel, string fujiaMsg) =>
        string.IsNullOrEmpty(sName) ? null : Skill_BaseService.Instance.CreateSkill_BeiDongByName(sName, sLevel, fujiaMsg, 0, 0);

    public Skill.Skill_ZhuDong CreateSkill_ZhuDongByName(string sName, int sLevel) =>
        string.IsNullOrEmpty(sName) ? null : Skill_BaseService.Instance.CreateSkill_ZhuDongByName(sName, sLevel);

    public string RacePassiveName(string hSort) =>
        hSort != null && _racePassives.Value.TryGetValue(hSort, out var name) ? name : null;

    public virtual List<Skill.Skill_BeiDong> TalentsOf(string hZhiYe, string tianFuStr) =>
        TalentRules.GetSkill_BeiDongListByTianFuStr(hZhiYe, tianFuStr) ?? new List<Skill.Skill_BeiDong>();

    public virtual string RandomTalentText(string hZhiYe, int points, int fixTree) =>
        TalentRules.CreateHeroTianFuStrBySuiJi(hZhiYe, points, fixTree);

    public virtual Goods.Goods_Base CreateGoodsBaseByName(string gName_base) =>
        string.IsNullOrEmpty(gName_base) ? null : Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_base);

    public virtual int MaxLevel => 0;
    public virtual IReadOnlyList<YuYan> YuYan => null;
    public virtual IReadOnlyList<Skill.Skill_ZhuanJing_Use> ZhuanJingUse => null;
    public virtual Dictionary<string, int> JunTuanKeJi => null;
    public virtual IReadOnlyList<Hero.HJiaChengModel> JiaCheng => null;
    public virtual IReadOnlyList<User.ZhuanYeItem> ZhuanYe => null;
    public virtual IReadOnlyList<Hero.Hero_save> HeroSaves => null;
    public virtual IReadOnlyList<Hero.Hero_save> HeroFuLu => null;
    public virtual List<Goods> WornItems(long heroId) => null;

    public virtual void YingYongBeiDongJiaCheng(Skill.Skill_ZhuDong active, List<Skill.Skill_BeiDong> pool, Hero hero) =>
        SkillManager.Instance.YingYongBeiDongJiaCheng(active, pool, hero);

    /// <summary>The first race passive of each race, in catalogue order.</summary>
    private static Dictionary<string, string> BuildRacePassives()
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("种族"))
            if (p?.SXianDing_other != null) map.TryAdd(p.SXianDing_other, p.SName);
        return map;
    }
}

/*
 * Serves hero building from the client's save cache: templates, skill and item lookups, talents,
 * worn items and the open save's values. The save-value properties read CunDangManager or
 * SessionState at the moment of the call, so a list replaced in the cache is seen by the next
 * read, and a list the cache does not hold comes back as null for the caller to check. The one
 * thing worked out and kept here is the race passive map, which RacePassiveName ties to the list
 * it was built from.
 */
using Varnhold.Content;

namespace Varnhold.Client.Heroes;

/// <summary>
/// Hero sources over the client's save cache: the cached templates and skill and item lists through the client
/// lookups, and the open save's values. Talent texts are read by the shared talent rules.
/// </summary>
public sealed class CunDangHeroSources : IHeroSources
{
    private static readonly List<Hero.Hero_base> NoTemplates = new();
    /// <summary>
    /// The passive list _races was built from; it is compared by reference, so entries added to
    /// that same list later do not rebuild the map.
    /// </summary>
    private List<Skill.Skill_BeiDong> _racesFrom;
    private Dictionary<string, string> _races;

    private static CunDangManager Cache => CunDangManager.Instance;

    public IReadOnlyList<Hero.Hero_base> HeroBases => Cache.list_heroBase ?? NoTemplates;

    public Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, int sLevel, string fujiaMsg) =>
        string.IsNullOrEmpty(sName) ? null : Skill_BaseManager.Instance.CreateSkill_BeiDongByName(sName, sLevel, fujiaMsg, 0, 0);

    public Skill.Skill_ZhuDong CreateSkill_ZhuDongByName(string sName, int sLevel) =>
        string.IsNullOrEmpty(sName) ? null : Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(sName, sLevel, null);

    /// <summary>The first race passive per race, worked out again only when the cached passive list is replaced.</summary>
    public string RacePassiveName(string hSort)
    {
        var list = Cache.list_skillbase_beidong;
        if (list == null || hSort == null) return null;
        if (!ReferenceEquals(list, _racesFrom))
        {
            var map = new Dictionary<string, string>(StringComparer.Ordinal);
            // TryAdd keeps the first passive listed for a race, so the order of the cached list
            // decides between two.
            foreach (var p in list)
                if (p != null && p.SType == "种族" && p.SXianDing_other != null) map.TryAdd(p.SXianDing_other, p.SName);
            _races = map;
            _racesFrom = list;
        }
        return _races.TryGetValue(hSort, out var name) ? name : null;
    }

    /// <summary>
    /// Never null: HeroManager.TalentsOfHero calls RemoveAll on the result without a check.
    /// </summary>
    public List<Skill.Skill_BeiDong> TalentsOf(string hZhiYe, string tianFuStr) =>
        TalentRules.GetSkill_BeiDongListByTianFuStr(hZhiYe, tianFuStr) ?? new List<Skill.Skill_BeiDong>();

    public string RandomTalentText(string hZhiYe, int points, int fixTree) => TalentRules.CreateHeroTianFuStrBySuiJi(hZhiYe, points, fixTree);

    public Goods.Goods_Base CreateGoodsBaseByName(string gName_base) => Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(gName_base);

    public int MaxLevel => SessionState.Instance.maxLevel;
    public IReadOnlyList<YuYan> YuYan => Cache.list_yuyan;
    public IReadOnlyList<Skill.Skill_ZhuanJing_Use> ZhuanJingUse => Cache.list_zhuanjingskilluse;
    public Dictionary<string, int> JunTuanKeJi => Cache.dic_juntuankeji;
    public IReadOnlyList<Hero.HJiaChengModel> JiaCheng => Cache.list_jiacheng;
    public IReadOnlyList<User.ZhuanYeItem> ZhuanYe => Cache.list_zhuanye;
    public IReadOnlyList<Hero.Hero_save> HeroSaves => Cache.list_herosave;
    public IReadOnlyList<Hero.Hero_save> HeroFuLu => Cache.list_herofulu;

    public List<Goods> WornItems(long heroId) => GoodsManager.Instance.GetGoodsListByTiaoJian(heroId, "", "", 0, "", 0, 0);

    public void YingYongBeiDongJiaCheng(Skill.Skill_ZhuDong active, List<Skill.Skill_BeiDong> pool, Hero hero) =>
        SkillManager.Instance.YingYongBeiDongJiaCheng(active, pool, hero);
}

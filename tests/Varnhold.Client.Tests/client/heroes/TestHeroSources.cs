/*
 * Feeds a HeroManager with data that a test chooses. The properties hand out public fields the
 * test fills, and the lookups for gems, passives and talents try the test's own rows first, then
 * fall back to the catalogue base class. Those rows are cloned on the way out, so building a hero
 * cannot change what the test registered; lists from the properties and WornItems are the live
 * objects. Fields without an initial value give null or 0 until set.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

/// <summary>
/// The catalogue sources with a save of the test's own: language rows, stones, level cap, legion values, timed
/// bonuses, professions, hero saves and worn items, plus passives of chosen values that stand in for catalogue rows.
/// </summary>
public class TestHeroSources : CatalogueHeroSources
{
    public int Cap;
    public List<YuYan> Languages;
    public List<Skill.Skill_ZhuanJing_Use> Stones;
    public Dictionary<string, int> KeJi;
    public List<Hero.HJiaChengModel> Bonuses;
    public List<User.ZhuanYeItem> Professions;
    public List<Hero.Hero_save> Saves = new();
    public List<Hero.Hero_save> Captives = new();
    public Dictionary<long, List<Goods>> Worn = new();
    /// <summary>
    /// Null means the catalogue's talents are used; an empty list means the hero has none.
    /// </summary>
    public List<Skill.Skill_BeiDong> FixedTalents;
    public readonly Dictionary<string, Skill.Skill_BeiDong> Passives = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Goods.Goods_Base> Gems = new(StringComparer.Ordinal);

    /// <summary>
    /// The null check comes first because TryGetValue throws on a null key.
    /// </summary>
    public override Goods.Goods_Base CreateGoodsBaseByName(string gName_base) =>
        gName_base != null && Gems.TryGetValue(gName_base, out var g) ? ObjectExtensions.DeepClone(g) : base.CreateGoodsBaseByName(gName_base);

    /// <summary>Adds a stand-in passive of that name and value (type "加成", stacking, enabled).</summary>
    public TestHeroSources With(string name, float value, int xianZhiType = 0, string other = "", string type = "加成")
    {
        // A second call with the same name replaces the first row, and returning this lets calls
        // be chained.
        Passives[name] = new Skill.Skill_BeiDong { SName = name, SValue = value, SXianZhiType = xianZhiType, SXianDing_other = other, SType = type, SLevel = 1 };
        return this;
    }

    public override Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, int sLevel, string fujiaMsg)
    {
        if (sName != null && Passives.TryGetValue(sName, out var p))
        {
            // The copy needs its own id, since the clone carries that of the registered row. Level
            // and note come from the call, but SValue stays as registered and does not grow with
            // the level.
            var copy = ObjectExtensions.DeepClone(p);
            copy.Id = MyTool.CreateNewId();
            copy.SLevel = sLevel;
            copy.SFuJiaMsg = fujiaMsg;
            return copy;
        }
        return base.CreateSkill_BeiDongByName(sName, sLevel, fujiaMsg);
    }

    public override List<Skill.Skill_BeiDong> TalentsOf(string hZhiYe, string tianFuStr) =>
        FixedTalents != null ? ObjectExtensions.DeepClone(FixedTalents) : base.TalentsOf(hZhiYe, tianFuStr);

    /// <summary>
    /// Read afresh on each access, so a test may change the field after the manager was created.
    /// </summary>
    public override int MaxLevel => Cap;
    public override IReadOnlyList<YuYan> YuYan => Languages;
    public override IReadOnlyList<Skill.Skill_ZhuanJing_Use> ZhuanJingUse => Stones;
    public override Dictionary<string, int> JunTuanKeJi => KeJi;
    public override IReadOnlyList<Hero.HJiaChengModel> JiaCheng => Bonuses;
    public override IReadOnlyList<User.ZhuanYeItem> ZhuanYe => Professions;
    public override IReadOnlyList<Hero.Hero_save> HeroSaves => Saves;
    public override IReadOnlyList<Hero.Hero_save> HeroFuLu => Captives;
    /// <summary>
    /// A hero without an entry gets a new empty list that is not stored, so adding to it has no
    /// effect on Worn.
    /// </summary>
    public override List<Goods> WornItems(long heroId) => Worn.TryGetValue(heroId, out var l) ? l : new List<Goods>();
}

/*
 * Checks the small hero rule tables, partly by reading them directly and partly through
 * TalentRules and HeroCreationRules, so the lookups are exercised along with the data. Each test
 * hands its field comparisons to its own GivenCheck and finishes them with Done. Plain asserts
 * around that compare the row order, keys or length of some tables, which loops over the given
 * rows alone would not notice. An assert placed before the loop ends the test at once when it
 * fails.
 */
namespace Varnhold.Content.Tests.Heroes;

/// <summary>
/// The hero rules hold every small table the game was designed with as it was set down (<see cref="GivenHeroRuleRows"/>),
/// row by row and in their order, read through the rules that answer them.
/// </summary>
public class GivenHeroRuleRowsTests
{
    [Fact]
    public void Every_class_keeps_its_own_passives_and_talent_trees_as_given()
    {
        var check = new GivenCheck();
        Assert.Equal(GivenHeroRuleRows.ClassUnique.Select(r => r.Class), ClassUniquePassiveTable.Rows.Select(r => r.ZhiYe));
        foreach (var (cls, skills) in GivenHeroRuleRows.ClassUnique)
            check.Field(cls, "passives", skills, ClassUniquePassiveTable.Rows.FirstOrDefault(r => r.ZhiYe == cls).Skills);
        // Index 4 is asked for as well, one past the three given trees, so an extra tree would
        // show up. An empty name means no tree and is dropped: 战士 must leave just 武器, 狂暴, 防护.
        foreach (var (cls, trees) in GivenHeroRuleRows.TalentTrees)
            check.Field(cls, "trees", trees, Enumerable.Range(1, 4).Select(i => TalentRules.GetTianFuNameByIndex(cls, i)).Where(t => t != ""));
        check.Done();
        Assert.Equal(GivenHeroRuleRows.TalentTrees.Select(r => r.Class), TalentTreeTable.Rows.Select(r => r.ZhiYe));
    }

    [Fact]
    public void The_monster_drop_bases_and_lists_stand_as_given()
    {
        var check = new GivenCheck();
        foreach (var (type, count, quality) in GivenHeroRuleRows.DropBases)
        {
            // The monster type is the index into both arrays. A type past the end reads as -1,
            // which no given base uses, so a short array is reported as a difference and does not
            // throw.
            check.Field("type " + type, "count base", count, (type < MonsterDropTable.EquipmentCountBase.Length ? MonsterDropTable.EquipmentCountBase[type] : -1));
            check.Field("type " + type, "quality base", quality, (type < MonsterDropTable.QualityBase.Length ? MonsterDropTable.QualityBase[type] : -1));
        }
        check.Field("lists", "cloth races", GivenHeroRuleRows.ClothRaces, MonsterDropTable.ClothRaces);
        check.Field("lists", "mechanical parts", GivenHeroRuleRows.MechanicalParts, MonsterDropTable.MechanicalParts);
        check.Field("lists", "essences", GivenHeroRuleRows.Essences.Select(e => e.Model + " " + e.Essence), MonsterDropTable.Essences.Select(e => e.Model + " " + e.Essence));
        check.Field("lists", "undead essence", GivenHeroRuleRows.UndeadEssence, MonsterDropTable.UndeadEssence);
        // Each tier becomes one text, its lowest level followed by its gems, so the order of
        // tiers, highest first, and the order of gems within a tier both count.
        check.Field("lists", "gem tiers", GivenHeroRuleRows.GemTiers.Select(t => t.MinLevel + " " + string.Join(",", t.Gems)),
            MonsterDropTable.GemTiers.Select(t => t.MinLevel + " " + string.Join(",", t.Gems)));
        check.Done();
        // The loop visits only the six given types, so the length is compared too, to catch a
        // surplus quality base.
        Assert.Equal(GivenHeroRuleRows.DropBases.Length, MonsterDropTable.QualityBase.Length);
    }

    [Fact]
    public void The_playable_combinations_names_and_class_equipment_stand_as_given()
    {
        var check = new GivenCheck();
        // A playable name is race and class run together, as in 人类战士. The list must come race by
        // race, with the classes in their given order, 48 names in all.
        check.Field("playable", "names", GivenHeroRuleRows.Playable.SelectMany(r => r.Classes.Select(c => r.Race + c)), HeroCreationRules.PlayableNames());
        check.Field("syllables", "first", GivenHeroRuleRows.FirstSyllables, HeroNameSyllableTable.First);
        check.Field("syllables", "middle", GivenHeroRuleRows.MiddleSyllables, HeroNameSyllableTable.Middle);
        check.Field("syllables", "last", GivenHeroRuleRows.LastSyllables, HeroNameSyllableTable.Last);
        foreach (var (cls, weapons, armour) in GivenHeroRuleRows.ClassEquipment)
            check.Field(cls, "equipment types", weapons.Concat(armour), HeroCreationRules.GetZhuangBeiTypeListByZhiYe(cls));
        check.Done();
        // Goes through the same names again, this time asking the membership rule to accept each
        // one; the name doubles as the failure message.
        Assert.All(GivenHeroRuleRows.Playable.SelectMany(r => r.Classes.Select(c => r.Race + c)), n => Assert.True(HeroCreationRules.CheckIsZhengYingChengYuan(n), n));
        Assert.Equal(GivenHeroRuleRows.ClassEquipment.Select(r => r.Class), ClassEquipmentTypeTable.Rows.Select(r => r.ZhiYe));
    }

    [Fact]
    public void Every_special_follower_stands_as_given()
    {
        var check = new GivenCheck();
        // Compares the numbers in order first, so the lookup by number in the loop has a row to
        // find for every given follower.
        Assert.Equal(GivenHeroRuleRows.SpecialFollowers.Select(r => r.No), SpecialFollowerTable.Rows.Select(r => r.No));
        foreach (var g in GivenHeroRuleRows.SpecialFollowers)
        {
            // Followers are matched by number because names repeat: 12 and 13 are both 新兵护卫, on
            // different templates. The row label carries the number for the same reason.
            var b = SpecialFollowerTable.Rows.FirstOrDefault(r => r.No == g.No);
            string row = g.No + " " + g.Name;
            check.Field(row, "HName", g.Name, b.Name);
            check.Field(row, "HName_Base", g.Base, b.Base);
            check.Field(row, "HImg_no", g.Img, b.Img);
            check.Field(row, "HSkillNameStr_ZhuDong", g.ZhuDong, b.ZhuDong);
            check.Field(row, "HSkillNameStr_BeiDong", g.BeiDong, b.BeiDong);
            // One factor stands for all four aptitudes, so a single comparison covers them.
            check.Field(row, "aptitudes", g.ZiZhi, b.ZiZhi);
        }
        check.Done();
    }
}

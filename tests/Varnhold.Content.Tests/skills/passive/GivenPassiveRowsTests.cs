/*
 * Turns each list of given rows into pairs of field name and value and holds them against the
 * catalogue through the GivenPassives helpers. A test normally settles the type's name list first,
 * with AssertListed or AssertGroups, and then hands the rows to AssertRows, which builds each
 * entry by name at level 1. Only the fields a row names are compared, so a field left out of a
 * tuple list is unchecked there. Values are compared as text after the kept departures are
 * applied, and a field name that GivenPassives.Read does not know throws. Types whose rows are
 * only partly given get their shared fields checked by group, and the "Telling" rows add values,
 * descriptions and places for chosen entries.
 */
namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The passive catalogue holds every passive entry the game was designed with as it was set down, field by field, and
/// every type whose names were all given lists them in their order (<see cref="GivenPassives"/>).
/// </summary>
public class GivenPassiveRowsTests
{
    /// <summary>
    /// Fields shared by the types that have no tier and no boss entries. SLevel is 0 because an
    /// entry built at level 1 keeps the level of its table row. Talents and "特殊" cannot use this
    /// helper, since the first keep their tier in SLevel and the second vary SIsBossZhuanShu.
    /// </summary>
    private static (string, object)[] Plain(string type) =>
        [("SType", type), ("SLevel", 0), ("SIsBossZhuanShu", 0)];

    [Fact]
    public void Every_given_attribute_bonus_and_aura_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("加成", GivenBonusPassiveRows.Bonuses.Select(r => r.Name));
        GivenPassives.AssertListed("光环", GivenBonusPassiveRows.Auras.Select(r => r.Name));
        (string, object)[] Entry(string type, float value, float step, int code, int bonus, string desc) =>
        [
            .. Plain(type), ("SXianDing_other", null), ("SValue", value), ("SValue_LevelJiaCheng", step), ("SXianZhiType", code),
            ("SLevel_min", 0), ("SIsJiaCheng", bonus), ("SkillDesc", desc),
        ];
        // Bonuses and auras share one shape and differ in two constants: bonuses carry code 0 and
        // the bonus flag 1, auras code 2 and flag 0.
        GivenPassives.AssertRows(GivenBonusPassiveRows.Bonuses.Select(r => GivenPassives.Row(r.Name, Entry("加成", r.Value, r.Step, 0, 1, r.Desc))));
        GivenPassives.AssertRows(GivenBonusPassiveRows.Auras.Select(r => GivenPassives.Row(r.Name, Entry("光环", r.Value, r.Step, 2, 0, r.Desc))));
    }

    [Fact]
    public void Every_given_specialisation_stands_as_given_on_its_host_in_its_order()
    {
        // The full name is the host, "·" and the variant. SelectMany keeps the variants of one
        // host together in host order, which is the order the type's list must have.
        var names = GivenSpecialisationRows.Hosts.SelectMany(h => h.Variants.Select(v => (h.Host, Name: h.Host + "·" + v))).ToList();
        GivenPassives.AssertListed("技能专精", names.Select(n => n.Name));
        GivenPassives.AssertRows(names.Select(n => GivenPassives.Row(n.Name,
        [
            .. Plain("技能专精"), ("SXianDing_other", n.Host), ("SXianZhiType", 0), ("SLevel_min", 0), ("SIsJiaCheng", 0),
        ])));
        // The pass above leaves value, step and description out, because the rows give them only
        // for the entries in Telling.
        GivenPassives.AssertRows(GivenSpecialisationRows.Telling.Select(r => GivenPassives.Row(r.Name,
            [("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step), ("SkillDesc", r.Desc)])));
        // A null class on either side is folded to "", so a host given without a class matches an
        // active skill whose SXianDingZhiYe is null or empty.
        var check = new GivenCheck();
        foreach (var (host, cls, _) in GivenSpecialisationRows.Hosts)
            check.Field(host, "class", cls ?? "", Skill_BaseService.Instance.CreateSkill_ZhuDongByName(host)?.SXianDingZhiYe ?? "");
        check.Done();
    }

    [Fact]
    public void Every_given_racial_passive_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("种族", GivenRacePassiveRows.Rows.Select(r => r.Name));
        // Code 1 holds for the whole type, while the bonus flag comes from the row, so a racial
        // passive may or may not be a bonus passive.
        GivenPassives.AssertRows(GivenRacePassiveRows.Rows.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("种族"), ("SXianDing_other", r.Race), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step),
            ("SXianZhiType", 1), ("SLevel_min", 0), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
    }

    [Fact]
    public void Every_given_class_feature_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("职业特色", GivenClassFeatureRows.Rows.Select(r => r.Name));
        // Unlike the racial rows, these set down their own SLevel_min, so a change to a feature's
        // minimum level must be made in the given row too.
        GivenPassives.AssertRows(GivenClassFeatureRows.Rows.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("职业特色"), ("SXianDing_other", r.Class), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step),
            ("SXianZhiType", 1), ("SLevel_min", r.LevelMin), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
    }

    [Fact]
    public void Every_given_skill_support_dispatch_and_treasure_finder_perk_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("技能辅助", GivenPerkPassiveRows.Supports.Select(r => r.Name));
        GivenPassives.AssertListed("派遣", GivenPerkPassiveRows.Dispatch.Select(r => r.Name));
        GivenPassives.AssertListed("地精寻宝器", GivenPerkPassiveRows.TreasureFinder.Select(r => r.Name));
        (string, object)[] Perk(string type, object other, float value, float step, int code, string desc) =>
        [
            .. Plain(type), ("SXianDing_other", other), ("SValue", value), ("SValue_LevelJiaCheng", step), ("SXianZhiType", code),
            ("SLevel_min", 0), ("SIsJiaCheng", 0), ("SkillDesc", desc),
        ];
        GivenPassives.AssertRows(GivenPerkPassiveRows.Supports.Select(r => GivenPassives.Row(r.Name, Perk("技能辅助", r.Sorts, r.Value, r.Step, 0, r.Desc))));
        // Dispatch rows give only a name and a description; value 1, step 0 and code 2 are fixed
        // here for the whole type.
        GivenPassives.AssertRows(GivenPerkPassiveRows.Dispatch.Select(r => GivenPassives.Row(r.Name, Perk("派遣", null, 1f, 0f, 2, r.Desc))));
        GivenPassives.AssertRows(GivenPerkPassiveRows.TreasureFinder.Select(r => GivenPassives.Row(r.Name, Perk("地精寻宝器", null, r.Value, r.Step, 2, r.Desc))));
        // The rows marked Pool must equal DigSkills in content and in order, so a perk added to
        // one has to be added to the other at the same relative place.
        Assert.Equal(GivenPerkPassiveRows.TreasureFinder.Where(r => r.Pool).Select(r => r.Name), XunBaoQiTable.DigSkills);
    }

    [Fact]
    public void Every_given_set_bonus_and_enchantment_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("装备套装", GivenSetPassiveRows.Sets.Select(r => r.Name));
        // Unlisted enchantments are left out of this comparison because the type's list does not
        // return them. They can still be built by name, so the row and level checks below cover
        // them as well, with "武器" as their SXianDing_other.
        GivenPassives.AssertListed("装备附魔", GivenSetPassiveRows.Enchantments.Where(r => r.Listed).Select(r => r.Name));
        GivenPassives.AssertRows(GivenSetPassiveRows.Sets.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("装备套装"), ("SXianDing_other", r.Class), ("SValue", r.Value), ("SValue_LevelJiaCheng", 0f), ("SXianZhiType", 0),
            ("SLevel_min", 0), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
        // Whether the two weapon enchantments are bonus passives is the game's own choice: they act in battle only.
        GivenPassives.AssertRows(GivenSetPassiveRows.Enchantments.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("装备附魔"), ("SXianDing_other", r.Listed ? null : "武器"), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step),
            ("SXianZhiType", 0), ("SLevel_min", 0), ("SkillDesc", r.Desc), .. r.Listed ? [("SIsJiaCheng", (object)1)] : Array.Empty<(string, object)>(),
        ])));
        // Levels holds the values at levels 2, 4 and 6, which pins the growth as well as the level
        // 1 value. From level 2 on the value is the base plus step times level: "附魔·耐力增强" reads 7
        // at level 4 and 10 at level 6.
        Assert.All(GivenSetPassiveRows.Enchantments, r => Assert.Equal(r.Levels,
            (Skill_BaseService.Instance.CreateSkill_BeiDongByName(r.Name, 2, "", 0, 0).SValue,
             Skill_BaseService.Instance.CreateSkill_BeiDongByName(r.Name, 4, "", 0, 0).SValue,
             Skill_BaseService.Instance.CreateSkill_BeiDongByName(r.Name, 6, "", 0, 0).SValue)));
    }

    [Fact]
    public void Every_given_battle_passive_stands_as_given_in_its_group_and_place()
    {
        (string, object)[] Battle(int code) => [.. Plain("战斗"), ("SXianDing_other", null), ("SXianZhiType", code), ("SLevel_min", 0), ("SIsJiaCheng", 0)];
        // The two groups must together make up the whole list without duplicates, and each must
        // keep its own order in it. How the groups interleave is not settled by this call, so the
        // places checked next pin chosen entries to absolute positions counted from 1.
        GivenPassives.AssertGroups("战斗", (GivenBattlePassiveRows.Code1, Battle(1)), (GivenBattlePassiveRows.Code0, Battle(0)));
        GivenPassives.AssertPlaces("战斗", GivenBattlePassiveRows.Telling.Select(r => (r.Place, r.Name)));
        GivenPassives.AssertRows(GivenBattlePassiveRows.Telling.Select(r => GivenPassives.Row(r.Name,
            [("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step), ("SXianZhiType", r.Code), ("SkillDesc", r.Desc)])));
    }

    /// <summary>
    /// Five groups split the type by code, bonus flag and boss flag. The boss flag varies here, so
    /// the shared fields are written out in Special instead of taken from Plain, which fixes it at
    /// 0.
    /// </summary>
    [Fact]
    public void Every_given_special_passive_stands_as_given_in_its_group_and_place()
    {
        (string, object)[] Special(int code, int bonus, int boss) =>
            [("SType", "特殊"), ("SLevel", 0), ("SXianDing_other", null), ("SXianZhiType", code), ("SLevel_min", 0), ("SIsJiaCheng", bonus), ("SIsBossZhuanShu", boss)];
        GivenPassives.AssertGroups("特殊",
            (GivenSpecialPassiveRows.Code1, Special(1, 0, 0)), (GivenSpecialPassiveRows.Code1Bonus, Special(1, 1, 0)),
            (GivenSpecialPassiveRows.Code2, Special(2, 0, 0)), (GivenSpecialPassiveRows.Code1Boss, Special(1, 0, 1)),
            (GivenSpecialPassiveRows.Code2Boss, Special(2, 0, 1)));
        var list = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("特殊");
        // Runs fix how codes and boss flags alternate along the list, which the group check leaves
        // open. From and To count from 1 and are both included: a run from 3 to 5 takes the first
        // five entries and skips two, leaving the third, fourth and fifth.
        Assert.All(GivenSpecialPassiveRows.Runs, run => Assert.All(list.Take(run.To).Skip(run.From - 1),
            s => Assert.True((s.SXianZhiType, s.SIsBossZhuanShu) == (run.Code, run.Boss), run.From + "-" + run.To + ": " + s.SName)));
        GivenPassives.AssertPlaces("特殊", GivenSpecialPassiveRows.Telling.Select(r => (r.Place, r.Name)));
        GivenPassives.AssertRows(GivenSpecialPassiveRows.Telling.Select(r => GivenPassives.Row(r.Name,
        [
            ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step), ("SXianZhiType", r.Code), ("SIsJiaCheng", r.Bonus),
            ("SIsBossZhuanShu", r.Boss), ("SkillDesc", r.Desc),
        ])));
    }

    [Fact]
    public void Every_given_equipment_affix_stands_as_given_in_its_order_group_and_place()
    {
        // The three equipment types are checked in turn. "装备专属" and "装备通用" have full rows, the
        // second with a minimum level of its own, while "装备特殊" is given as groups with details for
        // chosen entries.
        GivenPassives.AssertListed("装备专属", GivenEquipmentPassiveRows.Exclusive.Select(r => r.Name));
        GivenPassives.AssertRows(GivenEquipmentPassiveRows.Exclusive.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("装备专属"), ("SXianDing_other", r.Kind), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step), ("SXianZhiType", r.Code),
            ("SLevel_min", 0), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
        GivenPassives.AssertListed("装备通用", GivenEquipmentPassiveRows.General.Select(r => r.Name));
        GivenPassives.AssertRows(GivenEquipmentPassiveRows.General.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("装备通用"), ("SXianDing_other", r.Sorts), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step), ("SXianZhiType", r.Code),
            ("SLevel_min", r.LevelMin), ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
        (string, object)[] Signature(string other, int code) =>
            [.. Plain("装备特殊"), ("SXianDing_other", other), ("SXianZhiType", code), ("SLevel_min", 0), ("SIsJiaCheng", 0)];
        GivenPassives.AssertGroups("装备特殊", GivenEquipmentPassiveRows.SignatureGroups.Select(g => (g.Names, Signature(g.Other, g.Code))).ToArray());
        // Steps says for a whole group whether its members grow with level. Only the sign of the
        // step is compared, as the exact step is given just for the entries in SignatureTelling.
        Assert.All(GivenEquipmentPassiveRows.SignatureGroups.SelectMany(g => g.Names.Select(n => (g.Steps, Name: n))), x =>
            Assert.True(x.Steps == Skill_BaseService.Instance.CreateSkill_BeiDongByName(x.Name, 1, "", 0, 0).SValue_LevelJiaCheng > 0, x.Name));
        GivenPassives.AssertPlaces("装备特殊", GivenEquipmentPassiveRows.SignatureTelling.Select(r => (r.Place, r.Name)));
        GivenPassives.AssertRows(GivenEquipmentPassiveRows.SignatureTelling.Select(r => GivenPassives.Row(r.Name,
            [("SXianDing_other", r.Other), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step), ("SXianZhiType", r.Code), ("SkillDesc", r.Desc)])));
    }

    [Fact]
    public void Every_given_model_feature_stands_as_given_in_its_order()
    {
        GivenPassives.AssertListed("模型特色", GivenModelFeatureRows.Entries.Select(r => r.Name));
        // The code is 2 for names in Code2 and 1 for the rest, and "毒性强化" is the one entry
        // expected to be a bonus passive. A new feature that differs in either must be entered in
        // these conditions.
        GivenPassives.AssertRows(GivenModelFeatureRows.Entries.Select(r => GivenPassives.Row(r.Name,
        [
            .. Plain("模型特色"), ("SXianDing_other", r.Model), ("SXianZhiType", GivenModelFeatureRows.Code2.Contains(r.Name) ? 2 : 1),
            ("SLevel_min", 0), ("SIsJiaCheng", r.Name == "毒性强化" ? 1 : 0),
        ])));
        GivenPassives.AssertRows(GivenModelFeatureRows.Telling.Select(r => GivenPassives.Row(r.Name,
        [
            ("SXianDing_other", r.Model), ("SXianZhiType", r.Code), ("SValue", r.Value), ("SValue_LevelJiaCheng", r.Step),
            ("SIsJiaCheng", r.Bonus), ("SkillDesc", r.Desc),
        ])));
    }

    [Fact]
    public void Every_given_talent_stands_as_given_in_its_tree_tier_and_choice()
    {
        // The talent groups must appear in the table in class order, one group per class: the
        // types are not made distinct, so a class split over two groups would fail.
        Assert.Equal(GivenTalentRows.Classes.Select(c => "天赋_" + c.Class),
            PassiveTable.Groups.Select(g => g.Type).Where(t => t.StartsWith("天赋_", StringComparison.Ordinal)));
        foreach (var (cls, _, order) in GivenTalentRows.Classes)
        {
            var tiers = GivenTalentRows.Tiers.Where(t => t.Class == cls).ToList();
            // The expected list is built tree by tree in the class's own tree order, then by
            // rising tier, then by choice as Names lists them. The tree order differs by class, so
            // it comes from the row and is not sorted.
            GivenPassives.AssertListed("天赋_" + cls,
                order.SelectMany(tree => tiers.Where(t => t.Tree == tree).OrderBy(t => t.Tier).SelectMany(t => t.Names)));
            // SLevel carries the tier here. A talent missing from Telling yields a default row
            // whose code is not 2, so it is expected to have code 1.
            GivenPassives.AssertRows(tiers.SelectMany(t => t.Names.Select(n => GivenPassives.Row(n,
            [
                ("SType", "天赋_" + cls), ("SXianDing_other", cls), ("SLevel", t.Tier), ("SValue_LevelJiaCheng", 0f),
                ("SXianZhiType", GivenTalentRows.Telling.FirstOrDefault(f => f.Name == n).Code is 2 ? 2 : 1),
                ("SLevel_min", 0), ("SIsJiaCheng", 0), ("SIsBossZhuanShu", 0),
            ]))));
        }
        // Choice counts from 1 and is turned into an index: choice 3 reads Names[2]. Choice 0 is
        // raised to 1 and reads Names[0], which suits a tier with a single name. Single also
        // demands that exactly one tier row matches class, tree and tier.
        Assert.All(GivenTalentRows.Telling, f => Assert.Equal(f.Name,
            GivenTalentRows.Tiers.Single(t => (t.Class, t.Tree, t.Tier) == (f.Class, f.Tree, f.Tier)).Names[Math.Max(f.Choice, 1) - 1]));
        GivenPassives.AssertRows(GivenTalentRows.Telling.Select(f => GivenPassives.Row(f.Name,
            [("SValue", f.Value), ("SXianZhiType", f.Code), ("SkillDesc", f.Desc)])));
    }
}

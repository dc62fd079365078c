/*
 * Shifts a fresh druid into each given form and compares what the unit then shows with the form's
 * row. The theory passes only the form's name, and the test looks the full row up by it, so names
 * must be unique in the table. The skill lists in CunDangManager are shared state: they are
 * replaced by the full catalogue for the shift and put back in a finally block, even when a check
 * throws.
 */
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// A unit shifted into each form takes what the battle was designed with (<see cref="GivenShapeFormRows"/>): a human
/// druid of 1000 health, with no passive to strengthen the form, shifts and shows its picture, class, race, health,
/// passives, skills and weapon reach.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenShapeFormRowsTests
{
    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (var r in GivenShapeFormRows.Forms) rows.Add(r.Form);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_form_shifts_the_unit_as_given(string form)
    {
        var (_, picture, cls, race, health, passives, skills, reach, setPassive) = GivenShapeFormRows.Forms.Single(r => r.Form == form);
        using var f = new MechanicsFight();
        var cache = CunDangManager.Instance;
        var (actives, passivesHeld) = (cache.list_skillbase_zhudong, cache.list_skillbase_beidong);
        // the forms build their passives and skills from the game's own skill catalogue
        cache.list_skillbase_zhudong = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部");
        cache.list_skillbase_beidong = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部");
        try { Shift(f, form, picture, cls, race, health, passives, skills, reach, setPassive); }
        finally { (cache.list_skillbase_zhudong, cache.list_skillbase_beidong) = (actives, passivesHeld); }
    }

    private static void Shift(MechanicsFight f, string form, string picture, string cls, string race, float health, string[] passives, string[] skills, int reach, string setPassive)
    {
        var u = f.Add(1, "德鲁伊", "我", 9, 4, 1000);
        u.currFireModel.HObj.HZhiYe = "德鲁伊";
        u.currFireModel.HObj.HSort = "人类";
        u.DoBianShen("", 0);
        // Taken before the real shift, because a row with reach 0 expects the unit to keep this
        // value; no main weapon counts as 0.
        int ownReach = u.currFireModel.WuQi_zhu?.JuLi_max ?? 0;
        u.DoBianShen(form, 0);
        var hero = u.currFireModel.HObj;
        var has = hero.HSkillList_BeiDong.Select(p => p.SName).ToHashSet();
        // A skill counts as held if either the fight model or the hero lists it.
        var can = u.currFireModel.List_ZhuDong.Select(s => s.SName).Concat(hero.HSkillList_ZhuDong.Select(s => s.SName)).ToHashSet();
        var check = new GivenCheck();
        check.Field(form, "picture", picture, hero.HImg_face);
        check.Field(form, "class", cls == "" ? "德鲁伊" : cls, hero.HZhiYe);
        check.Field(form, "race", race == "" ? "人类" : race, hero.HSort);
        // The share is added to the base of 1000: 0.4 for 巨熊形态 gives 1400, and 0 leaves 1000.
        // Rounding keeps a float error from costing a point in the cast.
        check.Field(form, "health", (int)Math.Round(1000 * (1 + health)), u.GetShuXingValueByShuXingName_Inner(5));
        // Keeps the given names that the unit holds, in the given order, so a missing one shows as
        // a shorter list while extra passives do not fail the check.
        check.Field(form, "passives", passives, passives.Where(has.Contains).ToArray());
        check.Field(form, "skills", skills, skills.Where(can.Contains).ToArray());
        check.Field(form, "reach", reach == 0 ? ownReach : reach, u.currFireModel.WuQi_zhu?.JuLi_max ?? 0);
        if (setPassive != "") check.Field(form, "set passive", setPassive, has.Contains(setPassive) ? setPassive : "");
        check.Done();
    }
}

/*
 * Checks the conversion between saved skill entries and the full skill records built from the
 * catalogue, in both directions. SkillService takes an entry, has its name and level resolved, and
 * carries over id, flags and extra text. Passive lists are special, since marker entries in them
 * change the levels of the others. Unknown names and nulls yield nothing.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SkillEntryTests : IDisposable
{
    private static SkillService Svc => SkillService.Instance;

    /// <summary>
    /// MyTool.Random is static, so a source set by one test would otherwise still be in place for
    /// the next one.
    /// </summary>
    public void Dispose() => MyTool.Random = null;

    /// <summary>
    /// A value that grows with level is required so that a wrongly raised level would show in
    /// SValue when the tests compare it.
    /// </summary>
    private static string FirstOfType(string type) =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(type).First(s => s.SValue_LevelJiaCheng != 0 && !s.SName.Contains('[')).SName;

    [Fact]
    public void An_active_entry_rebuilds_at_its_level_with_its_id_and_disabled_flag()
    {
        var s = Svc.CreateSkill_SkillZhuDongBySaveModel(new Skill.Skill_SaveModel { SName = "火球术", SLevel = 3, SId = 77, SIsJinYong = 1, SFuJiaMsg = "x" });
        Assert.Equal(("火球术", 3, 77L, 1, "x"), (s.SName, s.SLevel, s.Id, s.SIsJinYong, s.SFuJiaMsg));
        // The leading "!" is stripped from the name and does not set the disabled flag.
        var marked = Svc.CreateSkill_SkillZhuDongBySaveModel(new Skill.Skill_SaveModel { SName = "!火球术", SLevel = 1 });
        Assert.Equal(("火球术", 0), (marked.SName, marked.SIsJinYong));
        Assert.Null(Svc.CreateSkill_SkillZhuDongBySaveModel(new Skill.Skill_SaveModel { SName = "没有这个技能", SLevel = 1 }));
        Assert.Null(Svc.CreateSkill_SkillZhuDongBySaveModel(null));
    }

    [Fact]
    public void Marker_entries_raise_bonus_and_combat_passives_and_give_no_record()
    {
        string jia = FirstOfType("加成"), zhan = FirstOfType("战斗"), guang = FirstOfType("光环");
        var list = new List<Skill.Skill_SaveModel>
        {
            new() { SName = SkillService.JiaChengMarker }, new() { SName = jia, SLevel = 1, SId = 5 }, new() { SName = SkillService.ZhanDouMarker },
            new() { SName = zhan, SLevel = 1 }, new() { SName = "不存在的被动", SLevel = 1 }, new() { SName = SkillService.JiaChengMarker },
            new() { SName = guang, SLevel = 1 },
        };
        // Two bonus markers lift the bonus passive from 1 to 3, and one combat marker lifts the
        // combat passive from 1 to 2. The second bonus marker stands after the passive it raises,
        // so position does not matter. Markers and the unknown name leave no record.
        var got = Svc.CreateSkill_SkillBeiDongListBySaveModelList(list);
        Assert.Equal(new[] { jia, zhan, guang }, got.Select(s => s.SName));
        Assert.Equal(new[] { 3, 2, 0 }, got.Select(s => s.SLevel));
        Assert.Equal(5, got[0].Id);
        var plain = Skill_BaseService.Instance.CreateSkill_BeiDongByName(guang, 1, "", 0, 0);
        // The aura has no marker and reports level 0, yet its value equals that of a passive built
        // at level 1.
        Assert.Equal(plain.SValue, got[2].SValue);
    }

    [Fact]
    public void Records_and_entries_round_trip_and_placeholder_text_is_not_invented()
    {
        var race = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("全部").First(s => s.SName.Contains("[种族]")).SName;
        MyTool.Random = new ScriptedRandomSource { Fallback = new SystemRandomSource(3) };
        // An empty extra text must stay empty, even with a random source at hand to pick one.
        var p = Svc.CreateSkill_SkillBeiDongBySaveModel(new Skill.Skill_SaveModel { SName = race, SLevel = 2, SFuJiaMsg = "" }, 0, 0);
        Assert.Equal("", p.SFuJiaMsg);

        var a = Skill_BaseService.Instance.CreateSkill_ZhuDongByName("火球术", 4);
        var e = Svc.CreateSkillSaveObjByZhuDongObj(a);
        Assert.Equal(("主动", "", 0), (e.SSort, e.SFrom, e.SIsBiRanGet));
        var back = Svc.CreateSkill_SkillZhuDongBySaveModel(e);
        Assert.Equal((a.Id, a.SName, a.SLevel, a.SValue, a.SXiaoHao), (back.Id, back.SName, back.SLevel, back.SValue, back.SXiaoHao));

        var level1 = Skill_BaseService.Instance.CreateSkill_BeiDongByName(FirstOfType("战斗"), 1, "", 0, 0);
        // A passive built at level 1 is saved with level 0, the same level the unmarked aura shows
        // above.
        Assert.Equal(0, Svc.CreateSkillSaveModelObjBySKillBeiDongObj(level1).SLevel);
        // The unknown name drops out, while the same entry given twice yields two records.
        Assert.Equal(2, Svc.CreateSkill_SkillZhuDongListBySaveModelList(new() { e, new() { SName = "无名" }, e }).Count);
        Assert.Empty(Svc.CreateSkillSaveListByZhuDongList(new() { null }));
    }

    [Theory]
    [InlineData("斜掠", true)]
    [InlineData("月火术", true)]
    [InlineData("火球术", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Druid_shape_change_skills(string name, bool yes) => Assert.Equal(yes, SkillService.IsDruidBianShenSkillName(name));
}

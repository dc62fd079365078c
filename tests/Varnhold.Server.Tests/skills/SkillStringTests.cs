/*
 * Checks how comma-separated skill strings become saved skill entries. One parser reads strings
 * from a save and keeps the written levels. The other reads templates and rolls a level from hero
 * level, difficulty and strength, drawing from MyTool.Random, which the tests script and Dispose
 * resets. Two fixed skill lists are checked at the end.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SkillStringTests : IDisposable
{
    private static SkillService Svc => SkillService.Instance;

    public void Dispose() => MyTool.Random = null;

    private static string Show(IEnumerable<Skill.Skill_SaveModel> list) =>
        string.Join(";", list.Select(s => $"{s.SName}/{s.SLevel}/{s.SIsBiRanGet}/{s.SFuJiaMsg}"));

    /// <summary>
    /// The fields are name, level, id and extra text, joined by "_"; a fifth is ignored. An entry
    /// without a level is dropped, while an unreadable level becomes 0. "#" sets SIsBiRanGet. Names
    /// are checked against the catalogue for the sort, except under "其它".
    /// </summary>
    [Theory]
    [InlineData("火球术_1,寒冰箭_1,奥术飞弹_1", "主动", "火球术/1/0/;寒冰箭/1/0/;奥术飞弹/1/0/")]
    [InlineData("撕咬", "主动", "")]
    [InlineData("撕咬_x", "主动", "撕咬/0/0/")]
    [InlineData("撕咬_3_12345_人类_x", "主动", "撕咬/3/0/人类")]
    [InlineData("撕咬_1,,爪击_2", "主动", "撕咬/1/0/;爪击/2/0/")]
    [InlineData(" 撕咬_1", "主动", "")]
    [InlineData("#撕咬_2", "主动", "撕咬/2/1/")]
    [InlineData("撕咬_2", "被动", "")]
    [InlineData("随便什么_2", "其它", "随便什么/2/0/")]
    [InlineData("", "主动", "")]
    public void Saved_skill_strings(string text, string sort, string expected)
    {
        var list = Svc.JieXiSkillStrToSaveModelList(text, sort);
        Assert.Equal(expected, Show(list));
        Assert.All(list, s => Assert.Equal((sort, "", 0), (s.SSort, s.SFrom, s.SIsJinYong)));
        // Entries without a written id must still receive distinct ones.
        Assert.Equal(list.Count, list.Select(s => s.SId).Distinct().Count());
    }

    [Fact]
    public void Saved_entries_keep_a_written_id_and_must_have_passives_parse()
    {
        Assert.Equal(12345, Svc.JieXiSkillStrToSaveModel("撕咬_3_12345", "主动").SId);
        var biRan = Assert.Single(Svc.JieXiSkillStrToSaveModelList("#不屈_1", "被动"));
        Assert.Equal("不屈/1/1/", Show(new[] { biRan }));
    }

    /// <summary>
    /// The base uses whole-number division: 60/10 + 8/3 + 3 = 11 gives 10 to 12. The floor is 1, so
    /// a base of 0 gives 1 to 1, and 15/10 = 1 gives 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(35, 4, 2, 5, 7)]
    [InlineData(9, 2, 0, 1, 1)]
    [InlineData(1, 2, 0, 1, 1)]
    [InlineData(15, 0, 0, 1, 2)]
    [InlineData(60, 8, 3, 10, 12)]
    public void Generated_levels_stay_within_one_of_the_base(int level, int nandu, int qiangdu, int lo, int hi)
    {
        Assert.Equal(hi, Svc.GetMaxSkillLevelByTiaoJian(level, 9, nandu, qiangdu));
        MyTool.Random = new ScriptedRandomSource { Fallback = new SystemRandomSource(5) };
        for (int i = 0; i < 40; i++)
            Assert.InRange(SkillLevelRules.GetSuiJiSkillLevelByTiaoJian(level, 9, nandu, qiangdu), lo, hi);
    }

    [Fact]
    public void Template_strings_roll_a_level_only_for_level_one()
    {
        // b = 35/10 + 4/3 + 2 = 6: rolls are drawn from 5 to 7, one per entry that asks.
        var script = new ScriptedRandomSource(5, 7, 6, 6, 6);
        MyTool.Random = script;
        var list = Svc.CreateSkill_SaveModelListByTiaoJian("#奉献,#神圣之盾,#圣光术,撕咬_4,撕咬_0,撕咬_x,撕咬,撕咬_1,不存在,", 35, 0, 4, 2, "主动", false);
        Assert.Equal("奉献/5/1/;神圣之盾/7/1/;圣光术/6/1/;撕咬/4/0/;撕咬/0/0/;撕咬/0/0/;撕咬/6/0/;撕咬/6/0/", Show(list));
        // Five entries draw: the four without a level and the one with level 1. The written 4, 0
        // and x, the unknown name and the empty tail must not use up a roll.
        Assert.Equal(0, script.Remaining);

        MyTool.Random = new ScriptedRandomSource();
        var max = Svc.CreateSkill_SaveModelListByTiaoJian("撕咬_4,爪击", 35, 0, 4, 2, "主动", true);
        // With the last argument true the top level 6 + 1 = 7 is used without a roll, and it
        // replaces even the written 4.
        Assert.Equal(new[] { 7, 7 }, max.Select(s => s.SLevel));
    }

    [Fact]
    public void Class_unique_passives_and_the_summon_list()
    {
        Assert.Equal(new[] { "猎豹形态", "巨熊形态", "枭兽形态", "树人形态" }, Svc.GetZhiYeWeiYiSkillList("德鲁伊"));
        Assert.Empty(Svc.GetZhiYeWeiYiSkillList("骑士"));
        Assert.Empty(Svc.GetZhiYeWeiYiSkillList(null));
        // For 0 or less the result is a list holding one empty string, not an empty list, so its
        // count is 1.
        Assert.Equal(new[] { "" }, Svc.GetSkillListWithOutZhaoHuan(0));
        Assert.Equal(new[] { "" }, Svc.GetSkillListWithOutZhaoHuan(-4));
    }
}

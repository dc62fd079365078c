/*
 * Checks how SkillManager classifies and describes states, and which skills BianShenSkillConfig
 * gives to druid forms. State types, names and values go in, and stack limits, icons, good-or-bad
 * verdicts and rich-text descriptions come out. S reads the shared SkillManager instance anew on
 * each use. The tests pass literal inputs and build no battle, so none of them needs another to
 * run first.
 */
namespace Varnhold.Client.Tests.Battle;

public class SkillStateTests
{
    private static SkillManager S => SkillManager.Instance;

    [Theory]
    [InlineData(Skill.StateType.护盾流失, 3)]
    [InlineData(Skill.StateType.寒冷, 3)]
    [InlineData(Skill.StateType.其它, 3)]
    [InlineData(Skill.StateType.神佑, 3)]
    [InlineData(Skill.StateType.护甲, 5)]
    [InlineData(Skill.StateType.昏迷, 1)]
    public void Stack_limits(Skill.StateType type, int limit) => Assert.Equal(limit, S.GetStateDieJiaCountByStatType(type));

    [Fact]
    public void A_state_takes_its_icon_by_value_and_its_kind()
    {
        // Both states have the type 生命流失 and last 8 seconds. The value after the seconds differs:
        // 0 gives the poison icon, 4 the recovery icon.
        Assert.Equal("中毒", S.CreateStateObjByTiaoJian(Skill.StateType.生命流失, "敌方", "中毒", 8, 0, "自然", null, 1, "", "").SImage_Name);
        Assert.Equal("恢复", S.CreateStateObjByTiaoJian(Skill.StateType.生命流失, "己方", "恢复", 8, 4, "自然", null, 1, "", null).SImage_Name);
        // The sign alone does not decide what is beneficial: 嘲讽 counts as a gain at -5 and 脆弱 as a
        // loss at 5. At zero the answer depends on the name, no for 护甲 and yes for 技能CD.
        Assert.False(S.CheckStateIsZengYi("护甲", 0));
        Assert.True(S.CheckStateIsZengYi("嘲讽", -5));
        Assert.False(S.CheckStateIsZengYi("脆弱", 5));
        Assert.True(S.CheckStateIsZengYi("技能CD", 0));
        // A type can be given by name or by its number as text. Unknown text falls back to 生命流失
        // instead of failing.
        Assert.Equal(Skill.StateType.寒冷, S.GetStateTypeByStr("寒冷"));
        Assert.Equal(Skill.StateType.寒冷, S.GetStateTypeByStr("36"));
        Assert.Equal(Skill.StateType.生命流失, S.GetStateTypeByStr("不明"));
    }

    [Fact]
    public void Effect_texts_and_shown_names()
    {
        var armour = new Skill.Skill_Stat { StateType = Skill.StateType.护甲, StateName = "护甲", StateVal = -3, StateSeconds_curr = 4.5f };
        // The name part keeps the sign, -3, while the explanation turns it into the word for a
        // decrease and the bare amount 3.
        Assert.Equal("<color=#930000>护甲<color=blue>-3</color></color><color=#5B4B00>：护甲减少<color=blue>3</color>点，非同名叠加上限5，同类型可叠加5个，剩余 <color=blue>4.5</color> 秒</color>",
            S.GetStateShowName(armour, true));
        var frail = new Skill.Skill_Stat { StateType = Skill.StateType.脆弱, StateName = "脆弱", StateVal = 10, StateSeconds_curr = 2 };
        Assert.Contains("受到的伤害提高<color=blue>10</color>%", S.GetStateShowName(frail, true));
        var other = new Skill.Skill_Stat { StateType = Skill.StateType.其它, StateName = "祝福" };
        Assert.Contains("暂无状态说明", S.GetStateShowName(other, true));
        Assert.Equal("", S.GetStateImageByStateType(Skill.StateType.其它, 1));
        Assert.Equal("临时成为敌对阵营成员，不可叠加", S.GetStateXiaoGuoByTiaoJian(Skill.StateType.奴役, 5));
        Assert.Equal("伤害减少2点，非同名叠加上限5，同类型可叠加5个", S.GetStateXiaoGuoByTiaoJian(Skill.StateType.伤害, -2));
    }

    [Fact]
    public void The_control_list_is_a_fresh_copy()
    {
        // Clearing the returned list must not empty what later calls and CheckStateIsKongZhi work
        // from.
        var list = S.GetKongZhiStateType();
        Assert.Equal(new[] { "昏迷", "混乱", "禁锢", "封印", "恐惧", "奴役", "冻结" }, list);
        list.Clear();
        Assert.Equal(7, S.GetKongZhiStateType().Count);
        Assert.True(S.CheckStateIsKongZhi(Skill.StateType.冻结));
        Assert.False(S.CheckStateIsKongZhi(Skill.StateType.寒冷));
    }

    [Fact]
    public void Druid_form_skills()
    {
        // The null entry is skipped, and the skills of both learned forms join one list in a fixed
        // order.
        var learned = BianShenSkillConfig.GetLearnedDruidFormSkills(new() { new() { SName = "猎豹形态" }, null, new() { SName = "巨熊形态" } });
        Assert.Equal(new[] { "斜掠", "爪击", "撕咬", "闪击", "嘲讽", "拍击", "自愈" }, learned);
        // The form's full name is needed: 猎豹 without 形态 unlocks nothing.
        Assert.Empty(BianShenSkillConfig.GetLearnedDruidFormSkills(new() { new() { SName = "猎豹" } }));
        Assert.Equal(15, BianShenSkillConfig.GetDruidBianShenAllSkillNames().Count);
        Assert.True(BianShenSkillConfig.IsDruidBianShenSkill("撕咬"));
        Assert.False(BianShenSkillConfig.IsDruidBianShenSkill("猎豹形态"));
    }
}

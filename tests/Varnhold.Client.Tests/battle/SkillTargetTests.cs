/*
 * Checks whom a unit picks when it readies an active skill, and which cells an area covers. Each
 * test sets up a BattleHarness with heroes on a grid, then calls GetHeroClassListBySkillZhuDong on
 * the caster. The returned bool says whether a cast is possible, and the chosen targets are left
 * in the caster's currSkillObj_skilljindu_listbeidong. Health must be set before that call, since
 * the choice depends on it.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class SkillTargetTests
{
    /// <summary>
    /// The count serves as both minimum and maximum, so a skill asks for exactly that many targets.
    /// </summary>
    private static Skill.Skill_ZhuDong Cast(string sort, string name = "技能", int count = 1, int max = 5) =>
        new() { SName = name, SSort = sort, SType_shanghai = "神圣", SMuBiaoCount_min = count, SMuBiaoCount_max = count, SJuLi_min = 0, SJuLi_max = max };

    [Fact]
    public void A_heal_for_two_takes_the_two_most_hurt_in_battle_order()
    {
        var h = new BattleHarness();
        var priest = h.Add(BattleHarness.Hero(1, "牧师", 100, guaiWuType: 6), "我", 10, 4);
        var a = h.Add(BattleHarness.Hero(2, "甲", 100, guaiWuType: 6), "我", 9, 3);
        var b = h.Add(BattleHarness.Hero(3, "乙", 100, guaiWuType: 6), "我", 9, 4);
        var c = h.Add(BattleHarness.Hero(4, "丙", 100, guaiWuType: 6), "我", 9, 5);
        // Two allies at 50 and one at 80 compete for two places. The healthy priest is a possible
        // target too and must lose to them.
        a.currFireModel.HXue_curr = 50; b.currFireModel.HXue_curr = 80; c.currFireModel.HXue_curr = 50;
        Assert.True(priest.GetHeroClassListBySkillZhuDong(Cast("治疗", count: 2)));
        Assert.Equal(new[] { a, c }, priest.currSkillObj_skilljindu_listbeidong);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_polymorph_needs_two_enemies_and_takes_the_healthier(int enemies, bool cast)
    {
        var h = new BattleHarness();
        var mage = h.Add(BattleHarness.Hero(1, "法师", 100, guaiWuType: 6), "我", 10, 4);
        var foes = Enumerable.Range(0, enemies).Select(i => h.Add(BattleHarness.Hero(10 + i, "敌" + i, 100), "敌", 7, 3 + i)).ToList();
        // The first enemy is hurt, so with two present the untouched second one must be taken.
        // With one enemy the call returns false.
        foes[0].currFireModel.HXue_curr = 40;
        Assert.Equal(cast, mage.GetHeroClassListBySkillZhuDong(Cast("特殊", "变羊术")));
        if (cast) Assert.Same(foes[1], Assert.Single(mage.currSkillObj_skilljindu_listbeidong));
    }

    [Fact]
    public void A_buff_skips_allies_already_carrying_its_single_stack_state()
    {
        var h = new BattleHarness();
        var caster = h.Add(BattleHarness.Hero(1, "法师", 100, guaiWuType: 6), "我", 10, 4);
        h.Add(BattleHarness.Hero(9, "敌", 100), "敌", 2, 4);
        var buff = Cast("增益", "奥术智慧");
        buff.SState_list = new List<Skill.Skill_Stat> { new() { StateType = Skill.StateType.伤害, StateName = "奥术智慧", StateVal = 10 } };
        Assert.True(caster.GetHeroClassListBySkillZhuDong(buff));
        // The caster is the only unit on its side, so once it carries the state there is no other
        // ally to choose.
        caster.AddState(Skill.StateType.伤害, "己方", "奥术智慧", 30, 10, "奥", 1, "", "", null, false);
        // The expected result is worked out from the stack limit: the second cast is refused only
        // if the type allows one state, and otherwise the caster may be picked again.
        bool single = SkillManager.Instance.GetStateDieJiaCountByStatType(Skill.StateType.伤害) == 1;
        Assert.Equal(!single, caster.GetHeroClassListBySkillZhuDong(buff));
    }

    /// <summary>
    /// A range of 2 reaches one cell each way, 3 × 3 = 9. A range of 1 is the cell itself, and 0
    /// gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 4)] // a corner: 2 × 2
    [InlineData(6, 4, 2, 9)]
    [InlineData(6, 4, 1, 1)]
    [InlineData(6, 4, 0, 0)]
    public void Cells_in_range_are_clipped_to_the_grid(int row, int col, int fanwei, int count)
    {
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "甲", 100), "我", 8, 4);
        var cells = u.GetZuoBiaoListByFanWei(row, col, fanwei);
        Assert.Equal(count, cells.Count);
        Assert.All(cells, c => Assert.InRange(c.RowNum, 1, 11));
    }
}

using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class LethalSaveTests
{
    private static (BattleHarness H, one_hero_prefab U) Unit(int xue = 100)
    {
        var h = new BattleHarness();
        return (h, h.Add(BattleHarness.Hero(1, "甲", xue, guaiWuType: 6), "我", 8, 4));
    }

    [Fact]
    public void An_undying_state_leaves_exactly_one_health()
    {
        var (_, u) = Unit();
        u.AddState(Skill.StateType.不灭, "自身", "不灭", 4, 0, "物", 1, "", "", null, true);
        var r = u.AddXue(-500, "物", "普攻", "", true, 0, 0, 0);
        Assert.False(r.IsSiWang);
        Assert.Equal(1, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_blessing_is_spent_to_void_one_lethal_hit()
    {
        var (_, u) = Unit();
        u.AddState(Skill.StateType.神佑, "己方", "神佑", 30, 1, "神圣", 1, "", "", null, true);
        Assert.Equal("{神佑}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang);
    }

    [Fact]
    public void Petrify_saves_once_per_cooldown()
    {
        var (_, u) = Unit();
        u.currFireModel.FDicList_BeiDong["石化"] = 1;
        Assert.Equal("{石化}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang);
    }

    [Fact]
    public void A_guardian_nearby_takes_the_lethal_hit_less_its_share()
    {
        var (h, u) = Unit();
        var guard = h.Add(BattleHarness.Hero(2, "盾卫", 1000, guaiWuType: 6), "我", 8, 5);
        guard.currFireModel.FDicList_BeiDong["防护·援护"] = 40;
        Assert.Equal("{援护}", u.AddXue(-500, "物", "普攻", "", true, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.Equal(700, guard.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_druid_raises_a_fallen_ally_once_per_exploration()
    {
        var (h, u) = Unit();
        var druid = BattleHarness.Hero(2, "德鲁伊", 100, guaiWuType: 6);
        druid.HZhiYe = "德鲁伊";
        h.Add(druid, "我", 10, 4);
        h.Main.currTanSuoObj.list_usezhanfu = new HashSet<long>();
        Assert.Equal("{战复}", u.AddXue(-500, "物", "", "", false, 0, 0, 0).LogStr);
        Assert.Equal(100, u.currFireModel.HXue_curr);
        Assert.True(u.AddXue(-500, "物", "", "", false, 0, 0, 0).IsSiWang);
    }

    [Fact]
    public void Low_health_grants_the_earth_shield_once()
    {
        var (_, u) = Unit();
        u.currFireModel.FDicList_BeiDong["地母庇护"] = 25;
        u.AddXue(-60, "物", "", "", false, 0, 0, 0);
        Assert.Equal(0, u.currFireModel.HDun_curr); // 40 % left
        u.AddXue(-15, "物", "", "", false, 0, 0, 0);
        Assert.Equal(25, u.currFireModel.HDun_curr);
    }
}

/*
 * Tests the clone that 残影 and 残缺之影 summon where a leap lands. Leaper sets up an owner with one of
 * them, and the clone is then found in the owner's summon list and checked for lifetime and
 * attack. The second test skips the leap and calls the two handlers directly.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The afterimage clones a unit leaves where its leap lands.</summary>
[Collection(ClientDatabase.Name)]
public class AfterimageTests
{
    private static one_hero_prefab Leaper(MechanicsFight f, string passive, float v)
    {
        var u = f.Add(1, "刺客", "我", 5, 4, 1000);
        u.currFireModel.HObj.HXingWei = "跟随";
        // An attack of 100 lets the share be read off directly: 50.5 percent gives 50.5, which
        // rounds to 50, and 30 percent gives 30.
        u.currFireModel.HObj.HShuXingObj.HGong_wu = 100;
        u.currFireModel.FDicList_BeiDong[passive] = v;
        return u;
    }

    [Theory]
    [InlineData("残影", 50.5f, 50)]   // the share rounds half to even
    [InlineData("残缺之影", 30f, 30)]
    public void A_landing_leap_leaves_one_afterimage_with_its_share_of_attack(string passive, float v, int wu)
    {
        using var f = new MechanicsFight();
        var u = Leaper(f, passive, v);
        var t = f.Add(2, "靶子", "敌", 9, 4, 100000);
        t.currFireModel.HObj.HXingWei = "跟随";
        bool landed = false;
        Assert.True(u.DoShanXianJinShen(t, () => landed = true));
        Assert.Empty(u.GetZhaoHuanWuList("", false)); // nothing before the landing
        Assert.True(f.H.Host.RunUntil(() => landed, 300));
        var clone = Assert.Single(u.GetZhaoHuanWuList("", false));
        Assert.Equal((15, wu), (clone.currFireModel.HShiChang_cunhuo, clone.currFireModel.HObj.HShuXingObj.HGong_wu));
        Assert.Equal(passive == "残缺之影", u.CheckNeiZhiCD("残缺之影"));
    }

    [Fact]
    public void The_broken_shadow_waits_for_its_cooldown_and_a_summon_leaves_no_afterimage()
    {
        using var f = new MechanicsFight();
        var u = Leaper(f, "残缺之影", 30);
        // A value of 0 counts as not owning 残影, so DoCanYing below must not add a second clone.
        u.currFireModel.FDicList_BeiDong["残影"] = 0;
        u.DoCanQueZhiYing();
        u.DoCanQueZhiYing();
        u.DoCanYing(); // not owned
        Assert.Single(u.GetZhaoHuanWuList("", false));

        var s = f.Summon(u, 5, "宠物", 9, 6);
        // Both passives have a value here, so it is being a summon that stops them, and the
        // refused call must not start the cooldown.
        s.currFireModel.FDicList_BeiDong["残影"] = 50;
        s.currFireModel.FDicList_BeiDong["残缺之影"] = 50;
        s.DoCanYing();
        s.DoCanQueZhiYing();
        Assert.Empty(s.GetZhaoHuanWuList("", false));
        Assert.False(s.CheckNeiZhiCD("残缺之影"));
    }
}

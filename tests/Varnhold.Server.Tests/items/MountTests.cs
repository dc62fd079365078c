/*
 * Checks how Bag turns a beaten beast into a mount, which level a combo skill gets, and how named
 * unique pieces are made. The results depend on random draws, so each test sets the source first:
 * a seeded one where only the outcome's shape matters, or exact values through Rolls where a
 * boundary is tested.
 */
namespace Varnhold.Server.Tests;

/// <summary>Mounts from beaten beasts, combo skills and the named unique pieces.</summary>
[Collection(AccountDatabase.Name)]
public class MountTests : EquipmentTestBase
{
    /// <summary>
    /// Skills are given as text, with entries in the form name_level joined by commas, as in
    /// "步调协同_3,杀戮之力_2".
    /// </summary>
    private static GuanQia.HeroFenBuModel Beast(string name, int level, string passives = "", string actives = "") =>
        new() { HName_Base = name, HLevel = level, HSkillNameStr_BeiDong = passives, HSkillNameStr_ZhuDong = actives };

    [Fact]
    public void OnlyBeastsOfATierLevelLeaveMounts()
    {
        MyTool.Random = new SystemRandomSource(1);
        Assert.Null(Bag.CreateZuoQiByHeroObj(Beast("人类冒险者", 30), 3, 1, 0, 0, 0));
        Assert.Null(Bag.CreateZuoQiByHeroObj(Beast("虎", 0), 3, 1, 0, 0, 0));
        Assert.Null(Bag.CreateZuoQiByHeroObj(null, 3, 1, 0, 0, 0));
        // A level 35 beast yields the tier 4 template, while the unknown name, level 0 and null
        // above yield null instead of throwing.
        var mount = Bag.CreateZuoQiByHeroObj(Beast("虎", 35), 3, 1, 0, 0, 0);
        Assert.Equal(("通用坐骑4", "Hero_Face/野兽616", "马匹"), (mount.GName_base, mount.GImgNo, mount.GObj_base.GSort));
    }

    [Fact]
    public void AnEliteTigerCarriesItsSignatureOnce()
    {
        MyTool.Random = new SystemRandomSource(2);
        // Five mounts are drawn from one seeded source, so the rolls differ between rounds. The
        // two assertions together mean exactly once.
        for (int i = 0; i < 5; i++)
        {
            var mount = Bag.CreateZuoQiByHeroObj(Beast("虎精英", 45, "步调协同_3,杀戮之力_2"), 4, 3, 0, 0, 0);
            Assert.True(mount.GZhuangBeiMsg.GSkillList_beidong.Count(s => s.SName == "步调协同") <= 1);
            Assert.Contains(mount.GZhuangBeiMsg.GSkillList_beidong, s => s.SName == "步调协同");
        }
    }

    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(30, null, 4)]
    [InlineData(60, 5.0, 12)]
    [InlineData(60, 6.0, 11)]
    [InlineData(60, 60.0, 10)]
    [InlineData(60, 160.0, 9)]
    [InlineData(60, 161.0, 8)]
    public void ComboSkillLevels(int level, double? roll, int expected)
    {
        var script = roll == null ? Rolls() : Rolls(roll.Value);
        Assert.Equal(expected, Bag.GetHeJiSkillLevelByHLevel(level));
        // Nothing may be left in the script, which proves the level 60 rows used their roll. The
        // upper bounds are inclusive there: 160 still gives 9, 161 gives 8.
        Assert.Equal(0, script.Remaining);
        Assert.False(Bag.CheckHeJiSkillCanUse(""));
    }

    [Fact]
    public void NamedUniquesFollowTheHerosLevel()
    {
        MyTool.Random = new SystemRandomSource(4);
        Assert.Null(Bag.CreateZhuangBeiBySpecialAnJin("没有的暗金", 60, 3, 0));
        Assert.Equal("", Bag.GetGoodsBaseNameByTiaoJian("武器", "长柄", 0));
        var spear = Bag.CreateZhuangBeiBySpecialAnJin("烈焰之击", 35, 3, 0);
        Assert.Equal(("烈焰之击", 4, 1, "长柄"), (spear.GName, spear.GPinZhi, spear.GZhuangBeiMsg.GBuWei, spear.GObj_base.GType));
        Assert.Equal(2.5f, spear.GZhuangBeiMsg.GFuJiaShuXing.HSuDu_gongji);
        Assert.True(spear.GObj_base.GLevel <= 35);
        Assert.Equal("甲,乙", Bag.GetSuiJiAnJinCiTiaoByStr("#甲,#乙"));
        // The marked 甲 comes through with its # removed, while of the unmarked entries only 丙
        // survives these scripted values.
        Rolls(81, 7, 3);
        Assert.Equal("甲,丙", Bag.GetSuiJiAnJinCiTiaoByStr("#甲,乙,丙"));
    }
}

/*
 * Pins the exact strings the hero code produces for display: coloured hero names, names fitted to
 * a width, handbook attack numbers and the handbook page. The expected texts include their colour
 * tags, so a change of tag order or colour breaks a test even when the visible words are the same.
 * Handbook pages are split at line breaks and checked by position, which makes the order and
 * number of lines part of what is tested.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Heroes;

public class DisplayTextTests
{
    private readonly HeroManager _m = new(new TestHeroSources());

    /// <summary>
    /// The text is name, variation and, if asked for, level. A length of 4 keeps the first four
    /// characters, 狼变3L, and adds the dots on top; 0 means no limit. All rows share the same grade,
    /// so the colour change comes from the monster type, 3 or 6.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 3, "#0000C6", "狼变3L...")]
    [InlineData(true, 0, 3, "#0000C6", "狼变3L12")]
    [InlineData(false, 0, 6, "#D9006C", "狼变3")]
    public void Hero_names(bool getLevel, int maxLength, int guaiwu, string colour, string text)
    {
        var hero = new Hero { HName = "狼", HLevel_bianyi = 3, HLevel = 12, HPinJie = 3, HGuaiWuType = guaiwu };
        Assert.Equal("<color=" + colour + ">" + text + "</color>", _m.GetHeroShowName(hero, getLevel, maxLength));
    }

    [Fact]
    public void Save_names()
    {
        Assert.Equal("<color=#D9006C>甲</color>", _m.GetHeroShowName(new Hero.Hero_save { HName = "甲", HLevel = 5 }, false));
        // The variation has its own colour nested inside the name's, and the level follows after
        // the inner tag closes. Without a variation that part is left out entirely.
        Assert.Equal("<color=#D9006C>甲<color=#930093>变2</color>L5</color>", _m.GetHeroShowName(new Hero.Hero_save { HName = "甲", HLevel = 5, HLevel_bianyi = 2 }, true));
        // The cast picks the overload for saves, since a bare null would fit both `Hero` and
        // `Hero_save`.
        Assert.Equal("", _m.GetHeroShowName((Hero.Hero_save)null, true));
    }

    /// <summary>
    /// The results fit a count of two columns for each Chinese character. Six need 12, so they fit
    /// in 14 but not in 10, where four characters take 8 and leave room for the ellipsis. Width 1
    /// leaves only the ellipsis, and 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(10, "艾莉娜斯恩拉", "艾莉娜斯…")]
    [InlineData(14, "艾莉娜斯恩拉", "艾莉娜斯恩拉")]
    [InlineData(1, "艾莉娜斯恩拉", "…")]
    [InlineData(0, "艾莉娜斯恩拉", "艾莉娜斯恩拉")]
    public void Main_character_names_fit_a_width(int width, string name, string shown) =>
        Assert.Equal("<color=#AE00AE>" + Varnhold.Engine.RichText.Literal(shown) + "</color>", _m.GetHeroShowName_zhujue(name, width));   // as typed or rolled

    private static GuaiWuTuJian.Hero_base Tpl(string zhiYe, int s = 0, int a = 0, int z = 0) => new()
    {
        HZhiYe = zhiYe, HShuXingObj = new GuaiWuTuJian.HShuXing_base { HLiLiang = s, HMinJie = a, HZhiLi = z },
    };

    /// <summary>
    /// Physical attack ignores the flag, so 99 changes nothing. For elements, 0 gives the plain
    /// formula, a small flag multiplies it and a large one replaces it. The formula's result is cut
    /// to a whole number before multiplying: 62.99 becomes 62, and 62 × 1.5 = 93, whereas
    /// multiplying first would give 94.
    /// </summary>
    [Theory]
    [InlineData("战士", 20, 0, 0, 99f, "物", 40)]
    [InlineData("法师", 0, 0, 20, 0f, "火", 42)]
    [InlineData("法师", 0, 0, 30, 0f, "火", 62)]   // 30 × 2.1 lies just below 63
    [InlineData("法师", 0, 0, 30, 1.5f, "火", 93)]
    [InlineData("法师", 0, 0, 30, 120f, "火", 120)]
    [InlineData("盗贼", 15, 5, 0, 0.5f, "冰", 12)]  // 12.5 to even
    [InlineData("盗贼", 15, 5, 0, 1.5f, "冰", 38)]  // 37.5 to even
    [InlineData("战士", 10, 0, 0, 2f, "冰", 40)]
    public void Handbook_attack_values(string zhiYe, int s, int a, int z, float flag, string elem, int expected) =>
        Assert.Equal(expected, HeroManager.GetHeroBaseDmgShow(Tpl(zhiYe, s, a, z), flag, elem));

    [Fact]
    public void Handbook_text()
    {
        Assert.Equal("<color=red>英雄基础数据为空，无法展示信息</color>", _m.GetHeroBaseShowMsg(null));
        // An empty attribute object still gives all 18 lines, with the attribute line holding only
        // its label, so the indexes below stay valid for sparse templates.
        var lines = _m.GetHeroBaseShowMsg(new GuaiWuTuJian.Hero_base { HSort = "野兽", HName_model = "狼", HZhiYe = "战士", HCanGet = 1, HShuXingObj = new() }).Split('\n');
        Assert.Equal(18, lines.Length);
        Assert.Equal("基础：", lines[8]);
        Assert.Equal("血脉：<color=#003D79><color=#003D79>0</color></color>", lines[2]);
        Assert.Equal("可招募：<color=#820041><color=#006000>是</color></color>", lines[13]);
        var rich = _m.GetHeroBaseShowMsg(new GuaiWuTuJian.Hero_base { HZhiYe = "战士", HZiZhi_xue_base = 1.25f, HShuXingObj = new() { HNaiLi = 12, HSuDu_move = 2.5f } }).Split('\n');
        Assert.Equal("基础血量资质：<color=#820041>1.25</color>", rich[4]);
        Assert.Equal("基础：<color=#5B4B00>耐力</color>[<color=blue>12</color>] ", rich[8]);
        Assert.EndsWith("[<color=blue>2.5</color>] ", rich[12]);
        Assert.Equal(["基础掉落：<color=#820041>无</color>", "主动技能：<color=#750075>无</color>"], lines[15..17]);
        // the stored drops and skill strings read as names, chances and lists, not as their stored marks
        var stocked = _m.GetHeroBaseShowMsg(new GuaiWuTuJian.Hero_base
        {
            HShuXingObj = new(), HDiaoLuo = "破布_35,水囊_28,无效", HSkill_ZhuDongStr = "#火球术,重击", HSkill_BeiDoneStr = "坚韧_3_0,#自利_1_0",
        }).Split('\n');
        // The entry 无效 has no chance after it and is dropped. The leading # and the numbers behind
        // the underscores are removed from skill names, and commas become 、.
        Assert.Equal(
            ["基础掉落：<color=#820041>破布 <color=blue>35</color>%、水囊 <color=blue>28</color>%</color>", "主动技能：<color=#750075>火球术、重击</color>", "被动技能：<color=#642100>坚韧、自利</color>"],
            stocked[15..18]);
    }
}

/*
 * Checks the text HeroAttributeReport produces for the attributes page, from a single entry up to
 * the whole report. The theory calls GetShuXingStrByTiaoJian directly; the other tests hand a hero
 * to Build and search the returned string. Build's second argument selects the battle view and its
 * third an editable panel. Most tests start from the sample made by Hero(), so changing its
 * numbers alters several expectations at once.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The attributes page's entries and notes.</summary>
[Collection(ClientDatabase.Name)]
public class HeroAttributeReportTests : IDisposable
{
    /// <summary>
    /// Also collects the log that the missing-record test reads.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// A positive extra is shown beside its base, or alone when the base is 0. A negative extra is
    /// folded in: 120 and -20 give 100 with the base noted in grey. When the sum is not positive,
    /// as with 10 and -20, the entry disappears.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(120, 30, "<color=#5B4B00>护甲</color>[<color=blue>120</color>+<color=#006000>30</color>] ")]
    [InlineData(0, 30, "<color=#5B4B00>护甲</color>[<color=#006000>30</color>] ")]
    [InlineData(120, -20, "<color=#5B4B00>护甲</color>[<color=blue>100</color><color=#7F7F7F>(基础 120)</color>] ")]
    [InlineData(10, -20, "")]
    public void An_entry_shows_base_and_extra_a_negative_extra_as_the_sum_and_nothing_for_zero(float b, float e, string text) =>
        Assert.Equal(text, HeroAttributeReport.GetShuXingStrByTiaoJian("护甲", b, e));

    /// <summary>
    /// Returns a new object on each call, so a test may change it freely. Values are spread on
    /// purpose across the base and extra records: armour is in both, the critical rating just in
    /// the extra, attack power just in the base.
    /// </summary>
    private static Hero Hero() => new()
    {
        HSort = "人类", HName_model = "人类战士", HZhiYe = "战士", HLevel = 31, HPinJie = 2, HXueMai = 5, HLingDaoLi = 7,
        HShuXingObj = new Hero.HShuXing { HHuJia = 120, HZengShang_wu = 12.9f, HGongQiang = 10 },
        HShuXingObj_EWai = new Hero.HShuXing { HHuJia = 30, HZengShang_wu = 0.6f, HLevel_baoji = 3 },
    };

    [Fact]
    public void The_report_cuts_the_damage_modifiers_and_leaves_out_ratings_and_power_in_battle_view()
    {
        var text = HeroAttributeReport.Build(Hero(), false, false);
        Assert.StartsWith("类别：<color=#4B0091>人类</color>   模型：<color=#005757>人类战士</color>\n血脉：<color=#9F0050>5</color>  品阶：", text);
        // Base 12.9 and extra 0.6 are each cut to a whole number before printing. That gives 12
        // and 0, and the zero extra is then left out; adding first would have given 13.
        Assert.Contains("<color=#5B4B00>物理增伤</color>[<color=blue>12</color>] ", text);
        Assert.Contains("\n属性2：<color=#5B4B00>暴击等级</color>", text);
        Assert.Contains("攻强", text);
        Assert.Contains("专业：<color=#5B5B5B>无</color>", text);
        // The same hero in battle view loses the rating group and attack power, but its armour
        // line must remain.
        var fire = HeroAttributeReport.Build(Hero(), true, false);
        Assert.DoesNotContain("属性2：", fire);
        Assert.DoesNotContain("攻强", fire);
        Assert.Contains("\n防御：<color=#5B4B00>护甲</color>", fire);
    }

    [Fact]
    public void A_group_with_nothing_to_show_leaves_out_its_caption_too()
    {
        var text = HeroAttributeReport.Build(Hero(), false, false);
        // the hero has a critical rating and armour, but no other attribute of 属性1, no added damage and nothing of 其它
        Assert.Contains("\n属性2：<color=#5B4B00>暴击等级</color>", text);
        Assert.Contains("\n防御：<color=#5B4B00>护甲</color>", text);
        Assert.DoesNotContain("属性1：", text);
        Assert.DoesNotContain("附伤：", text);
        Assert.DoesNotContain("其它：", text);
        // The reverse case: without its only rating 属性2 loses its caption, and 12 fire damage is
        // enough to bring 附伤 back with one entry.
        var h = Hero();
        h.HShuXingObj_EWai.HLevel_baoji = 0;
        h.HShuXingObj.HFuShang_huo = 12;
        text = HeroAttributeReport.Build(h, false, false);
        Assert.DoesNotContain("属性2：", text);
        Assert.Contains("\n附伤：<color=#5B4B00><color=#AE0000>火</color></color>[<color=blue>12</color>] ", text);
    }

    [Fact]
    public void A_follower_above_the_main_character_is_warned_about_only_on_an_editable_panel_and_boss_phases_get_their_lines()
    {
        var h = Hero();
        // Level 31 is above the main character's level in the save, yet the warning depends on the
        // third argument as well.
        Assert.Contains("该随从的等级高于主角，无法上阵", HeroAttributeReport.Build(h, false, true));
        Assert.DoesNotContain("该随从的等级高于主角", HeroAttributeReport.Build(h, false, false));
        // Only the second active skill is filled, which belongs to the 50% health phase; the 70%
        // line has no skill and must be left out.
        h.HSkillZhuDong_2 = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", "").First();
        var text = HeroAttributeReport.Build(h, false, false);
        Assert.Contains("\n<color=#4F4F4F>----------------作为首领时的阶段技能----------------</color>\n50%生命时释放：", text);
        Assert.DoesNotContain("70%生命时释放", text);
    }

    [Fact]
    public void The_revival_line_shows_from_level_sixty_after_a_death()
    {
        // Both conditions are needed. With three deaths the line is still missing at level 59 and
        // appears at 60.
        var h = Hero();
        h.HCount_SiWang = 3;
        h.HLevel = 59;
        Assert.DoesNotContain("复活：", HeroAttributeReport.Build(h, false, false));
        h.HLevel = 60;
        // The expected cost is asked of HeroManager with the same level and death count, so the
        // test follows the cost rule instead of fixing a number.
        Assert.Contains("当前随从已被复活<color=red>3</color>次，再次复活需要金币<color=red>" + Varnhold.Client.Heroes.HeroManager.Instance.GetMoney_need_fuhuo(60, 3) + "</color>",
            HeroAttributeReport.Build(h, false, false));
    }

    [Fact]
    public void A_missing_record_draws_nothing_and_logs_it()
    {
        // The hero has a base record but no extra one. Build returns an empty string instead of
        // throwing, and the log names the missing record.
        Assert.Equal("", HeroAttributeReport.Build(new Hero { HShuXingObj = new Hero.HShuXing() }, false, false));
        Assert.Contains(_f.Log, l => l.Contains("LoadShuXingMsg: hObj.HShuXingObj_EWai is null!"));
    }
}

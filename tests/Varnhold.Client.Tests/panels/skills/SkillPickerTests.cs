/*
 * Checks the picker that lets a caller choose one skill from its own list, and the short and long
 * popups that show a skill with action buttons. Z takes active skills from the catalogue, while B
 * builds passives by hand so that their category and class limits are known. Each test loads a
 * panel, runs frames, then drives filters, rows or buttons and compares the visible names, the
 * shown text and what the callback received. The class filter's rule is also tested directly,
 * without opening a panel.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skill picker and the two skill popups on a real save's catalogue.</summary>
[Collection(ClientDatabase.Name)]
public class SkillPickerTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Creates a fresh level 1 object on each call, so two skills of the same name can still be
    /// told apart by reference.
    /// </summary>
    private static Skill.Skill_ZhuDong Z(string name)
    {
        var s = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, 1, null);
        Assert.NotNull(s);
        return s;
    }

    private static Skill.Skill_BeiDong B(string name, string type, string other = "", string skill = "") =>
        new() { SName = name, SType = type, SXianDing_other = other, SXianDing_skill = skill, SLevel = 1, SkillDesc = name + "的效果" };

    private static string FrameTitle(PanelBase p) => p.TitleText.Text;

    private static List<string> Names(Panel_SkillSelect p) => p.Rows.Select(r => r.Record switch
    {
        Skill.Skill_ZhuDong z => z.SName,
        Skill.Skill_BeiDong b => b.SName,
        _ => "",
    }).ToList();

    private void Choose(comButton_withSelect2 select, string entry)
    {
        select.Choose(entry);
        _f.Frames();
    }

    private void Type(string text) => _f.Type(text, "输入关键字");

    [Fact]
    public void Active_skills_filter_by_category_class_and_keyword_and_the_pick_is_the_callers_record()
    {
        // The three differ in class and type: 火球术 is a mage skill, 治疗术 a priest's healing skill
        // and 包扎 a healing skill without a class.
        var list = new List<Skill.Skill_ZhuDong> { Z("火球术"), Z("治疗术"), Z("包扎") };
        var picked = new List<Skill.Skill_ZhuDong>();
        var p = _f.Open<Panel_SkillSelect>();
        p.LoadSkillSelect_zhudong(list, picked.Add, "技能选择");
        _f.Frames();
        Assert.Equal("技能选择", FrameTitle(p));
        Assert.Equal(Panel_SkillSelect.ZhuDongTypes, p.TypeSelect.Entries);
        Assert.Equal(new[] { "火球术", "治疗术", "包扎" }, Names(p));
        Assert.Same(list[0], p.currSelectSObj_zhudong);
        Assert.True(p.Rows[0].Cell.tran_select.ActiveSelf);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(list[0], true, true, true), p.ShownText);
        Assert.Equal("法师", p.Rows[0].Cell.text_showZhiYe.Text);

        Choose(p.TypeSelect, "治疗");
        Assert.Equal(new[] { "治疗术", "包扎" }, Names(p));
        // The filters add up: 治疗 leaves two skills, and 无 then keeps only the one without a class.
        Choose(p.ClassSelect, "无");
        Assert.Equal(new[] { "包扎" }, Names(p));
        Choose(p.ClassSelect, "牧师");
        Assert.Equal(new[] { "治疗术" }, Names(p));
        // Both filters go back to 全部 first, otherwise the keyword would search only the priest's
        // healing skills and find nothing.
        Choose(p.TypeSelect, "全部");
        Choose(p.ClassSelect, "全部");

        _f.Press(p.KeyButton);
        Type("火");
        Assert.Equal("<color=#BB3D00>火</color>", p.KeyLabel);
        Assert.Equal(new[] { "火球术" }, Names(p));
        _f.Frames(15);
        _f.Press(p.KeyButton);
        // A keyword of blanks counts as none, so the label returns to its notice and the three
        // rows come back.
        Type("   ");
        Assert.Equal(Panel_SkillSelect.NoKey, p.KeyLabel);
        Assert.Equal(3, p.Rows.Count);

        _f.Press(p.Rows[1].CellButton);
        Assert.Same(list[1], p.currSelectSObj_zhudong);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(list[1], true, true, true), p.ShownText);
        // The row's pick button, unlike a tap on its cell, hands the caller's own object to the
        // callback and closes the picker.
        _f.Press(p.Rows[2].Pick);
        Assert.Same(list[2], picked.Single());
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void The_selection_outlives_openings_and_an_empty_list_shows_it_or_the_notice()
    {
        var p = _f.Open<Panel_SkillSelect>();
        p.LoadSkillSelect_zhudong(new List<Skill.Skill_ZhuDong>(), _ => { }, "技能选择");
        _f.Frames();
        Assert.Empty(p.Rows);
        Assert.Equal("1 / 1", p.Pager.PageText);
        Assert.Equal(Panel_SkillSelect.NothingSelected, p.ShownText);

        var heal = Z("治疗术");
        // Nothing is selected yet, so loading this list selects its only skill.
        p.LoadSkillSelect_zhudong(new List<Skill.Skill_ZhuDong> { heal }, _ => { }, "技能选择");
        _f.Frames();
        p.Close();
        // The earlier selection survives a close and a new list. It is not in that list, so the
        // one row stays unmarked while the text still describes the old skill.
        p.LoadSkillSelect_zhudong(new List<Skill.Skill_ZhuDong> { Z("火球术") }, _ => { }, "技能选择");
        _f.Frames();
        Assert.Same(heal, p.currSelectSObj_zhudong);
        Assert.False(p.Rows[0].Cell.tran_select.ActiveSelf);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(heal, true, true, true), p.ShownText);
    }

    [Fact]
    public void Selecting_on_a_later_page_keeps_it_and_a_filter_goes_back_to_the_first()
    {
        // Fourteen separate objects with one name: only the reference shows which row was taken.
        // They fill three pages, the last holding indexes 12 and 13, so its second row is
        // list[13].
        var list = Enumerable.Range(0, 14).Select(_ => Z("包扎")).ToList();
        var p = _f.Open<Panel_SkillSelect>();
        p.LoadSkillSelect_zhudong(list, _ => { }, "技能选择");
        _f.Frames();
        _f.Press(p.Pager.LastButton);
        _f.Press(p.Rows[1].CellButton);
        Assert.Same(list[13], p.currSelectSObj_zhudong);
        Assert.Equal("3 / 3", p.Pager.PageText);
        // 包扎 has no class, so the filter keeps the 14 skills and the page count stays 3; only the
        // position goes back to page 1.
        Choose(p.ClassSelect, "无");
        Assert.Equal("1 / 3", p.Pager.PageText);
    }

    [Fact]
    public void Passives_start_on_the_callers_category_and_talents_take_every_talent_type()
    {
        // 天赋被动 is expected to match the types that start with 天赋_, so the skill whose type is
        // plain 天赋 must stay out of the result.
        var list = new List<Skill.Skill_BeiDong> { B("狂怒", "天赋_战士"), B("奥术", "天赋_法师"), B("天赋本身", "天赋"), B("虔诚光环", "光环"), B("坚韧", "战斗") };
        var picked = new List<Skill.Skill_BeiDong>();
        var p = _f.Open<Panel_SkillSelect>();
        p.LoadSkillSelect_beidong(list, picked.Add, "选择词条", "天赋被动");
        _f.Frames();
        Assert.Equal("选择词条", FrameTitle(p));
        Assert.Equal("天赋被动", p.TypeSelect.GetCurrValue());
        Assert.Equal(Panel_SkillSelect.BeiDongTypes, p.TypeSelect.Entries);
        Assert.Equal(new[] { "狂怒", "奥术" }, Names(p));
        Assert.Equal(SkillManager.Instance.GetSkill_SkillBeiDongShowName(list[0], true, ""), p.ShownText);
        Choose(p.TypeSelect, "光环");
        Assert.Equal(new[] { "虔诚光环" }, Names(p));
        _f.Press(p.Rows[0].Pick);
        Assert.Same(list[3], picked.Single());
    }

    /// <summary>
    /// The passive's own class decides first: 战士 tied to the mage's 火球术 still fits 战士. Without one,
    /// the tied skill's class decides, so 火球术 fits 法师 but not 战士, and the classless 包扎 fits only 无.
    /// With neither, or with an unknown skill name, the passive fits 无 and a class alike. 全部 lets
    /// even a mage's passive through.
    /// </summary>
    [Theory]
    [InlineData("", "", "无", true)]
    [InlineData("战士", "", "无", false)]
    [InlineData("", "变形", "无", false)]
    [InlineData("", "火球术", "无", false)]
    [InlineData("", "包扎", "无", true)]
    [InlineData("", "没有这个技能", "无", true)]
    [InlineData("战士", "火球术", "战士", true)]
    [InlineData("", "", "战士", true)]
    [InlineData("法师", "", "战士", false)]
    [InlineData("", "变形", "德鲁伊", true)]
    [InlineData("", "变形", "战士", false)]
    [InlineData("", "火球术", "法师", true)]
    [InlineData("", "火球术", "战士", false)]
    [InlineData("", "包扎", "战士", false)]
    [InlineData("", "没有这个技能", "战士", true)]
    [InlineData("法师", "火球术", "全部", true)]
    public void A_passive_passes_the_class_filter_by_its_class_or_the_class_of_the_skill_it_is_tied_to(string other, string skill, string zhiYe, bool passes) =>
        Assert.Equal(passes, Panel_SkillSelect.ClassFits(B("被动", "战斗", other, skill), zhiYe));

    [Fact]
    public void The_short_popup_shows_at_most_three_actions_and_hands_back_the_key()
    {
        var keys = new List<string>();
        var p = _f.Open<Panel_SkillMsg_duan>();
        // With an empty menu no button is shown, so the null callback has nothing to call it.
        p.LoadSkillMessageDuan("只看看", new Dictionary<string, string>(), null, "技能信息");
        _f.Frames();
        Assert.Equal("只看看", p.ShownText);
        Assert.All(p.Buttons, b => Assert.False(b.GameObject.ActiveSelf));

        // Four entries meet three buttons: the first three appear in insertion order and 禁用 is
        // left out. The ordered dictionary keeps that order certain.
        var menu = new OrderedDictionary<string, string> { ["取消"] = "<color=red>取消选择</color>", ["选择"] = "<color=blue>重新选择</color>", ["启用"] = "启用", ["禁用"] = "禁用" };
        p.LoadSkillMessageDuan("狂怒：攻击提高", menu, keys.Add, "主手武器");
        _f.Frames();
        Assert.Equal("主手武器", FrameTitle(p));
        Assert.Equal(new[] { "<color=red>取消选择</color>", "<color=blue>重新选择</color>", "启用" },
            p.Buttons.Select(b => b.Label.Text));
        // The second button shows a coloured label, but the callback gets the plain key 选择.
        _f.Press(p.Buttons[1]);
        Assert.Equal(new[] { "选择" }, keys);
        Assert.False(p.IsOpen);
    }

    [Fact]
    public void The_long_popup_describes_the_active_skill_with_the_extra_text_and_closing_tells_nothing()
    {
        var fire = Z("火球术");
        var keys = new List<string>();
        var p = _f.Open<Panel_SkillMsg_chang>();
        // A null menu gives no buttons, and the empty extra text adds no line break to the
        // description.
        p.LoadSkillMessageChang(fire, null, keys.Add, "");
        _f.Frames();
        string described = SkillManager.Instance.GetSkill_SkillZhuDongShowName(fire, true, true, true);
        Assert.Equal(described, p.ShownText);
        Assert.Equal("Img_Skill/" + fire.SImg_no, p.Icon.Sprite);
        Assert.All(p.Buttons, b => Assert.False(b.GameObject.ActiveSelf));

        p.LoadSkillMessageChang(fire, new Dictionary<string, string> { ["移除技能"] = "<color=red>移除技能</color>" }, keys.Add, "来自：装备");
        _f.Frames();
        Assert.Equal(described + "\n来自：装备", p.ShownText);
        // Escape closes the popup without choosing, so the callback must not run even though an
        // action was on offer.
        _f.Engine.Keyboard.Press(EditKey.Escape);
        _f.Frames();
        Assert.False(p.IsOpen);
        Assert.Empty(keys);
    }
}

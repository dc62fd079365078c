/*
 * Checks the skill encyclopedia, which lists the catalogue's active or passive skills depending on
 * the mode passed to Open. Menu opens a filter's picker and returns its entries, Choose also picks
 * one, and Key types a keyword. The tests then compare the rows, the selected skill and the shown
 * text with the cached catalogue. Category, effect type and keyword narrow the list together, and
 * a new category resets the other two, so the order of filter steps matters.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skill encyclopedia in both modes on the real catalogue: menus, filters, selection, description and library holdings.</summary>
[Collection(ClientDatabase.Name)]
public class SkillEncyclopediaTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_Skill_ZiLiao Open(int mode)
    {
        var p = _f.Open<Panel_Skill_ZiLiao>();
        p.LoadSkillZiLiao(mode);
        _f.Frames();
        return p;
    }

    private static string FrameTitle(PanelBase p) => p.TitleText.Text;

    private static string NameOf(object record) => record switch { Skill.Skill_ZhuDong z => z.SName, Skill.Skill_BeiDong b => b.SName, _ => "" };

    /// <summary>
    /// Leaves the picker open so that its entries can be inspected; the caller has to pick one
    /// before pressing another button.
    /// </summary>
    private List<string> Menu(UIButton button, string title)
    {
        _f.Press(button);
        Assert.Equal(title, _f.PickTitle());
        return _f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select;
    }

    private void Choose(UIButton button, string title, string entry)
    {
        Menu(button, title);
        _f.Pick(entry);
        _f.Frames(15);
    }

    /// <summary>
    /// Enters a keyword through the input form. Key suits text the form accepts; the refused entry
    /// is typed by hand in its own test.
    /// </summary>
    private void Key(Panel_Skill_ZiLiao p, string text)
    {
        _f.Press(p.KeyButton);
        _f.Type(text, "输入关键字");
        _f.Frames(15);
    }

    [Fact]
    public void Active_mode_lists_every_active_skill_and_describes_the_first()
    {
        var p = Open(Panel_Skill_ZiLiao.ZhuDong);
        Assert.Equal("主动技能资料", FrameTitle(p));
        // Compares names in order, so the unfiltered list must keep the catalogue's order as well
        // as its content.
        Assert.Equal(CunDangManager.Instance.list_skillbase_zhudong.Select(s => s.SName), p.Items.Select(NameOf));
        Assert.Equal(("全部", "全部", Panel_Skill_ZiLiao.NoKey), (Panel_Skill_ZiLiao.Caption(p.SortButton), Panel_Skill_ZiLiao.Caption(p.TypeButton), Panel_Skill_ZiLiao.Caption(p.KeyButton)));
        Assert.Same(p.Items[0], p.currSkill_ZhuDong);
        Assert.True(p.Rows[0].Cell.tran_select.ActiveSelf);
        // The encyclopedia is for reading only, so the row's pick button must not be visible here.
        Assert.False(p.Rows[0].Pick.GameObject.ActiveInHierarchy);
        Assert.Equal(Panel_Skill_ZiLiao.ZhuDongSorts, Menu(p.SortButton, "选择类别"));
        // Picking the entry that is already set closes the menu without changing the filter, which
        // frees the panel for the next press.
        _f.Pick("全部");
        _f.Frames(15);
        Assert.Equal(Panel_Skill_ZiLiao.ZhuDongTypes, Menu(p.TypeButton, "选择类型"));
    }

    [Fact]
    public void Category_effect_type_and_keyword_narrow_the_list_and_a_tap_selects()
    {
        var p = Open(Panel_Skill_ZiLiao.ZhuDong);
        Choose(p.SortButton, "选择类别", "职业");
        Assert.All(p.Items, s => Assert.Equal("职业", ((Skill.Skill_ZhuDong)s).SType));
        Choose(p.TypeButton, "选择类型", "治疗");
        Assert.All(p.Items, s => Assert.Equal(("职业", "治疗"), (((Skill.Skill_ZhuDong)s).SType, ((Skill.Skill_ZhuDong)s).SSort)));
        Assert.Contains("治疗术", p.Items.Select(NameOf));
        // The keyword works on top of the category and effect type, so the rows left satisfy the
        // three filters at once.
        Key(p, "治疗");
        Assert.All(p.Items, s => Assert.Contains("治疗", NameOf(s)));
        Assert.Equal("<color=#003D79>治疗</color>", Panel_Skill_ZiLiao.Caption(p.KeyButton));

        // Needs at least two matching skills in the catalogue. The row is kept so its record can
        // be compared with the selection after the tap.
        var second = p.Rows[1];
        _f.Press(second.CellButton);
        Assert.Equal(NameOf(second.Record), p.currSkill_ZhuDong.SName);
        Assert.True(p.Rows[1].Cell.tran_select.ActiveSelf);
        Assert.False(p.Rows[0].Cell.tran_select.ActiveSelf);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(p.currSkill_ZhuDong, true, true, true), p.ShownText);

        // a category change clears the keyword and the selection
        Choose(p.SortButton, "选择类别", "普通");
        Assert.Equal(("全部", Panel_Skill_ZiLiao.NoKey), (p.currType, Panel_Skill_ZiLiao.Caption(p.KeyButton)));
        Assert.Same(p.Items[0], p.currSkill_ZhuDong);
    }

    [Fact]
    public void A_keyword_that_leaves_nothing_keeps_the_selection_and_a_reset_clears_it()
    {
        var p = Open(Panel_Skill_ZiLiao.ZhuDong);
        var selected = p.currSkill_ZhuDong;
        string text = p.ShownText;
        // No skill name contains this text. The list empties, yet the description keeps showing
        // the skill selected before.
        Key(p, "没有这种技能");
        Assert.Empty(p.Items);
        Assert.Same(selected, p.currSkill_ZhuDong);
        Assert.Equal(text, p.ShownText);
        // An empty list still counts as one page, not as 0.
        Assert.Equal("1 / 1", p.Pager.PageText);

        // an effect type no skill of the category has: the selection is cleared and none is left to take its place
        var all = CunDangManager.Instance.list_skillbase_zhudong;
        // Searches the catalogue for a category and effect type that no skill combines, leaving
        // out the first entry of each menu. First throws if every pair is in use.
        var (sort, type) = Panel_Skill_ZiLiao.ZhuDongSorts.Skip(1)
            .SelectMany(c => Panel_Skill_ZiLiao.ZhuDongTypes.Skip(1).Select(t => (c, t)))
            .First(x => !all.Any(z => z.SType == x.c && z.SSort == x.t));
        // The category goes first, because changing it sets the effect type back to 全部 and would
        // undo the other choice.
        Choose(p.SortButton, "选择类别", sort);
        Choose(p.TypeButton, "选择类型", type);
        Assert.Empty(p.Items);
        Assert.Null(p.currSkill_ZhuDong);
        Assert.Equal(Panel_Skill_ZiLiao.NothingSelected, p.ShownText);
        _f.Press(p.ResetButton);
        Assert.Same(p.Items[0], p.currSkill_ZhuDong);
    }

    [Fact]
    public void The_keyword_accepts_only_non_ascii_text_and_an_empty_entry_clears_it()
    {
        var p = Open(Panel_Skill_ZiLiao.BeiDong);
        Key(p, "自利");
        Assert.Equal("自利", p.currKey);
        _f.Press(p.KeyButton);
        // ASCII text is refused and the form stays open, so the empty entry below goes into the
        // same form without another press on the button.
        _f.Type("abc");
        Assert.Equal("只接受：中文", _f.Toast);
        Assert.True(_f.Form("Panel_GetInputMsg").ActiveSelf);
        _f.Type("");
        Assert.Equal("", p.currKey);
        // With the keyword gone the full passive list is back, which shows that the empty entry
        // refreshed the rows too.
        Assert.Equal(CunDangManager.Instance.list_skillbase_beidong.Count, p.Items.Count);
    }

    [Fact]
    public void Passive_mode_offers_its_categories_and_only_all_as_effect_type()
    {
        var p = Open(Panel_Skill_ZiLiao.BeiDong);
        Assert.Equal("被动技能资料", FrameTitle(p));
        Assert.Equal(["全部"], Menu(p.TypeButton, "选择类型"));
        _f.Pick("全部");
        _f.Frames(15);
        Assert.Equal(Panel_Skill_ZiLiao.BeiDongSorts, Menu(p.SortButton, "选择类别"));
        _f.Pick("战斗");
        Assert.All(p.Items, s => Assert.Equal("战斗", ((Skill.Skill_BeiDong)s).SType));
        Assert.Equal(SkillManager.Instance.GetSkill_SkillBeiDongShowName(p.currSkill_BeiDong, true, ""), p.ShownText);
    }

    [Fact]
    public void An_active_skill_open_to_every_class_lists_the_library_copies_lowest_level_first()
    {
        LocalDB.RunInScope(() =>
        {
            // Level 3 is inserted before level 1, so the expected text, with level 1 first, can't
            // come from insertion order.
            foreach (var (level, count) in new[] { (3, 2), (1, 5) })
                LocalDB.Insert(new Skill.Skill_ZhuDong_Ku { Id = MyTool.CreateNewId(), UId = PanelFixture.U, SName = "包扎", SLevel = level, SCount = count });
        });
        var p = Open(Panel_Skill_ZiLiao.ZhuDong);
        Key(p, "包扎");
        Assert.Equal("包扎", p.currSkill_ZhuDong.SName);
        // One line per library row follows the description: level 1 × 5, then level 3 × 2.
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(p.currSkill_ZhuDong, true, true, true)
            + "\n<color=#616130>库中拥有 <color=blue>1</color> 级 × <color=blue>5</color></color>"
            + "\n<color=#616130>库中拥有 <color=blue>3</color> 级 × <color=blue>2</color></color>", p.ShownText);
        Key(p, "治疗术");
        // The keyword matches part of a name, so the first result may be another skill; the press
        // makes sure this one is selected. No library copies were inserted for it, so only its
        // description is expected.
        _f.Press(p.Rows.First(r => NameOf(r.Record) == "治疗术").CellButton);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(p.currSkill_ZhuDong, true, true, true), p.ShownText);
    }
}

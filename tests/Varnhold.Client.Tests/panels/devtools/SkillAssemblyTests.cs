/*
 * Drives the skill assembly list and its two dialogs through button presses and typed text, then
 * checks both what is shown and the records behind it. The tests of the list open the panel, add
 * entries through the add dialog and its skill picker, and then select, delete or update them. The
 * tests of the passive dialog open it directly with a skill and a callback that collects what is
 * submitted. Removing and clearing passives act on the skill handed in, while submitting hands a
 * skill to the callback, so the tests look at both objects. Panel changes are followed by a run of
 * frames before the rows are read.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skill assembly test list, its add dialog and the passive assembly dialog.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SkillAssemblyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees panels opened
    /// by another, and Dispose releases the fixture afterwards.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Loading after opening is what gives the list its starting state; the same call later in a
    /// test empties it again.
    /// </summary>
    private Panel_Test_skill_zuzhuang Open()
    {
        var p = _f.Open<Panel_Test_skill_zuzhuang>();
        p.LoadSkillZuZhuang();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// The second argument decides whether a passive gets a slot: B("隐", "特殊") stays in the skill's
    /// list but is not shown, while B("一") is.
    /// </summary>
    private static Skill.Skill_BeiDong B(string name, string other = "") => new() { SName = name, SType = "战斗", SXianDing_other = other, SLevel = 1, SkillDesc = name };

    // Adds an entry through the dialog: picks the named skill, then the level (none keeps the catalogue's), then the name.
    private Panel_Test_skill_zuzhuang_add Add(Panel_Test_skill_zuzhuang p, string skill, string level = null, string name = null)
    {
        _f.Press(p.AddButton);
        Dialogs.Cool(_f);
        var add = Panels.Find<Panel_Test_skill_zuzhuang_add>(p);
        Assert.True(add.IsOpen);
        _f.Press(add.SkillButton);
        var picker = Panels.Find<Panel_SkillSelect>(p);
        Assert.Equal("技能选择", picker.TitleText.Text);
        _f.Press(picker.KeyButton);
        _f.Type(skill);
        // The row is found by the record's exact name, not by its position, so other rows that the
        // typed key lets through do no harm.
        _f.Press(picker.Rows.First(r => ((Skill.Skill_ZhuDong)r.Record).SName == skill).Pick);
        if (level != null) { add.LevelSelect.Choose(level); _f.Frames(); }
        // The name has to come last, because choosing a level writes the proposed name over
        // whatever was typed. Null leaves that proposal standing, while an empty string really
        // makes the name empty.
        if (name != null) add.NameInput.Text = name;
        Dialogs.Cool(_f);
        _f.Press(add.CreateButton);
        Dialogs.Cool(_f);
        return add;
    }

    /// <summary>
    /// Reads the rows and not list_zuzhuang, so that the order checked is the one displayed.
    /// </summary>
    private static List<string> Names(Panel_Test_skill_zuzhuang p) => p.Rows.Select(r => r.Entry.SName_re).ToList();

    [Fact]
    public void The_list_starts_empty_and_its_buttons_say_nothing_is_selected()
    {
        var p = Open();
        Assert.Empty(p.Rows);
        Assert.Equal(Panel_Test_skill_zuzhuang.NothingSelected, p.ShownText);
        _f.Press(p.DeleteButton);
        Assert.Equal("还没选中任何技能", _f.Toast);
        Dialogs.Cool(_f);
        _f.Press(p.UpdateButton);
        Assert.Equal("还没选中任何技能", _f.Toast);
    }

    [Fact]
    public void The_add_dialog_keeps_the_catalogue_level_until_a_level_is_chosen_and_proposes_the_skills_name()
    {
        var p = Open();
        _f.Press(p.AddButton);
        var add = Panels.Find<Panel_Test_skill_zuzhuang_add>(p);
        // The dialog shows level 10 before a skill is picked, yet the picked skill below arrives
        // at level 1: the selector's value is applied when a level is chosen, not when a skill is.
        Assert.Equal((10, "10级", Panel_Test_skill_zuzhuang_add.PickCaption, Panel_Test_skill_zuzhuang_add.NoSkillYet, ""),
            (add.currLevel, add.LevelSelect.GetCurrValue(), add.SkillCaption, add.ShownText, add.NameInput.Text));
        Assert.Equal(Panel_Test_skill_zuzhuang_add.Levels, add.LevelSelect.Entries);
        _f.Press(add.CreateButton);
        Assert.Equal("还没选择技能", _f.Toast);

        _f.Press(add.SkillButton);
        var picker = Panels.Find<Panel_SkillSelect>(p);
        _f.Press(picker.KeyButton);
        _f.Type("重击");
        _f.Press(picker.Rows.First(r => ((Skill.Skill_ZhuDong)r.Record).SName == "重击").Pick);
        Assert.Equal(("重击", 1, "重击_1"), (add.currZObj.SObj_zhudong.SName, add.currZObj.SObj_zhudong.SLevel, add.NameInput.Text));
        add.NameInput.Text = "我的重击";
        add.LevelSelect.Choose("6级");
        _f.Frames();
        // Choosing level 6 changes the skill but puts back 重击_1, the proposal made at level 1, in
        // place of the typed 我的重击.
        Assert.Equal((6, 6, "重击_1"), (add.currLevel, add.currZObj.SObj_zhudong.SLevel, add.NameInput.Text));
        Assert.Contains("重击6", add.SkillCaption);

        add.NameInput.Text = "  留空格  ";
        Dialogs.Cool(_f);
        _f.Press(add.CreateButton);
        Assert.False(add.IsOpen);
        var entry = Assert.Single(p.list_zuzhuang);
        // The name is stored untrimmed, with two spaces on either side.
        Assert.Equal(("  留空格  ", 6), (entry.SName_re, entry.SObj_zhudong.SLevel));
        Assert.True(Guid.TryParseExact(entry.SId, "D", out _));
        // The first entry added to an empty list becomes the selected one.
        Assert.Equal(entry.SId, p.currZId);

        // each opening starts afresh
        Dialogs.Cool(_f);
        _f.Press(p.AddButton);
        Assert.Equal((10, "", Panel_Test_skill_zuzhuang_add.PickCaption), (add.currLevel, add.NameInput.Text, add.SkillCaption));
        Assert.Null(add.currZObj.SObj_zhudong);
    }

    [Fact]
    public void Entries_list_by_name_keep_the_selection_when_added_and_deleting_selects_the_first_again()
    {
        var p = Open();
        Add(p, "重击", name: "乙");
        string first = p.currZId;
        Add(p, "包扎", name: "乙");
        Add(p, "狼嚎", name: "");
        Assert.Equal(new[] { "", "乙", "乙" }, Names(p));
        // Equal names keep the order in which they were added: 重击 came before 包扎, and the empty
        // name sorts ahead of both.
        Assert.Equal(new[] { "狼嚎", "重击", "包扎" }, p.Rows.Select(r => r.Entry.SObj_zhudong.SName));
        // The selection follows the id, not the row: 重击 was selected at row 0 and is still
        // selected now that 狼嚎 has pushed it to row 1.
        Assert.Equal(first, p.currZId);
        Assert.True(p.Rows[1].SelectMark.ActiveSelf);

        _f.Press(p.DeleteButton);
        _f.Answer(false);
        Assert.Equal(3, p.list_zuzhuang.Count);
        Dialogs.Cool(_f);
        _f.Press(p.DeleteButton);
        _f.Answer(true);
        Assert.Equal(new[] { "", "乙" }, Names(p));
        // The deleted entry was at row 1, but the selection goes to row 0 and not to the neighbour
        // that moved up.
        Assert.Equal(p.Rows[0].Entry.SId, p.currZId);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(p.Rows[0].Entry.SObj_zhudong, true, true, true), p.ShownText);
        // No row is pressed between these deletions, so the second one works only if the first has
        // selected the remaining entry.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Dialogs.Cool(_f);
            _f.Press(p.DeleteButton);
            _f.Answer(true);
        }
        Assert.Empty(p.Rows);
        Assert.Equal(Panel_Test_skill_zuzhuang.NothingSelected, p.ShownText);

        // the store keeps nothing: opening again shows an empty list
        Add(p, "重击");
        p.LoadSkillZuZhuang();
        _f.Frames();
        Assert.Empty(p.Rows);
    }

    [Fact]
    public void Updating_an_entry_hands_it_a_fresh_copy_with_the_passives_left_in_the_dialog()
    {
        var p = Open();
        Add(p, "重击", "4级");
        var entry = p.list_zuzhuang[0];
        var old = entry.SObj_zhudong;
        // 999 marks the old object: if the update copied it instead of building the skill anew
        // from its name and level, the mark would survive.
        old.SValue = 999;
        old.SBeiDongList_ZengQiang = [B("一"), B("二"), B("隐", "特殊")];
        _f.Press(p.UpdateButton);
        var dialog = Panels.Find<Panel_SkillZuZhuang>(p);
        Assert.Equal(new[] { "清除重选", "提交结果" }, dialog.Menu.Keys);
        Assert.Equal("<color=#930000>清除重选</color>", dialog.Menu.Buttons[0].Label.Text);
        Assert.False(dialog.Menu.Buttons[2].GameObject.ActiveSelf);
        // Slot 0 holds 一, so 二 and the slotless 隐 are what must reach the new skill.
        _f.Press(dialog.SlotRows[0].Delete);
        Assert.True(dialog.Menu.Press("提交结果"));
        _f.Frames();
        Assert.False(dialog.IsOpen);
        Assert.NotSame(old, entry.SObj_zhudong);
        Assert.Equal(("重击", 4), (entry.SObj_zhudong.SName, entry.SObj_zhudong.SLevel));
        Assert.NotEqual(999, entry.SObj_zhudong.SValue);
        Assert.Equal(new[] { "二", "隐" }, entry.SObj_zhudong.SBeiDongList_ZengQiang.Select(b => b.SName));
        Assert.Contains("重击4", p.Rows[0].Label.Text);
    }

    /// <summary>
    /// Hands over four menu entries although three buttons become active, and collects submitted
    /// skills in the list, so an empty list means nothing was handed back.
    /// </summary>
    private Panel_SkillZuZhuang OpenDialog(Skill.Skill_ZhuDong skill, List<Skill.Skill_ZhuDong> handed)
    {
        var d = _f.Open<Panel_SkillZuZhuang>();
        var menu = new OrderedDictionary<string, string> { ["清除重选"] = "清除", ["提交结果"] = "提交", ["别的"] = "别的", ["第四"] = "第四" };
        d.LoadSkillZuZhuang(skill, menu, handed.Add);
        _f.Frames();
        return d;
    }

    [Theory]
    [InlineData("特殊")]
    [InlineData("职业")]
    public void A_skill_not_of_the_plain_type_has_no_slots_but_is_still_handed_back_with_its_passives(string type)
    {
        var skill = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("重击", 2, null);
        skill.SType = type;
        skill.SBeiDongList_ZengQiang = [B("一")];
        var handed = new List<Skill.Skill_ZhuDong>();
        var d = OpenDialog(skill, handed);
        Assert.Empty(d.SlotRows);
        d.DoClickEvent("提交结果");
        _f.Frames();
        var copy = Assert.Single(handed);
        Assert.Equal((2, "一"), (copy.SLevel, copy.SBeiDongList_ZengQiang.Single().SName));
        // The passives themselves are shared and not copied, so a change to one would show in both
        // skills.
        Assert.Same(skill.SBeiDongList_ZengQiang[0], copy.SBeiDongList_ZengQiang[0]);
    }

    [Fact]
    public void Five_slots_show_the_passives_but_the_special_ones_which_survive_removals_and_go_only_with_a_clear()
    {
        var skill = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("重击", 1, null);
        // Six of the seven are not special, one more than there are slots: 一 to 五 are shown, while
        // 六 and 隐 are held without a slot.
        skill.SBeiDongList_ZengQiang = [B("一"), B("隐", "特殊"), B("二"), B("三"), B("四"), B("五"), B("六")];
        var handed = new List<Skill.Skill_ZhuDong>();
        var d = OpenDialog(skill, handed);
        Assert.Equal(3, d.Menu.Buttons.Count(b => b.GameObject.ActiveSelf));
        Assert.Equal(5, d.SlotRows.Count);
        Assert.All(d.SlotRows, s => Assert.True(s.Delete.GameObject.ActiveSelf && !s.Select.GameObject.ActiveSelf));
        Assert.DoesNotContain(d.SlotRows, s => s.Label.Text.Contains("隐"));
        string message = d.ShownText;

        _f.Press(d.SlotRows[0].Delete);
        // A removal changes the handed-in skill at once, before any submission, and takes out just
        // the passive of that slot.
        Assert.Equal(new[] { "隐", "二", "三", "四", "五", "六" }, skill.SBeiDongList_ZengQiang.Select(b => b.SName));
        Assert.Equal(message, d.ShownText);

        d.DoClickEvent("别的");
        _f.Frames();
        Assert.True(d.IsOpen);
        d.DoClickEvent("清除重选");
        _f.Frames();
        _f.Answer(false);
        Assert.Equal(6, skill.SBeiDongList_ZengQiang.Count);
        d.DoClickEvent("清除重选");
        _f.Frames();
        _f.Answer(true);
        // Once confirmed, a clear takes the slotless passives too: 隐 and 六 go with the rest.
        Assert.Empty(skill.SBeiDongList_ZengQiang);
        Assert.All(d.SlotRows, s => Assert.Equal(one_skill_change_prefab.Empty, s.Label.Text));
        Assert.All(d.SlotRows, s => Assert.True(s.Select.GameObject.ActiveSelf && !s.Delete.GameObject.ActiveSelf));
        // Neither removing nor clearing calls back; that takes 提交结果.
        Assert.Empty(handed);
    }

    [Fact]
    public void All_six_shown_passives_are_handed_back_though_only_five_have_a_slot()
    {
        var skill = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("重击", 1, null);
        skill.SBeiDongList_ZengQiang = [B("一"), B("二"), B("三"), B("四"), B("五"), B("六"), B("隐", "特殊")];
        var handed = new List<Skill.Skill_ZhuDong>();
        var d = OpenDialog(skill, handed);
        Assert.Equal(5, d.SlotRows.Count);
        d.DoClickEvent("提交结果");
        _f.Frames();
        // Seven go in and seven come out in the same order, so what is submitted comes from the
        // skill's list and not from the five slots.
        Assert.Equal(new[] { "一", "二", "三", "四", "五", "六", "隐" }, Assert.Single(handed).SBeiDongList_ZengQiang.Select(b => b.SName));
    }
}

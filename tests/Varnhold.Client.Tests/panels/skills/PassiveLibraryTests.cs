/*
 * Checks how the collector's library tab turns single records of a passive skill, one for each
 * name and level, into one line a name, and how missing levels are filled. Library writes the
 * records to the database, OpenTab reloads the save and selects the tab, and Levels opens the
 * popup of one name. The filling tests go on from that popup through the confirmation, then
 * compare groups, gold and runes with what was seeded.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The sample collector's library tab on a real save: grouping, filters, the level list and the filler.</summary>
[Collection(ClientDatabase.Name)]
public class PassiveLibraryTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Keeps the order of the levels given. The order of the calls matters as well, since the
    /// groups appear in the order their names were first inserted.
    /// </summary>
    private void Library(string name, params int[] levels) =>
        LocalDB.RunInScope(() =>
        {
            foreach (int l in levels)
                LocalDB.Insert(new Skill.Skill_BeiDong_Ku { Id = MyTool.CreateNewId(), UId = PanelFixture.U, SName = name, SLevel = l });
        });

    private Panel_YangBenCaiJiZhuangZhi OpenTab()
    {
        // Library writes straight to the database, so the save is reloaded before the panel opens
        // to let the client see the new records.
        SkillSave.Reload(_f);
        var p = _f.Open<Panel_YangBenCaiJiZhuangZhi>();
        p.LoadYangBenCaiJiZhuangZhi();
        _f.Frames();
        p.Pages.Select(Panel_YangBenCaiJiZhuangZhi.JiNengKu);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Builds the expected name with the game's own formatter, without a level, so that the tests
    /// need not spell out its markup. The level of 1 passed here is only needed to create the
    /// record.
    /// </summary>
    private static string ShowName(string name) =>
        SkillManager.Instance.GetSkill_SkillBeiDongShowName(Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0), false, "");

    private static List<(string, int)> Groups(Panel_YangBenCaiJiZhuangZhi p) => p.LibraryGroups.Select(g => (g.Value_string1, g.Value_int)).ToList();

    /// <summary>
    /// Presses the line of the given name and returns the popup with its levels. Single makes the
    /// test fail when the name is missing or has more than one line.
    /// </summary>
    private Panel_SkillMsg_duan Levels(Panel_YangBenCaiJiZhuangZhi p, string name)
    {
        _f.Press(p.LibraryRows.Single(r => r.Group.Value_string1 == name).Button);
        var popup = _f.Form(nameof(Panel_SkillMsg_duan)).GetComponent<Panel_SkillMsg_duan>();
        Assert.True(popup.IsOpen);
        return popup;
    }

    [Fact]
    public void The_library_shows_one_line_a_name_in_order_of_first_appearance_with_its_level_count()
    {
        Library("伤害减免", 1, 4);
        Library("生存渴望", 5);
        // A later copy of a name already seen joins its first group: 2 + 1 levels make 3, and the
        // name keeps its place ahead of 生存渴望.
        Library("伤害减免", 6);
        var p = OpenTab();
        Assert.Equal([("伤害减免", 3), ("生存渴望", 1)], Groups(p));
        Assert.Equal(ShowName("伤害减免") + " × <color=blue>3</color>", p.LibraryRows[0].Label.Text);
    }

    [Fact]
    public void The_type_and_keyword_filters_keep_only_the_rows_passing_both_and_reset_clears_them()
    {
        Library("伤害减免", 1, 4);
        Library("生存渴望", 5, 6);
        Library("老兵油子", 2);
        var p = OpenTab();
        _f.Press(p.LibraryTypeButton);
        Assert.Equal(Panel_YangBenCaiJiZhuangZhi.LibraryTypes, _f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select);
        _f.Pick("战斗");
        Assert.Equal([("生存渴望", 2)], Groups(p));
        _f.Press(p.LibraryKeyButton);
        _f.Type("减免", "录入关键字");
        // 生存渴望 passes the type and 伤害减免 the keyword, but neither passes both, so nothing is left.
        Assert.Empty(Groups(p));
        _f.Frames(15);
        _f.Press(p.LibraryTypeButton);
        // Changing the type keeps the keyword, so 伤害减免 comes back with its two levels and 老兵油子
        // stays out.
        _f.Pick("加成");
        Assert.Equal([("伤害减免", 2)], Groups(p));
        Assert.Equal(("加成", "减免"), (p.currSkillType_skillku, p.currSkillKey_skillku));
        _f.Press(p.LibraryResetButton);
        Assert.Equal(3, Groups(p).Count);
        Assert.Equal(("全部", ""), (p.currSkillType_skillku, p.currSkillKey_skillku));
    }

    /// <summary>
    /// Level 1 is not reported even when it is not held: 5 alone gives 2,3,4, and 2 with 3 gives
    /// nothing. Nothing above the highest held level counts as missing either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "")]
    [InlineData(new[] { 1, 4, 6 }, "2,3,5")]
    [InlineData(new[] { 5 }, "2,3,4")]
    [InlineData(new[] { 2, 3 }, "")]
    public void The_missing_levels_run_from_two_to_the_highest_held(int[] held, string missing) =>
        Assert.Equal(missing, string.Join(",", Panel_YangBenCaiJiZhuangZhi.MissingLevels(held)));

    [Fact]
    public void A_name_without_gaps_lists_its_levels_with_no_fill_entry()
    {
        Library("伤害减免", 1);
        var popup = Levels(OpenTab(), "伤害减免");
        Assert.Equal(ShowName("伤害减免") + " L<color=blue>1</color>", popup.ShownText);
        // With no gap to fill, every button of the popup must be hidden.
        Assert.All(popup.Buttons, b => Assert.False(b.GameObject.ActiveSelf));
    }

    [Fact]
    public void Filling_the_gaps_asks_with_the_price_then_adds_every_missing_level_for_one_rune()
    {
        // Stored out of order, while the popup lists 1, 4, 6; the gaps up to 6 are 2, 3 and 5.
        Library("伤害减免", 6, 1, 4);
        SkillSave.SetCurrency(_f, "金币", 9000);
        SkillSave.AddToBag(_f, SkillSave.Item("魔语符文", 2));
        var p = OpenTab();
        var popup = Levels(p, "伤害减免");
        string name = ShowName("伤害减免");
        Assert.Equal(name + " L<color=blue>1</color>\n" + name + " L<color=blue>4</color>\n" + name + " L<color=blue>6</color>"
            + "\n<color=#A23400>当前技能缺失（<color=blue>2,3,5</color>），可以使用一颗魔语符文进行填充</color>", popup.ShownText);
        _f.Press(popup.Buttons[0]);
        Assert.Equal(("确定要<color=red>花费一颗</color>《<color=#6F00D2>魔语符文</color>》填充当前技能吗？\n<color=#A23400>同时还要消耗金币 × <color=blue>9000</color></color>", "操作确认"),
            _f.Sure());
        _f.Answer(true);
        Assert.True(_f.Form("Panel_showMessage").ActiveSelf);
        // Three held and three filled levels make 6. The gold matched the price exactly and falls
        // to 0, and one of the two runes is left.
        Assert.Equal([("伤害减免", 6)], Groups(p));
        Assert.Equal(0, SkillSave.Currency("金币"));
        Assert.Equal(1, GoodsManager.Instance.GetGoodsObjByName("魔语符文", 0, 0).GCount);
    }

    [Fact]
    public void A_refused_fill_shows_the_service_text_and_leaves_the_library()
    {
        // Level 5 alone leaves 2, 3 and 4 open, so the fill button is there, but no rune was put
        // in the bag and the service refuses.
        Library("生存渴望", 5);
        SkillSave.SetCurrency(_f, "金币", 9000);
        var p = OpenTab();
        _f.Press(Levels(p, "生存渴望").Buttons[0]);
        _f.Answer(true);
        Assert.Equal("包裹中找不到魔语符文", _f.Toast);
        Assert.Equal([("生存渴望", 1)], Groups(p));
        Assert.Equal(9000, SkillSave.Currency("金币"));
    }
}

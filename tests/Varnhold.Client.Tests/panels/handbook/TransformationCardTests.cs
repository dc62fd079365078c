/*
 * Checks the transformation card list in two ways. Open puts cards straight into the cache, which
 * is enough for filters, row texts and the information box. OpenStored writes them to the database
 * and reloads the cache from it, which is needed wherever the service activates or cancels a card.
 * Two of the theories call the static text methods and need no open panel: RowText and PassivePart
 * take a function that says whether a text fits, so a cut can be checked by counting characters,
 * while a further test measures the real label.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The transformation card list: the cached cards under their filters, a card's information, and and its activation and cancellation through the service.</summary>
[Collection(ClientDatabase.Name)]
public class TransformationCardTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The image name is built from the id, and active goes into HIsQiYong, where 1 means
    /// activated.
    /// </summary>
    private static Hero.HeroBianShenCard Card(long id, string name, string sort, string zhiYe, string zhudong = "", string beidong = "", int active = 0) =>
        new() { Id = id, UId = PanelFixture.U, HName = name, HSort = sort, HZhiYe = zhiYe, HImgNo = "face" + id, HSkill_str_zhudong = zhudong, HSkill_str_beidong = beidong, HIsQiYong = active };

    /// <summary>
    /// Called without cards it sets the cache to null rather than to an empty list, which is the
    /// state before it was ever filled. The cache is set before loading because the panel reads it
    /// then.
    /// </summary>
    private Panel_HeroBianShenCardList Open(params Hero.HeroBianShenCard[] cards)
    {
        CunDangManager.Instance.list_herobianshencard = cards.Length == 0 ? null : cards.ToList();
        var p = _f.Open<Panel_HeroBianShenCardList>();
        p.LoadHeroBianShenCardList();
        _f.Frames();
        return p;
    }

    private static string PageText(Panel_HeroBianShenCardList p) => p.Pager.PageText;

    [Fact]
    public void A_cache_never_filled_shows_an_empty_list_on_page_one_of_one()
    {
        var p = Open();
        Assert.Empty(p.Rows);
        // Even with nothing to show there is one page, never "1 / 0".
        Assert.Equal("1 / 1", PageText(p));
        Assert.Equal(Panel_HeroBianShenCardList.NoCards, p.EmptyText);
    }

    [Fact]
    public void Filters_that_keep_no_card_say_so_and_the_cards_shown_again_hide_the_line()
    {
        var p = Open(Card(1, "甲", "人类", "战士"));
        Assert.Null(p.EmptyText);
        _f.Press(p.ZhiYeButton);
        _f.Pick("法师");
        Assert.Empty(p.Items);
        // NoneMatch says that cards exist but the filters hide them; NoCards is the text for
        // having none. EmptyText is null while cards are shown.
        Assert.Equal(Panel_HeroBianShenCardList.NoneMatch, p.EmptyText);
        _f.Frames(15);
        _f.Press(p.ResetButton);
        Assert.Single(p.Items);
        Assert.Null(p.EmptyText);
    }

    [Fact]
    public void The_filters_keep_the_cards_of_the_race_and_class_and_a_reset_clears_them()
    {
        var p = Open(Card(1, "甲", "人类", "战士"), Card(2, "乙", "兽人", "战士"), Card(3, "丙", "人类", "法师", active: 1));
        Assert.Equal([1L, 2, 3], p.Items.Select(c => c.Id));
        // Each row shows either the tick or the cross: the third card is active, the first is not.
        Assert.True(p.Rows[2].Tick.ActiveSelf && !p.Rows[2].Cross.ActiveSelf);
        Assert.True(p.Rows[0].Cross.ActiveSelf && !p.Rows[0].Tick.ActiveSelf);
        _f.Press(p.SortButton);
        // The choices offered come from the hero manager's list of races, not from the races of
        // the cards owned.
        Assert.Equal(Varnhold.Client.Heroes.HeroManager.Instance.GetHeroSortNameAll(true), _f.Form("Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select);
        _f.Pick("人类");
        Assert.Equal([1L, 3], p.Items.Select(c => c.Id));
        _f.Press(p.ZhiYeButton);
        _f.Pick("战士");
        // The two filters add up: the race leaves cards 1 and 3, and the class then drops card 3.
        Assert.Equal([1L], p.Items.Select(c => c.Id));
        Assert.Equal("人类", p.SortButton.Label.Text);
        _f.Press(p.ResetButton);
        Assert.Equal(3, p.Items.Count);
    }

    /// <summary>
    /// In the second case the line with its label 被动： and two names has 13 characters, 16 with the
    /// mark, and so fits 18; 、壮硕6 would make it 20. In the third case each item falls away: an
    /// unknown name without a level, an empty name, an unknown name with a level, and level 0. A
    /// null string reads as no passives.
    /// </summary>
    [Theory]
    // names as the hero pages write them: a passive whose value grows with its level carries the level
    [InlineData("老兵油子_6,生存渴望_6", "老兵油子、生存渴望6")]
    // a line that holds 18 characters: as many whole names as fit with "。。。" after them
    [InlineData("老兵油子_6,生存渴望_6,壮硕_6,伤害减免_1", "老兵油子、生存渴望6。。。")]
    [InlineData("坏掉的,_3,不存在_1,伤害减免_0", "")]
    [InlineData(null, "")]
    public void A_rows_skills_read_by_their_names_and_levels_and_the_passives_are_cut_where_the_line_is_full(string beidong, string shown)
    {
        // The actives stay the same in every case: the # is dropped and the number after the
        // underscore is written directly behind the name.
        var c = Card(1, "甲", "人类", "战士", "盾击_2,#英勇打击_3", beidong);
        Assert.Equal("名称：<color=#930093>甲</color>  种族：<color=#004B97>人类</color>  职业：<color=#004B97>战士</color>"
            + "\n主动：<color=#6F00D2>盾击2、英勇打击3</color>\n被动：<color=#842B00>" + shown + "</color>",
            Panel_HeroBianShenCardList.RowText(c, line => RichText.PlainText(line).Length <= 18));
    }

    /// <summary>
    /// The three names joined take 2+1+2+1+4 = 10 characters, so they fit 10 exactly. At 9 the
    /// third is dropped, and two names with the mark take 5+3 = 8. At 7 that is too long, leaving
    /// 2+3 = 5. A ten-character first name in a room of 8 keeps five characters before the mark,
    /// and in a room of 3 only the mark remains.
    /// </summary>
    [Theory]
    // every name when all fit, the mark only when a name is left out, and the mark fits too
    [InlineData(new[] { "甲甲", "乙乙", "丙丙丙丙" }, 10, "甲甲、乙乙、丙丙丙丙")]
    [InlineData(new[] { "甲甲", "乙乙", "丙丙丙丙" }, 9, "甲甲、乙乙。。。")]
    [InlineData(new[] { "甲甲", "乙乙", "丙丙丙丙" }, 7, "甲甲。。。")]
    // a first name longer than the room is cut inside it
    [InlineData(new[] { "一二三四五六七八九十", "乙" }, 8, "一二三四五。。。")]
    [InlineData(new[] { "一二三四五六七八九十" }, 3, "。。。")]
    [InlineData(new string[0], 0, "")]
    public void The_passives_are_cut_only_where_the_line_cannot_hold_them(string[] names, int room, string shown) =>
        Assert.Equal(shown, Panel_HeroBianShenCardList.PassivePart(names, part => part.Length <= room));

    [Fact]
    public void A_rows_passives_fill_its_line_and_only_what_it_cannot_hold_is_cut()
    {
        const string few = "老兵油子_6,生存渴望_6,壮硕_6,伤害减免_1";
        // Thirty-two names, far more than a row can hold, so the cut is certain to happen.
        string many = string.Join(",", Enumerable.Repeat("老兵油子_6,生存渴望_6,辉煌光环_2,专注施法_2", 8));
        var p = Open(Card(1, "甲", "人类", "战士", "盾击_2", few), Card(2, "乙", "人类", "法师", "盾击_2", many));
        var label = p.Rows[0].Label;
        float width = label.GameObject.WorldRect.Width;
        // Guards the checks below: on a label that was not laid out to a real width they would say
        // nothing about cutting.
        Assert.True(width > 300, "the row's text is " + width + " wide");
        // The row has three lines: name with race and class, actives, passives. Index 2 is the
        // last.
        string Passives(UIText l) => l.PlainText.Split('\n')[2];
        // Measures with the label's own engine and font size, so the result can be compared with
        // its width.
        float Wide(string line) => label.Engine.Text.Measure(line, label.FontSize, null).X;
        // the four names the issue saw cut with most of the row empty are shown whole
        Assert.Equal("被动：老兵油子、生存渴望6、壮硕6、伤害减免1", Passives(label));
        // a list longer than the row: cut with the mark, the line full to within one more name
        string cut = Passives(p.Rows[1].Label);
        Assert.EndsWith(Panel_HeroBianShenCardList.CutMark, cut);
        // The line has to fit with the mark included, not just the names before it.
        Assert.True(Wide(cut) <= width, cut);
        var names = SkillManager.Instance.GetSkillNamesShown(many, false);
        // Takes off the label in front and the mark behind, leaving the whole names that were
        // kept.
        string kept = cut[("被动：".Length)..^Panel_HeroBianShenCardList.CutMark.Length];
        int count = kept.Split('、').Length;
        Assert.True(count >= 2 && count < names.Count, cut);
        // One name more, with the mark, would be too wide. Together with the check that the cut
        // line fits, this shows that as many names as possible were kept.
        Assert.True(Wide("被动：" + string.Join("、", names.Take(count + 1)) + Panel_HeroBianShenCardList.CutMark) > width, cut);
    }

    /// <summary>
    /// The flag says whether the string is read as actives or as passives. Unknown names, level 0
    /// and empty items are left out, so the third case keeps only 撕裂; a lone underscore has no name
    /// and gives nothing.
    /// </summary>
    [Theory]
    [InlineData("#英勇打击_3,#撕裂_3,#雷霆一击_3", true, "英勇打击3、撕裂3、雷霆一击3")]   // a boss's must-have skills
    [InlineData("#充分利用_3,老兵油子_6", false, "充分利用3、老兵油子")]
    [InlineData("不存在_1,英勇打击_0,,撕裂", true, "撕裂1")]                              // a bare name reads as level 1
    [InlineData("_", true, "")]
    public void A_skill_string_reads_as_the_hero_pages_name_its_skills(string skills, bool active, string shown) =>
        Assert.Equal(shown, string.Join("、", SkillManager.Instance.GetSkillNamesShown(skills, active)));

    [Fact]
    public void The_information_describes_the_valid_skill_entries_and_its_action_asks_to_activate()
    {
        // Of the actives only 盾击_2 is valid: the others are an unknown name, an empty name, a
        // level that is not a number, and another unknown name. The empty item between the
        // passives is skipped without leaving a blank line.
        var card = Card(1, "甲", "人类", "战士", "盾击_2,坏掉的,_3,英勇打击_零,不存在_1", "伤害减免_4,,自利_1");
        var p = Open(card);
        _f.Press(p.Rows[0].Button);
        var box = _f.Form(nameof(Panel_showMessage_more2)).GetComponent<Panel_showMessage_more2>();
        Assert.True(box.IsOpen);
        // The expected text is built from the skill managers' own descriptions, so the test checks
        // which skills are listed, at which level and in which order, and not their wording.
        var shield = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("盾击", 2, null);
        string expected = "名称：<color=#930093>甲</color>\n种族：<color=#004B97>人类</color>\n职业：<color=#004B97>战士</color>"
            + "\n——————————主动技能列表——————————\n" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(shield, true, true, true)
            + "\n——————————被动技能列表——————————"
            + "\n" + SkillManager.Instance.GetSkill_SkillBeiDongShowName(Skill_BaseManager.Instance.CreateSkill_BeiDongByName("伤害减免", 4, "", 0, 0), true, "")
            + "\n" + SkillManager.Instance.GetSkill_SkillBeiDongShowName(Skill_BaseManager.Instance.CreateSkill_BeiDongByName("自利", 1, "", 0, 0), true, "");
        Assert.Equal(expected, box.ShownText);
        Assert.Equal("<color=#006000>激 活</color>", box.Buttons[0].Label.Text);
        _f.Press(box.Buttons[0]);
        Assert.Equal(ActivateText("甲"), Sure.ShownText);
        // Answering no must leave the card as it was.
        _f.Answer(false);
        Assert.Equal(0, card.HIsQiYong);
    }

    private Panel_sureForm Sure => _f.Form("Panel_sureForm").GetComponent<Panel_sureForm>();

    /// <summary>
    /// The exact question, including the price of 10000 gold that the activation tests count on.
    /// </summary>
    private static string ActivateText(string name) =>
        "确定要激活《" + name + "》吗？\n<color=red>激活需要消耗 10000 金币</color>\n同一时间只能激活一张，且职业必须与主角一致。";

    // cards stored in the save, then the start-up bundle taken into the cache again
    private Panel_HeroBianShenCardList OpenStored(params Hero.HeroBianShenCard[] cards)
    {
        // The inserts have to come before the reload, which is what brings the new cards into the
        // cache the panel reads.
        LocalDB.RunInScope(() => { foreach (var c in cards) LocalDB.Insert(c); });
        LegionKit.Reload(_f);
        var p = _f.Open<Panel_HeroBianShenCardList>();
        p.LoadHeroBianShenCardList();
        _f.Frames();
        return p;
    }

    [Fact]
    public void Activation_charges_ten_thousand_gold_and_cancelling_asks_first_and_is_free()
    {
        var p = OpenStored(Card(1, "甲", "人类", "战士"));
        // 12000 less the price of 10000 leaves 2000, so both the charge and the free cancelling
        // show in the balance.
        LegionKit.SetGold(_f, 12000);
        _f.Frames();
        // The mark asks about activation directly, whereas the row's own button opens the
        // information box first.
        _f.Press(p.Rows[0].Mark);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal("激活成功", _f.Toast);
        Assert.True(p.Rows[0].Tick.ActiveSelf);
        Assert.Equal(2000, UserManager.Instance.GetCurrMoney());
        Assert.Equal(1, CunDangManager.Instance.list_herobianshencard.Single().HIsQiYong);

        _f.Frames(15);
        _f.Press(p.Rows[0].Mark);
        Assert.Equal("确定要取消激活《甲》吗？", Sure.ShownText);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal("已取消激活", _f.Toast);
        Assert.True(p.Rows[0].Cross.ActiveSelf);
        // Still 2000: cancelling neither costs gold nor gives any back.
        Assert.Equal(2000, UserManager.Instance.GetCurrMoney());
    }

    /// <summary>
    /// 9999 is one short of the price. The question is still asked, and the refusal comes after the
    /// yes.
    /// </summary>
    [Theory]
    [InlineData("战士", 9999, "金币数量不足")]
    public void A_refused_activation_shows_the_services_text_and_changes_nothing(string zhiYe, int gold, string toast)
    {
        var p = OpenStored(Card(1, "甲", "人类", zhiYe));
        LegionKit.SetGold(_f, gold);
        _f.Frames();
        _f.Press(p.Rows[0].Mark);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal(toast, _f.Toast);
        Assert.True(p.Rows[0].Cross.ActiveSelf);
        Assert.Equal(gold, UserManager.Instance.GetCurrMoney());
    }

    /// <summary>
    /// False also when the form was never created, so it can be asked before any question has been
    /// shown.
    /// </summary>
    private bool Asking => _f.Form("Panel_sureForm")?.GetComponent<Panel_sureForm>() is { IsOpen: true } sure && sure.GameObject.ActiveSelf;

    [Theory]
    // a card of another class than the main character (a 战士), by its mark and by its information box
    [InlineData("法师", false, false, "变身卡的职业必须与主角一致")]
    [InlineData("法师", false, true, "变身卡的职业必须与主角一致")]
    // another card already active
    [InlineData("战士", true, false, "同一时间只能激活一张变身卡，请先取消激活《先到》")]
    public void An_activation_no_gold_can_buy_is_refused_before_the_gold_is_asked_for(string zhiYe, bool another, bool byBox, string toast)
    {
        var card = Card(1, "甲", "人类", zhiYe);
        var p = another ? OpenStored(card, Card(2, "先到", "人类", "战士", active: 1)) : OpenStored(card);
        // Twice the price, so a lack of gold cannot be the reason for the refusal.
        LegionKit.SetGold(_f, 20000);
        _f.Frames();
        // Makes sure that the first row is the card under test when a second card is stored too.
        Assert.Equal(1, p.Items[0].Id);
        var row = p.Rows[0];
        // Both ways to activate, the box's first button and the row's mark, must run the same
        // checks.
        if (byBox)
        {
            _f.Press(row.Button);
            _f.Press(_f.Form(nameof(Panel_showMessage_more2)).GetComponent<Panel_showMessage_more2>().Buttons[0]);
        }
        else _f.Press(row.Mark);
        Assert.False(Asking);
        Assert.Equal(toast, _f.Toast);
        Assert.True(row.Cross.ActiveSelf);
        Assert.Equal(20000, UserManager.Instance.GetCurrMoney());
        // Starts at -1, so the 0 asserted below can only come from the database. The record is
        // read there and not from the cache, to show that nothing was written.
        int stored = -1;
        LocalDB.RunInScope(() => stored = LocalDB.Select<Hero.HeroBianShenCard>().Where(x => x.Id == 1).First().HIsQiYong);
        Assert.Equal(0, stored);
    }
}

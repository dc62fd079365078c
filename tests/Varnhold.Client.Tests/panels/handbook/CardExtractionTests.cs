/*
 * Drives the card extraction panel on a save held by a PanelFixture and checks what it offers,
 * reports, writes and refuses. xUnit builds the class anew for each test, so each test has its own
 * fixture, and the shared collection keeps tests on the same database from running side by side. A
 * test first puts followers and bag items into the save through SkillSave, then opens the panel
 * with Open, or with OpenWith to have a follower chosen too. It then presses buttons, lets frames
 * run so the panel catches up, and compares texts, toasts and saved records.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The card extraction device on a real save: who is offered, the evaluation, and the extraction.</summary>
[Collection(ClientDatabase.Name)]
public class CardExtractionTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The load call has to follow the opening, and the frames let the panel settle before a test
    /// reads its texts.
    /// </summary>
    private Panel_HeroCardTiQuZhuangZhi Open()
    {
        var p = _f.Open<Panel_HeroCardTiQuZhuangZhi>();
        p.LoadHeroCardTiQuZhuangZhi();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Chooses the follower as a player would, through the slot's button and the picker, so it must
    /// already be in the save and be one the picker offers.
    /// </summary>
    private Panel_HeroCardTiQuZhuangZhi OpenWith(long hId)
    {
        var p = Open();
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, hId);
        return p;
    }

    /// <summary>
    /// Builds the passive at level 1 only to get its display name, colour tags included, as
    /// something to search the evaluation for.
    /// </summary>
    private static string Shown(string passive) =>
        SkillManager.Instance.GetSkill_SkillBeiDongShowName(Skill_BaseManager.Instance.CreateSkill_BeiDongByName(passive, 1, "", 0, 0), false, "");

    [Fact]
    public void Only_unlocked_followers_of_modest_templates_wearing_nothing_are_offered()
    {
        // Looks up a template above 35 instead of naming one, so the case does not hang on a
        // particular template; First throws if there is none.
        var strongTemplate = CunDangManager.Instance.list_heroBase.First(b => b.HLingDaoLi > 35).HName_model;
        // Each added follower is set up to break one condition, so a dropped check would let that
        // one into the offered list beside the start follower.
        var locked = SkillSave.AddFollower(_f, x => x.HIsLock = 1);
        var dressed = SkillSave.AddFollower(_f, _ => { });
        SkillSave.Wear(_f, dressed.Id, "制式布鞋1");
        var strong = SkillSave.AddFollower(_f, x => x.HName_base = strongTemplate);
        var p = Open();
        _f.Press(p.Slot.btn_select);
        Assert.Equal([SkillSave.Follower.Id], SkillSave.Offered(_f));
        // The rule is also asked directly, without the picker, and with the main character, who is
        // turned down like the three followers.
        Assert.All(new[] { locked, dressed, strong, SkillSave.ZhuJue }, h => Assert.False(Panel_HeroCardTiQuZhuangZhi.IsEligible(h)));
    }

    [Fact]
    public void The_evaluation_lists_what_the_card_would_hold_and_what_is_missing()
    {
        var p = Open();
        Assert.Equal("还没选择随从", p.Evaluation);
        var f = SkillSave.Follower;
        p = OpenWith(f.Id);
        // the skills at the levels the card keeps; the body's own passive (自利, a model's feature) is neither listed nor counted
        Assert.Equal(5, f.HSkillList_beidong.Count);
        // Two actives stay within the limit of 3 and four passives within 6, so both can be
        // extracted in full; the conclusion is still a refusal because the bag holds no device.
        // Comparing the whole string also fixes the order, colours and blank lines.
        Assert.Equal("当前可提取到的主动技能：\n<color=#5B00AE>重击6</color>、<color=#5B00AE>劈砍6</color>\n主动评估结果：<color=#006000>可以完全提取（2个）</color>"
            + "\n\n当前可提取到的被动技能：\n" + PassivesShown + "\n被动评估结果：<color=#006000>可以完全提取（4个）</color>"
            + "\n\n材料评估结果：<color=red>缺少 标本采集装置</color>"
            + "\n\n【提取结论】<color=red>缺少 标本采集装置，无法提取</color>", p.Evaluation);
        // Both sides are reduced to plain text, so a difference in colour cannot hide the name.
        Assert.DoesNotContain(RichText.PlainText(Shown("自利")), RichText.PlainText(p.Evaluation));
    }

    // the start follower's passives as the evaluation names them, at the level the follower holds them
    private const string PassivesShown =
        "<color=#921AFF>老兵油子</color>、<color=#930000>生存渴望6</color>、<color=#003D79>伤害减免6</color>、<color=#921AFF>信仰之跃</color>";

    [Fact]
    public void Many_skills_announce_a_random_pick_and_material_in_several_stacks_is_summed()
    {
        var h = SkillSave.AddFollower(_f, x =>
        {
            // Four actives and seven passives are each one more than the card takes, 3 and 6.
            // Take(7) gives seven only if the 战斗 category has that many.
            x.HSkillList_zhudong = new[] { "重击", "劈砍", "包扎", "投石" }.Select(n => SkillSave.Entry(n, 1)).ToList();
            x.HSkillList_beidong = Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("战斗").Take(7).Select(b => SkillSave.Entry(b.SName, 1, "被动")).ToList();
        });
        // Two separate stacks of 1 and 2 must be reported as 3; reading only the first stack would
        // show 1.
        SkillSave.AddToBag(_f, SkillSave.Item("标本采集装置", 1));
        SkillSave.AddToBag(_f, SkillSave.Item("标本采集装置", 2));
        var p = OpenWith(h.Id);
        Assert.Contains("主动评估结果：<color=#BB3D00>共4个，超过3个，会随机抽取3个</color>", p.Evaluation);
        Assert.Contains("被动评估结果：<color=#BB3D00>共7个，超过6个，会随机抽取6个</color>", p.Evaluation);
        Assert.Contains("材料评估结果：拥有 标本采集装置 × <color=blue>3</color>（提取需要1个）", p.Evaluation);
        // The random pick is a notice and does not block: the conclusion still allows the
        // extraction.
        Assert.EndsWith("【提取结论】<color=#006000>可以提取</color>", p.Evaluation);
    }

    [Fact]
    public void A_follower_over_the_leadership_limit_is_reported_and_refused_at_the_button()
    {
        // One over the limit of 35. Only the follower's own value is raised, not its template's,
        // so the picker still offers it and the refusal has to come from the evaluation and the
        // button.
        var h = SkillSave.AddFollower(_f, x => x.HLingDaoLi = 36);
        var p = OpenWith(h.Id);
        Assert.StartsWith(Panel_HeroCardTiQuZhuangZhi.TooStrong + "\n", p.Evaluation);
        Assert.EndsWith("【提取结论】" + Panel_HeroCardTiQuZhuangZhi.TooStrong, p.Evaluation);
        _f.Press(p.ExtractButton);
        Assert.Equal("领导力超过35，不能制作变身卡", _f.Toast);
        // The refusal comes before the question, so no confirmation may be showing.
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);

        // the evaluation reads the save afresh when the cache changes
        SkillSave.StoreHero(_f, h.Id, x => x.HLingDaoLi = 35);
        _f.Frames();
        Assert.DoesNotContain("领导力", p.Evaluation);
    }

    [Fact]
    public void Extracting_consumes_the_follower_and_a_device_for_a_card_and_clears_the_choice()
    {
        var p = Open();
        _f.Press(p.ExtractButton);
        Assert.Equal("请先选择要提取的随从", _f.Toast);
        var f = SkillSave.Follower;
        // With two devices in the bag, using up one can be told apart from losing the whole stack.
        SkillSave.AddToBag(_f, SkillSave.Item(Panel_HeroCardTiQuZhuangZhi.Material, 2));
        p = OpenWith(f.Id);
        _f.Frames(15);
        _f.Press(p.ExtractButton);
        // the recruit stands in the team on the field: the question says the team loses it
        Assert.True(HeroManager.Instance.CheckIsChuZhan(f.Id));
        Assert.Equal("确定要提取《" + f.HName + "》吗？\n将消耗 1 个<color=blue>标本采集装置</color>，<color=red>该随从会被消耗</color>并制成变身卡。"
            + Panel_HeroCardTiQuZhuangZhi.LeavesTheTeam, _f.Form("Panel_sureForm").GetComponent<Panel_sureForm>().ShownText);
        // Answering no must leave the follower stored; the same choice is then used again for the
        // real extraction.
        _f.Answer(false);
        Assert.NotNull(SkillSave.Stored(f.Id));

        var played = new List<string>();
        var player = UiSound.Player;
        // The sound player is static, so it is swapped for a recorder only during the extraction
        // and put back in the finally block; otherwise later tests would play into this list.
        UiSound.Player = (name, _) => played.Add(name);
        try
        {
            _f.Frames(15);
            _f.Press(p.ExtractButton);
            _f.Answer(true);
            _f.Frames();
        }
        finally { UiSound.Player = player; }
        Assert.Equal("提取成功，已生成变身卡！", _f.Toast);
        Assert.Contains("打造", played);
        Assert.Null(p.hObj_curr);
        Assert.Equal("还没选择随从", p.Evaluation);
        Assert.Null(SkillSave.Stored(f.Id));
        var card = Assert.Single(CunDangManager.Instance.list_herobianshencard);
        // The card takes over the follower's name and class and starts with 0 in HIsQiYong, that
        // is, not active.
        Assert.Equal((f.HName, f.HZhiYe, 0), (card.HName, card.HZhiYe, card.HIsQiYong));
        Assert.DoesNotContain(CunDangManager.Instance.list_herosave, h => h.Id == f.Id);
        // Sums over the matching stacks by name: 2 devices less the 1 used leaves 1.
        Assert.Equal(1, GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, Panel_HeroCardTiQuZhuangZhi.Material, 0, 0).Sum(g => g.GCount));
    }

    [Fact]
    public void A_benched_follower_is_asked_for_without_a_word_of_the_team()
    {
        // Added to the save but not to the team, which the next assertion confirms before the
        // question is read.
        var benched = SkillSave.AddFollower(_f, s => s.HName = "替补随从");
        Assert.False(HeroManager.Instance.CheckIsChuZhan(benched.Id));
        var p = OpenWith(benched.Id);
        _f.Frames(15);
        _f.Press(p.ExtractButton);
        // The whole question is compared, so the sentence about leaving the team cannot slip in at
        // its end.
        Assert.Equal("确定要提取《替补随从》吗？\n将消耗 1 个<color=blue>标本采集装置</color>，<color=red>该随从会被消耗</color>并制成变身卡。",
            _f.Form("Panel_sureForm").GetComponent<Panel_sureForm>().ShownText);
    }

    [Fact]
    public void An_extraction_the_service_refuses_keeps_the_follower_and_the_choice()
    {
        // No device is put in the bag. Unlike the leadership limit, this does not stop the button:
        // the question is still asked, and the refusal comes only after the yes.
        long id = SkillSave.Follower.Id;
        var p = OpenWith(id);
        _f.Frames(15);
        _f.Press(p.ExtractButton);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal("缺少 标本采集装置，无法提取", _f.Toast);
        Assert.Equal(id, p.hObj_curr.Id);
        Assert.NotNull(SkillSave.Stored(id));
        // The cached card list may be null when no card was ever made, which counts as empty here.
        Assert.Empty(CunDangManager.Instance.list_herobianshencard ?? new List<Hero.HeroBianShenCard>());
    }
}

/*
 * Drives the panel that swaps a follower's skills for a seal, from picking the follower through
 * choosing skills to submitting, and checks both the panel and the stored save. Open shows the
 * panel with a counting callback, OpenWith goes on to pick a follower, and Act toggles one skill
 * through its row and popup. Template supplies the expected skill names, so the assertions follow
 * the catalogue instead of fixed lists. Seals and extra followers are added before the panel
 * opens, since SkillSave reloads the client cache after each such change.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The ancient seal's skill change on a real save: who is offered, the template's skills, the selection and the submission.</summary>
[Collection(ClientDatabase.Name)]
public class SkillChangeTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Counts runs of the panel's completion callback. xUnit builds a new instance for each test,
    /// so it starts at 0 every time.
    /// </summary>
    private int _done;

    private Panel_Hero_Change_Skill Open()
    {
        var p = _f.Open<Panel_Hero_Change_Skill>();
        p.LoadHeroChangeSkill(() => _done++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// The picker must be open before PickHero runs, hence the press on the slot first; PickHero
    /// fails the test when the id is not offered.
    /// </summary>
    private Panel_Hero_Change_Skill OpenWith(long hId)
    {
        var p = Open();
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, hId);
        return p;
    }

    private static string NameOf(object r) => r switch { Skill.Skill_ZhuDong z => z.SName, Skill.Skill_BeiDong b => b.SName, _ => "" };

    /// <summary>
    /// Looks the row up anew on each call, so an assertion after a press reads the current row.
    /// First throws when no row carries the name.
    /// </summary>
    private one_skill_select_prefab Row(Panel_Hero_Change_Skill p, string name) => p.Rows.First(r => NameOf(r.Record) == name);

    // presses a row, then the popup's first action (none when the popup shows no action)
    private bool Act(Panel_Hero_Change_Skill p, string name)
    {
        var row = Row(p, name);
        _f.Press(row.CellButton);
        // The record's type decides which popup the row opened: an active skill uses the long one,
        // a passive the short one.
        var buttons = row.Record is Skill.Skill_ZhuDong
            ? _f.Form(nameof(Panel_SkillMsg_chang)).GetComponent<Panel_SkillMsg_chang>().Buttons
            : _f.Form(nameof(Panel_SkillMsg_duan)).GetComponent<Panel_SkillMsg_duan>().Buttons;
        // Unused action buttons stay in the list but are inactive, so a popup without actions
        // gives null here and Act returns false.
        var first = buttons.FirstOrDefault(b => b.GameObject.ActiveSelf);
        if (first != null) _f.Press(first);
        _f.Frames(15);
        return first != null;
    }

    /// <summary>
    /// Builds the template from the cached follower's HName_model, so the follower must already be
    /// in the client cache.
    /// </summary>
    private static Hero.Hero_base Template(long hId) =>
        HeroManager.Instance.CreateHero_BaseByXiuZheng(HeroManager.Instance.GetHeroObjById(hId, "随从").HName_model);

    [Fact]
    public void The_main_character_claimed_followers_and_poli_are_never_offered()
    {
        var poli = SkillSave.AddFollower(_f, x => x.HName_base = "波利");
        var claimed = SkillSave.AddFollower(_f, x => x.HIsZhuJue = -1);
        var p = Open();
        _f.Press(p.Slot.btn_select);
        // The exact list already rules out the two added heroes; the two checks below show which
        // exclusion broke. It also relies on the save holding just one eligible follower.
        Assert.Equal([SkillSave.Follower.Id], SkillSave.Offered(_f));
        Assert.DoesNotContain(poli.Id, SkillSave.Offered(_f));
        Assert.DoesNotContain(claimed.Id, SkillSave.Offered(_f));
    }

    [Fact]
    public void A_chosen_follower_lists_its_templates_skills_with_the_mandatory_ones_chosen()
    {
        SkillSave.AddToBag(_f, SkillSave.Item("远古咒印", 2));
        long id = SkillSave.Follower.Id;
        var p = OpenWith(id);
        var t = Template(id);
        // A leading # marks a mandatory skill in the template's comma-separated string; it is
        // stripped because the rows show bare names.
        var actives = t.HSkill_ZhuDongStr.Split(',').Where(n => n.Length > 0).Select(n => n.TrimStart('#'));
        // The property pattern drops passives with SIsBossZhuanShu 1 and also names for which no
        // skill could be created, as null never matches it.
        var passives = t.HSkill_BeiDoneStr.Split(',').Where(n => n.Length > 0).Select(n => n.TrimStart('#'))
            .Where(n => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0) is { SIsBossZhuanShu: not 1 });
        Assert.Equal(actives.Concat(passives), p.Rows.Select(r => NameOf(r.Record)));
        var mandatory = t.HSkill_BeiDoneStr.Split(',').Where(n => n.StartsWith('#')).Select(n => n[1..]).ToList();
        Assert.NotEmpty(mandatory);
        Assert.Equal(mandatory, p.list_beidong_select);
        Assert.Empty(p.list_zhudong_select);
        Assert.Equal("<color=#BB3D00>必选</color>", Row(p, mandatory[0]).Cell.text_showZhiYe.Text);
        // The lock mark stands for "not chosen": it is on for an untouched active skill and goes
        // off once the skill is selected.
        Assert.True(Row(p, actives.First()).Cell.LockMark.ActiveSelf);
        Assert.Equal("当前随从：" + HeroManager.Instance.GetHeroShowName(p.currHObj, false, 0) + "\n当前拥有<color=#8600FF>远古咒印</color> × <color=blue>2</color>", p.Msg1);
        Assert.Equal("当前已选择：<color=#BB3D00>主动 × <color=blue>0</color></color>、<color=#BB3D00>被动 × <color=blue>" + mandatory.Count + "</color></color>", p.Msg2);
    }

    [Fact]
    public void The_popups_choose_and_drop_skills_and_a_mandatory_one_offers_no_action()
    {
        long id = SkillSave.Follower.Id;
        var p = OpenWith(id);
        var t = Template(id);
        string active = t.HSkill_ZhuDongStr.Split(',')[0].TrimStart('#');
        string mandatory = t.HSkill_BeiDoneStr.Split(',').First(n => n.StartsWith('#'))[1..];
        Assert.True(Act(p, active));
        Assert.Equal([active], p.list_zhudong_select);
        Assert.False(Row(p, active).Cell.LockMark.ActiveSelf);
        // The colour of the count carries meaning too: with 0 actives it is #BB3D00, with 1 it
        // turns #006000.
        Assert.StartsWith("当前已选择：<color=#006000>主动 × <color=blue>1</color>", p.Msg2);
        // The same call now drops the skill, because the popup's first action on a chosen skill
        // removes it from the selection.
        Assert.True(Act(p, active));
        Assert.Empty(p.list_zhudong_select);
        Assert.False(Act(p, mandatory));
        Assert.Contains(mandatory, p.list_beidong_select);
    }

    // chooses the template's first active and five passives that are not always kept: a choice the service takes
    private void ChooseOneAndSix(Panel_Hero_Change_Skill p, long id)
    {
        var t = Template(id);
        Act(p, t.HSkill_ZhuDongStr.Split(',')[0].TrimStart('#'));
        foreach (var name in t.HSkill_BeiDoneStr.Split(',').Where(n => !n.StartsWith('#')).Take(5)) Act(p, name);
        // The mandatory passive is already selected when the follower is picked, so five more make
        // 6. This holds only for a template with exactly one mandatory passive and at least five
        // others.
        Assert.Equal((1, 6), (p.list_zhudong_select.Count, p.list_beidong_select.Count));
    }

    [Fact]
    public void An_odd_choice_asks_first_and_the_service_refuses_it_and_a_choice_without_a_seal_keeping_the_follower()
    {
        long id = SkillSave.Follower.Id;
        var before = SkillSave.Stored(id);
        var p = OpenWith(id);
        // Only the mandatory passive is chosen here, with no active, so the panel asks for
        // confirmation. Answering yes sends the choice on, and the service's refusal comes back as
        // a toast.
        _f.Press(p.SubmitButton);
        Assert.Equal((Panel_Hero_Change_Skill.Doubt, "操作确认"), _f.Sure());
        _f.Answer(true);
        Assert.Equal(Varnhold.Server.Hero_saveService.BadSkillCount, _f.Toast);
        Assert.Equal(id, p.currHObj.Id);

        // The refused follower is still loaded, so the same panel can go on to a valid count. That
        // choice skips the confirmation and fails on the missing seal instead.
        ChooseOneAndSix(p, id);
        _f.Press(p.SubmitButton);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.Equal("包裹中找不到远古咒印", _f.Toast);
        Assert.Equal(6, p.list_beidong_select.Count);
        Assert.Equal(0, _done);
        // Stored reads the row again from the database, so the two objects are compared by their
        // JSON text.
        Assert.Equal(MyTool.ToJSON(before), MyTool.ToJSON(SkillSave.Stored(id)));
    }

    [Fact]
    public void Without_a_follower_the_submit_does_nothing_and_the_list_is_empty()
    {
        var p = Open();
        Assert.Empty(p.Rows);
        Assert.Equal("当前随从：未选择\n当前拥有<color=#8600FF>远古咒印</color> × <color=blue>0</color>", p.Msg1);
        _f.Press(p.SubmitButton);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.False(_f.Form("Panel_Loading").ActiveSelf);
    }

    [Fact]
    public void A_follower_whose_template_is_missing_cannot_be_built_and_leaves_the_panel_empty()
    {
        // No template has this name, so building the follower fails after the pick and the slot
        // must fall back to its empty text.
        var h = SkillSave.AddFollower(_f, x => x.HName_base = "无人知晓的模板");
        var p = OpenWith(h.Id);
        Assert.Equal("创建随从对象失败", _f.Toast);
        Assert.Null(p.currHObj);
        Assert.Empty(p.Rows);
        Assert.Equal(one_heroselect_get_prefab.Empty, p.Slot.tran_showMsg.Text);
    }

    [Fact]
    public void A_change_takes_one_seal_stores_the_chosen_skills_runs_the_callback_and_starts_afresh()
    {
        // Two seals make the cost visible: 2 - 1 leaves 1, checked in the bag and again in the
        // panel's message.
        SkillSave.AddToBag(_f, SkillSave.Item(Panel_Hero_Change_Skill.Seal, 2));
        long id = SkillSave.Follower.Id;
        var p = OpenWith(id);
        ChooseOneAndSix(p, id);
        var actives = p.list_zhudong_select.ToList();
        var passives = p.list_beidong_select.ToList();
        _f.Press(p.SubmitButton);
        Assert.StartsWith("随从", _f.Toast);
        Assert.EndsWith("的技能已变更", _f.Toast);
        // The client cache and the database row are checked separately, since a change could reach
        // one and not the other.
        var cached = HeroManager.Instance.GetHero_saveById(id, "随从");
        var stored = SkillSave.Stored(id);
        Assert.Equal(actives, cached.HSkillList_zhudong.Select(s => s.SName));
        Assert.Equal(actives, stored.HSkillList_zhudong.Select(s => s.SName));
        // Both sides are sorted because the order in which passives are stored is not part of the
        // check.
        Assert.Equal(passives.Order(StringComparer.Ordinal), stored.HSkillList_beidong.Select(s => s.SName).Order(StringComparer.Ordinal));
        Assert.Equal(1, GoodsManager.Instance.GetGoodsObjByName(Panel_Hero_Change_Skill.Seal, 0, 0).GCount);
        Assert.Equal(1, _done);
        // After success the panel stays open but drops the follower, the selection and the rows,
        // ready for another change.
        Assert.Null(p.currHObj);
        Assert.Empty(p.list_zhudong_select);
        Assert.Empty(p.Rows);
        Assert.True(p.IsOpen);
        Assert.EndsWith("× <color=blue>1</color>", p.Msg1);
    }
}

/*
 * Checks the church panel, where the main character buys combat passives for six slots. ZhuJue
 * sets the level, and optionally some passives, in the save before Open loads the panel. Slot n
 * opens at level 10n and costs n² × 100 gold; the slots have to be filled in order. After each
 * press the tests read the skills and the gold back from the save and compare them with the
 * panel's labels.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The church's penance on a real save: the six slots by the main character's level, the re-roll and its refusals.</summary>
[Collection(ClientDatabase.Name)]
public class ChurchPenanceTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Picks a combat passive by its position, counted from 0, so no test depends on a skill's
    /// name.
    /// </summary>
    private static string Combat(int skip) => Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("战斗").Skip(skip).First().SName;

    /// <summary>
    /// Adds the combat passives behind those the character already has, each at level 1, rather
    /// than replacing the list.
    /// </summary>
    private void ZhuJue(int level, params string[] combat) =>
        SkillSave.StoreHero(_f, SkillSave.ZhuJue.Id, h =>
        {
            h.HLevel = level;
            h.HSkillList_beidong = h.HSkillList_beidong.Concat(combat.Select(c => SkillSave.Entry(c, 1, "被动"))).ToList();
        });

    private Panel_JiaoTangChanHui Open()
    {
        var p = _f.Open<Panel_JiaoTangChanHui>();
        p.LoadJiaoTangChanHui();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// One level below the first slot, halfway between the third and fourth, and exactly at the
    /// last: 35 / 10 gives 3 open slots.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(35, 3)]
    [InlineData(60, 6)]
    public void The_slots_open_by_the_main_characters_level_with_their_prices_or_unlock_levels(int level, int open)
    {
        ZhuJue(level);
        var p = Open();
        for (int n = 1; n <= 6; n++)
        {
            var slot = p.Slots[n - 1];
            // A closed slot hides its button and names the level it needs: at level 35 slot 4 asks
            // for 40. An open one shows its price, 100 for slot 1 and 900 for slot 3.
            Assert.Equal(n <= open, slot.ReRoll.GameObject.ActiveSelf);
            Assert.Equal(n <= open
                ? "未获得 [<color=#BB3D00>花费 <color=blue>" + (n * n * 100) + "</color> 金币</color>]"
                : "未获得 [<color=red>未达到解锁等级" + (10 * n) + "</color>]", slot.Label.Text);
        }
    }

    [Fact]
    public void The_catalogue_lists_every_combat_passive_and_a_row_describes_it()
    {
        var p = Open();
        var all = Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("战斗");
        Assert.Equal(all.Select(s => SkillManager.Instance.GetSkill_SkillBeiDongShowName(s, false, "")),
            p.CatalogueRows.Select(r => r.Label.Text));
        _f.Press(p.CatalogueRows[0]);
        Assert.True(_f.Form("Panel_showMessage").ActiveSelf);
    }

    [Fact]
    public void A_penance_fills_the_first_empty_slot_then_replaces_a_filled_one_for_the_price_shown()
    {
        // Level 20 opens just the first two slots, and 500 gold is exactly their price together,
        // 100 + 400.
        ZhuJue(20);
        SkillSave.SetCurrency(_f, "金币", 500);
        var p = Open();
        Assert.Equal("当前拥有金币：<color=blue>500</color>", p.MoneyText);
        _f.Press(p.Slots[0].ReRoll);
        // Which passive is rolled is not known beforehand, so the expected label is built from the
        // skill found in the save.
        var first = Panel_JiaoTangChanHui.SlotSkills(SkillSave.ZhuJue);
        Assert.Single(first);
        Assert.StartsWith(SkillManager.Instance.GetSkill_SkillBeiDongShowName(first[0], true, ""), p.Slots[0].Label.Text);
        Assert.Equal(400, SkillSave.Currency("金币"));
        Assert.Equal("当前拥有金币：<color=blue>400</color>", p.MoneyText);

        _f.Frames(15);
        _f.Press(p.Slots[1].ReRoll);
        Assert.Equal(2, Panel_JiaoTangChanHui.SlotSkills(SkillSave.ZhuJue).Count);
        // The second slot costs 400, which uses up the rest; a purse holding exactly the price is
        // enough.
        Assert.Equal(0, SkillSave.Currency("金币"));
    }

    [Fact]
    public void A_skipped_slot_and_a_short_purse_are_refused_and_change_nothing()
    {
        // Slot 1 is filled and slot 2 empty. Level 30 opens slot 3, so its button shows although
        // its turn has not come.
        ZhuJue(30, Combat(0));
        // More than the 900 that slot 3 costs, so the refusal can only be about the order.
        SkillSave.SetCurrency(_f, "金币", 2000);
        var p = Open();
        Assert.True(p.Slots[2].ReRoll.GameObject.ActiveSelf);
        _f.Press(p.Slots[2].ReRoll);
        Assert.Equal("必须按顺序解锁被动技能槽位，不能跳过", _f.Toast);
        Assert.Equal(2000, SkillSave.Currency("金币"));

        // Half the price of slot 1. The skill already there must survive the refused attempt.
        SkillSave.SetCurrency(_f, "金币", 50);
        _f.Frames(15);
        _f.Press(p.Slots[0].ReRoll);
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Equal(Combat(0), Panel_JiaoTangChanHui.SlotSkills(SkillSave.ZhuJue).Single().SName);

        using (LocalServer.Override(typeof(Unreadable.HeroController)))
        {
            _f.Frames(15);
            _f.Press(p.Slots[0].ReRoll);
        }
        Assert.Equal("解析返回值失败", _f.Toast);
    }
}

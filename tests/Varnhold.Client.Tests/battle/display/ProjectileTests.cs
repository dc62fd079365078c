/*
 * Checks what flies over the battlefield: projectiles that run an action on landing, and notices
 * for items gained. The objects come from PoolMgr, so EnsureRegistered has to run before GetObj,
 * and each object needs a parent and must be active before its move starts. Some tests step a
 * projectile by hand to count updates exactly, others let the host run game time. Since pooled
 * objects are used again, the tests also check the rotation or position left behind at the end.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class ProjectileTests
{
    /// <summary>
    /// The step is speed × 25 rounded to a whole number, with halves going to the even neighbour:
    /// 2.3 gives 57.5 and so 58, while 2.9 gives 72.5 and so 72.
    /// </summary>
    [Theory]
    [InlineData(2f, 50)]
    [InlineData(2.3f, 58)]   // 57.5 to even
    [InlineData(2.9f, 72)]   // 72.5 to even
    [InlineData(3.5f, 88)]
    public void A_projectile_moves_its_speed_times_25_per_step(float speed, int step) =>
        Assert.Equal(step, one_danyao_prefab.StepOf(speed));

    /// <summary>
    /// Speed 2 means 50 per step, so 1000 takes 1000 / 50 = 20 updates. A distance of 30 is shorter
    /// than one step and is covered by the first.
    /// </summary>
    [Theory]
    [InlineData(1000f, 20)]
    [InlineData(30f, 1)]
    public void A_projectile_arrives_after_its_steps_and_runs_its_action_once(float distance, int updates)
    {
        var h = new BattleHarness(inLevel: false);
        BattleDisplayTemplates.EnsureRegistered(h.Host.Engine);
        var go = PoolMgr.Instance.GetObj(BattleDisplayTemplates.DanYao);
        go.SetParent(h.Main.GameObject);
        go.SetActive(true);
        var p = go.GetComponent<one_danyao_prefab>();
        int hits = 0;
        p.DoMove(180, Vector2.Zero, new Vector2(distance, 0), EffectFrames.Get(61), () => hits++, 2f);
        Assert.Equal(180, go.LocalRotation);
        // The host is never run here, so these calls are the only steps taken. The loop stops one
        // short to show that the action waits for the last step.
        for (int i = 1; i < updates; i++) p.FixedStepOnce();
        Assert.Equal(0, hits);
        p.FixedStepOnce();
        Assert.Equal(1, hits);
        Assert.Equal(0, go.LocalRotation);     // upright again for its next use
        // The projectile ends exactly on its target: with distance 30 a full step of 50 would have
        // overshot by 20.
        Assert.Equal(new Vector2(distance, 0), go.Position);
        Assert.False(go.ActiveSelf);
    }

    [Fact]
    public void A_flying_projectile_lands_in_game_time_without_a_window()
    {
        var h = new BattleHarness(inLevel: false);
        BattleDisplayTemplates.EnsureRegistered(h.Host.Engine);
        var go = PoolMgr.Instance.GetObj(BattleDisplayTemplates.DanYao);
        go.SetParent(h.Main.GameObject);
        go.SetActive(true);
        int hits = 0;
        // No picture frames are passed, and the flight and its action must work without them.
        go.GetComponent<one_danyao_prefab>().DoMove(0, Vector2.Zero, new Vector2(0, 500), null, () => hits++, 2f);
        Assert.True(h.Host.RunUntil(() => hits > 0, 60)); // ten steps of 0.02 s
        Assert.Equal(1, hits);
    }

    [Fact]
    public void Three_items_show_three_notices_and_one_record_after_the_last()
    {
        var h = new BattleHarness(inLevel: false);
        var u = DisplayFixture.Unit(h);
        var log = DisplayFixture.StartRecording(h);
        var items = new List<Goods.GoodsMoveModel>
        {
            new() { GName = "亚麻布", GCount = 3, GImgNo = "INV_Fabric_Linen_01" },
            new() { GName = "铜矿石", GCount = 1, GImgNo = "INV_Ore_Copper_01" },
            new() { GName = "治疗药水", GCount = 2, GImgNo = "INV_Potion_50" },
        };
        u.PlayDongHua_GoodsMove(items);
        // The notices start one after another: a single one after the first frame, all three some
        // 0.65 s later. The record is written only once the last has played, so it is still
        // missing then.
        h.Host.RunFrames(1);
        Assert.Single(u.tran_content_donghua.Children, c => c.GetComponent<one_goods_move_prefab>() != null);
        h.Host.RunSeconds(0.65f);
        Assert.Equal(3, u.tran_content_donghua.Children.Count(c => c.GetComponent<one_goods_move_prefab>() != null));
        Assert.Empty(DisplayFixture.Of(log, "物品滚动"));
        h.Host.RunSeconds(0.35f);
        // Single proves that the three items share one record, and the third item's picture in it
        // shows that the record covers the whole list.
        var rec = DisplayFixture.Of(log, "物品滚动").Single();
        Assert.Contains("INV_Potion_50", rec.Content);
        var labels = u.tran_content_donghua.Children.Where(c => c.GetComponent<one_goods_move_prefab>() != null && c.ActiveSelf)
            .Select(c => c.Find("comText").GetComponent<Varnhold.Engine.UIText>().Text).ToList();
        Assert.Contains("×2", labels);
    }

    [Theory]
    [InlineData(false, 40f, 80f)]
    [InlineData(true, 150f, 300f)]
    public void An_item_notice_starts_below_its_point_rises_its_distance_and_parks_after_a_second(bool big, float below, float rise)
    {
        var h = new BattleHarness(inLevel: false);
        BattleDisplayTemplates.EnsureRegistered(h.Host.Engine);
        var go = PoolMgr.Instance.GetObj(big ? BattleDisplayTemplates.GoodsMoveBig : BattleDisplayTemplates.GoodsMove);
        go.SetParent(h.Main.GameObject);
        go.SetActive(true);
        // The position has to be set before the load call, which takes it as the notice's own
        // point and shifts the start from there.
        go.Position = new Vector2(10, 20);
        if (big) go.GetComponent<one_goods_move_big_prefab>().LoadGoodsMoveOne("INV_Potion_50", "治疗药水 × <color=blue>2</color>");
        else go.GetComponent<one_goods_move_prefab>().LoadGoodsMoveOne("INV_Potion_50", 2);
        Assert.Equal(new Vector2(10, 20 + below), go.Position);
        Assert.Equal(big ? "治疗药水 × <color=blue>2</color>" : "×2", go.Find("comText").GetComponent<Varnhold.Engine.UIText>().Text);
        h.Host.RunSeconds(0.9f);
        // A smaller Y is higher up. The small notice starts at 20 + 40 = 60 and rises 80 to -20,
        // so after 0.9 s it must lie between -20 and -16, nearly at its end.
        Assert.InRange(go.Position.Y, 20 + below - rise, 20 + below - rise * 0.95f);
        h.Host.RunSeconds(0.2f);
        Assert.False(go.ActiveSelf);
        Assert.Equal(new Vector2(10, 20), go.Position);   // back on its point for the next use
    }
}

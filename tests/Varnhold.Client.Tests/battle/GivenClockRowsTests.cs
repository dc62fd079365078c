using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The unit clock runs as the battle was designed with it (<see cref="GivenClockRows"/>): each block does its fixed
/// work in its order, and each mode lets a frame do only what it gives.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenClockRowsTests
{
    public static TheoryData<int> Blocks()
    {
        var rows = new TheoryData<int>();
        foreach (var r in GivenClockRows.Blocks) rows.Add(r.Block);
        return rows;
    }

    public static TheoryData<string> Modes()
    {
        var rows = new TheoryData<string>();
        foreach (var r in GivenClockRows.Modes) rows.Add(r.Mode);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Every_given_block_does_its_fixed_work_in_its_order(int block)
    {
        var given = GivenClockRows.Blocks.Single(r => r.Block == block).Work;
        var h = new BattleHarness(step: 0.2f);
        var u = h.Add(BattleHarness.Hero(1, "甲", 1000, xingWei: "跟随", guaiWuType: 4), "我", 6, 4);
        var m = u.currFireModel;
        // every piece of work that waits on something has it: a long life, a shape, a state, combat time, the passives
        m.HShiChang_cunhuo = 1000;
        m.HShiChang_bianxing = 1000;
        m.HFireTime = 1000;
        m.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.其它, StateName = "久", StateSeconds_curr = 1000 });
        foreach (var p in new[] { "生命掠夺", "冲击波", "火焰迸射", "生命眷顾" }) m.FDicList_BeiDong[p] = 1;
        var done = new List<string>();
        bool first = true;
        u.IntervalWorkDone += (b, w) => { if (b == block && first) done.Add(w); };
        u.IntervalWorkRan += b => { if (b == block) first = false; };
        h.Host.RunFrames(100);
        var check = new GivenCheck();
        check.Field(block + " s", "ran", true, !first);
        check.Field(block + " s", "fixed work", given, string.Join(", ", done));
        check.Done();
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_given_mode_lets_a_frame_do_what_it_gives(string mode)
    {
        var given = GivenClockRows.Modes.Single(r => r.Mode == mode).Does;
        var h = new BattleHarness(step: 0.2f, inLevel: mode != "area (no level)");
        var u = mode == "not bound"
            ? new GameObject("空", h.Main.GameObject).AddComponent<one_hero_prefab>()
            : h.Add(BattleHarness.Hero(1, "甲", 1000, xingWei: "跟随", guaiWuType: 4), "我", 6, 4);
        if (mode == "replay") h.Main.isPlayDongHua = true;
        if (mode == "level, paused") h.Main.isZanTing = true;
        if (mode == "dead") u.isSiWang = true;
        u.isMoveing = true; // a step with no animation, which the watchdog ends
        u.currCD_move = 5f;
        u.currCD_lianji = 5f;
        bool interval = false;
        u.IntervalWorkRan += _ => interval = true;
        h.Host.RunFrames(1);
        bool watchdog = !u.isMoveing;
        h.Host.RunFrames(9);
        var did = new List<string>();
        if (u.lastFiredonghuaTime != -1f) did.Add("playback passes");
        if (watchdog) did.Add("watchdog");
        if (u.ClockSteps > 0) did.Add("steps");
        if (u.currCD_move < 5f) did.Add("first countdowns");
        // ten steps hold three action points, each setting the half-second counter back to 0
        if (u.ClockSteps > 0 && u.currTime_05f < 0.5f) did.Add("action point");
        if (u.currCD_lianji < 5f) did.Add("level-only countdowns");
        if (interval) did.Add("interval work");
        var check = new GivenCheck();
        check.Field(mode, "does", given, string.Join(", ", did));
        check.Done();
    }
}

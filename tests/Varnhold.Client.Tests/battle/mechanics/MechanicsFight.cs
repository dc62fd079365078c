/*
 * Sets up a battle harness as a running level and gives tests short calls to place units, place
 * ready-made summons and kill. The constructor first hooks the State fixture's Drain into the
 * engine's frames, then fills the level, its lists and the hero builder, so units are added to a
 * prepared panel. Disposing resets the user and goods controllers before it disposes State.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>A harness fight whose service requests are answered by the test controllers at every frame.</summary>
public sealed class MechanicsFight : IDisposable
{
    public ClientStateFixture State { get; } = new();
    public BattleHarness H { get; }
    public Panel_main Main => H.Main;

    public MechanicsFight(string levelType = "关卡", int stages = 1)
    {
        H = new BattleHarness();
        H.Host.Engine.AddFrameHook(State.Drain);
        Main.currTanSuoObj.TGuanQiaObj.GType = levelType;
        Main.currTanSuoObj.TGuanQiaObj.GId = 77;
        // One empty record per stage, so the list's length is the number of stages: the default of
        // 1 gives a single record.
        Main.currTanSuoObj.TGuanQiaObj.GRecordList = Enumerable.Range(0, stages).Select(_ => new GuanQia.GuanQiaRecordModel()).ToList();
        Main.currTanSuoObj.TList_Hero_wo = new List<Hero>();
        Main.currTanSuoObj.TFireLogObj = new TanSuo.FireLog { FRecordList_diaoluo = new(), FRecordList_fulu = new() };
        Main.currTanSuoObj.TBuJiList = new List<Goods>();
        Main.HeroBuilder = new Varnhold.Client.Heroes.HeroManager(new Varnhold.Client.Heroes.CatalogueHeroSources());
    }

    public one_hero_prefab Add(long id, string name, string side, int row, int col, int xue = 100, int type = 1) =>
        H.Add(BattleHarness.Hero(id, name, xue, guaiWuType: type), side, row, col, BattleHarness.Melee(0, 0));

    /// <summary>A summon of the master standing next to it.</summary>
    public one_hero_prefab Summon(one_hero_prefab master, long id, string name, int row, int col, string fuJia = null)
    {
        // The master link is set by hand through HFromHeroId, without DoZhaoHuan, so none of its
        // rolls, caps or landing effects take part.
        var s = Add(id, name, master.currFireModel.HGuanXi, row, col);
        s.currFireModel.HFromHeroId = master.HeroId;
        s.currFireModel.HObj.HFuJiaMsg = fuJia;
        return s;
    }

    /// <summary>
    /// The change is the negated current health, so a unit at 300 is given -300.
    /// </summary>
    public void Kill(one_hero_prefab u) => u.AddXue(-u.currFireModel.HXue_curr, null);

    public void Dispose()
    {
        UserController.Reset();
        GoodsController.Reset();
        State.Dispose();
    }
}

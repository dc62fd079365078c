using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Engine;

namespace Varnhold.Client.Battle;

/// <summary>
/// A short fight nobody sees, fought while the save list waits, so that the first real fight of a process does not
/// make in its own frames what the ReadyToRun image lacks: the battle's collections over value types (threat tables,
/// cell sets, timed effects, skill lists), the pathfinding, the skill modifiers and the copies of heroes and skills
/// the battle takes. Those are made once for the process, whichever thread runs them first.
/// <para>The fight stands alone: an engine of its own on the calling thread (engines are one per thread), a light
/// field (nothing drawn, no scene), one team of each class against monsters of every rank, all made from the
/// catalogues by a hero builder of its own, with rolls of its own from a fixed seed. While it runs, the calling
/// thread is kept from the store by the caller's <c>keepApart</c> (the client itself never names the store), its
/// requests to the service side are held back (the kill reports a level fight sends), it keeps apart from the object pool (which follows the game's
/// engine) and its frames stay out of the frame-cost log; all are restored after. Nothing it makes is shared with the
/// game.</para>
/// </summary>
public static class BattleWarmUp
{
    public const int DefaultSeed = 1229;

    /// <summary>The fight's frame step, the game's own.</summary>
    public const float Step = 1f / 30f;

    /// <summary>The longest fight, in frames (90 seconds of fight time); most end well before.</summary>
    public const int MaxFrames = 2700;

    /// <summary>
    /// How the fight ended: the side left ("我", "敌"; null when time ran out or it was stopped), the frames run, whether
    /// it was stopped before its end, the field's log, each unit as "id:health:row:col", and the requests held back.
    /// </summary>
    public sealed record Outcome(string Winner, int Frames, bool Stopped, IReadOnlyList<string> Log, IReadOnlyList<string> Units, int HeldBackRequests);

    /// <summary>
    /// Starts the fight on a thread of its own, below normal priority (a thread that ends with the fight, so nothing
    /// it keeps per thread outlives it). The task ends with the outcome, or with the error the fight raised.
    /// <paramref name="keepApart"/> runs first on that thread and is disposed after the fight: the start-up code
    /// closes the thread to the store with it.
    /// </summary>
    public static Task<Outcome> Start(CancellationToken stop, int seed = DefaultSeed, Func<IDisposable> keepApart = null)
    {
        var done = new TaskCompletionSource<Outcome>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                using var apart = keepApart?.Invoke();
                done.SetResult(Fight(stop, seed));
            }
            catch (Exception e) { done.SetException(e); }
        })
        {
            IsBackground = true,
            Name = "battle warm-up",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    // the one place a thread's requests are held back (answering whether they were): the warm-up fight on its
    // worker, whose kills must never reach the player's save
#pragma warning disable RS0030
    private static bool HoldRequestsBack(bool on)
    {
        bool was = NetWorkService.RequestsHeldBackOnThisThread;
        NetWorkService.RequestsHeldBackOnThisThread = on;
        return was;
    }
#pragma warning restore RS0030

    /// <summary>Fights the warm-up fight on the calling thread until a side is gone, time runs out or <paramref name="stop"/> is set.</summary>
    public static Outcome Fight(CancellationToken stop, int seed = DefaultSeed)
    {
        bool aside = FrameCosts.AsideOnThisThread,
            apart = PoolMgr.ApartOnThisThread;
        int heldBackBefore = NetWorkService.HeldBackCountOnThisThread;
        bool heldBack = HoldRequestsBack(true);
        FrameCosts.AsideOnThisThread = true;
        PoolMgr.ApartOnThisThread = true;
        var before = GameEngine.Current;
        try
        {
            using var rolls = MyTool.RollsOnThisThread(new SystemRandomSource(seed), new SystemRandomSource(seed + 1));
            var engine = new GameEngine();
            engine.Audio.Backend = new SilentAudio(records: false);
            var builder = new HeroManager(new CatalogueHeroSources());
            var field = new BattleField
            {
                HeroBuilder = builder,
                currTanSuoObj = new TanSuo
                {
                    TGuanQiaObj = new GuanQia { GName = "试炼场", GType = "关卡" }, TFuZhuGenGuiJuLi = 3, TFireLogObj = BattleField.CreateEmptyFireLog(),
                },
            };
            var ground = new GameObject("warm-up field");
            var units = new List<one_hero_prefab>();
            foreach (var (hero, side, row, col) in Teams(builder))
            {
                if (stop.IsCancellationRequested) break;
                var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, side, 100, 100);
                if (m == null) continue;
                m.HRowNum = row;
                m.HColNum = col;
                var u = new GameObject(hero.HName, ground).AddComponent<one_hero_prefab>();
                u.LoadHero(field, m, true);
                field.dic_hero_list[hero.Id] = u;
                field.set_ZuoBiaoZhanYong.Add((row, col));
                if (side == "我") field.AddFireLogHero(m.HObj);
                units.Add(u);
            }
            foreach (var u in units) u.LoadOnce();

            string winner = null;
            int frames = 0;
            while (frames < MaxFrames && winner == null && !stop.IsCancellationRequested)
            {
                engine.Tick(Step);
                frames++;
                winner = SideLeft(field);
            }
            var outcome = new Outcome(winner, frames, stop.IsCancellationRequested && winner == null && frames < MaxFrames, field.list_fireLog.ToList(),
                field.dic_hero_list.Values.Where(u => u?.currFireModel?.HObj != null).Select(State).ToList(),
                NetWorkService.HeldBackCountOnThisThread - heldBackBefore);
            ground.Destroy();
            return outcome;
        }
        finally
        {
            HoldRequestsBack(heldBack);
            FrameCosts.AsideOnThisThread = aside;
            PoolMgr.ApartOnThisThread = apart;
            before?.MakeCurrent();
        }
    }

    // one hero of each class against a monster of each rank, the monsters across the field so that both sides walk
    private static IEnumerable<(Hero Hero, string Side, int Row, int Col)> Teams(HeroManager builder)
    {
        var bases = builder.Sources.HeroBases;
        long id = 1;
        int placed = 0;
        foreach (var zhiYe in builder.GetHeroZhiYeAll(false))
        {
            if (placed >= BattleGrid.Cols) break;
            var template = bases.FirstOrDefault(t => t.HZhiYe == zhiYe);
            var hero = template == null ? null : builder.CreateHeroObjByHeroBaseName(template.HName_model, zhiYe, 30, 2, 6);
            if (hero == null) continue;
            hero.Id = id++;
            hero.HXingWei = "主动";
            yield return (hero, "我", BattleGrid.Rows - placed / 4, 1 + placed % 4 * 2 + placed / 4 % 2);
            placed++;
        }
        // the common ranks, a little below the heroes, so that the heroes win and every kill is reported
        for (int i = 0; i < 6; i++)
        {
            int rank = i % 4;
            var model = bases[(i * 37 + 11) % bases.Count].HName_model;
            var hero = builder.CreateHeroObjByDataGuaiWu(new DataGroup.Data_JiSuanHeroDataGuaiWu
            {
                HName = "试炼" + (i + 1).ToString(CultureInfo.InvariantCulture), HName_model = model, HLevel = 22, HPinJie = 1, HGuaiWuType = rank, NanDu = 2,
            });
            if (hero == null) continue;
            hero.Id = 100 + i;
            yield return (hero, "敌", 1 + i / 3, 2 + i % 3 * 2);
        }
    }

    private static string SideLeft(BattleField field)
    {
        bool wo = false, di = false;
        foreach (var u in field.dic_hero_list.Values)
        {
            if (!field.CheckOneClassIsActive(u)) continue;
            if (u.currFireModel.HGuanXi == "敌") di = true;
            else wo = true;
        }
        return wo && di ? null : wo ? "我" : di ? "敌" : "";
    }

    private static string State(one_hero_prefab u) => string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}:{3}",
        u.currFireModel.HObj.Id, u.currFireModel.HXue_curr, u.currFireModel.HRowNum, u.currFireModel.HColNum);
}

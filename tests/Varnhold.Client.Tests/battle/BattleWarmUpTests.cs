using Varnhold.Client.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The fight fought while the save list waits stands apart from the game: it reaches neither the store nor the
/// service side, takes no roll from the game's source, and a fight of the game after it ends as it would without it.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class BattleWarmUpTests : IDisposable
{
    private readonly string _dir = TempFolder.NewPath("warmup");

    public BattleWarmUpTests()
    {
        Directory.CreateDirectory(_dir);
        AppPaths.SetDataDirectory(_dir);
    }

    public void Dispose()
    {
        MyTool.Random = null;
        LocalDB.Close();
        AppPaths.SetDataDirectory(null);
        TempFolder.Delete(_dir);
    }

    private static void Teams(BattleHarness h)
    {
        for (int i = 0; i < 3; i++) h.Add(BattleHarness.Hero(1 + i, "队员" + (i + 1), 260), "我", 10, 2 + i * 2);
        for (int i = 0; i < 4; i++) h.Add(BattleHarness.Hero(100 + i, "怪物" + (i + 1), 150, guaiWuType: i % 3), "敌", 2, 1 + i * 2);
    }

    // heroes and monsters made from the catalogues, as the game makes them: a warm-up that changed a shared template
    // (a skill list, a passive added to a row) would change these fights
    private static void CatalogueTeams(BattleHarness h)
    {
        var builder = new Varnhold.Client.Heroes.HeroManager(new Varnhold.Client.Heroes.CatalogueHeroSources());
        var bases = builder.Sources.HeroBases;
        int col = 1;
        foreach (var zhiYe in new[] { "战士", "法师", "牧师" })
        {
            var hero = builder.CreateHeroObjByHeroBaseName(bases.First(t => t.HZhiYe == zhiYe).HName_model, zhiYe, 30, 2, 6);
            hero.Id = col;
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, "我", 100, 100);
            (m.HRowNum, m.HColNum) = (10, col++ * 2);
            h.Place(m);
        }
        for (int i = 0; i < 4; i++)
        {
            var hero = builder.CreateHeroObjByDataGuaiWu(new DataGroup.Data_JiSuanHeroDataGuaiWu
            {
                HName = "怪" + i, HName_model = bases[(i * 37 + 11) % bases.Count].HName_model, HLevel = 22, HPinJie = 1, HGuaiWuType = i % 4, NanDu = 2,
            });
            hero.Id = 100 + i;
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(hero, "敌", 100, 100);
            (m.HRowNum, m.HColNum) = (2, 1 + i * 2);
            h.Place(m);
        }
    }

    private static BattleWarmUp.Outcome OnItsThread(CancellationToken stop = default)
    {
        var task = BattleWarmUp.Start(stop, keepApart: LocalDB.CloseToThisThread); // as the start-up code runs it
        Assert.True(task.Wait(TimeSpan.FromSeconds(120)), "the warm-up fight did not end");
        return task.Result;
    }

    [Fact]
    public void The_warm_up_fights_to_an_end_without_the_store_or_the_service_side()
    {
        LocalDB.Initialize();
        LocalDB.Insert(new User_Login { Id = 5 });
        long length = new FileInfo(AppPaths.DatabasePath).Length;
        int queued = MainThreadDispatcher.Instance().Pending;
        // the game's engine has an object parked in the pool, which follows one engine
        var host = new Varnhold.Engine.HeadlessHost();
        PoolMgr.Instance.PushObj(new Varnhold.Engine.GameObject("预热旁的池中物"));

        // any way into the store from the warm-up's thread raises; a unit's update that met it would log it
        var lines = new List<string>();
        void Heard(string line, string trace, LogLevel level) { lock (lines) lines.Add(line + "\n" + trace); }
        GameLog.LineLogged += Heard;
        BattleWarmUp.Outcome outcome;
        try { outcome = OnItsThread(); }
        finally { GameLog.LineLogged -= Heard; }

        lock (lines) Assert.DoesNotContain(lines, l => l.Contains(LocalDB.ClosedToThisThreadMessage, StringComparison.Ordinal));
        Assert.False(outcome.Stopped);
        Assert.NotEmpty(outcome.Log);
        Assert.Equal("我", outcome.Winner);
        Assert.True(outcome.HeldBackRequests > 0, "a level fight reports its kills, and the warm-up holds them back");
        Assert.Equal(queued, MainThreadDispatcher.Instance().Pending);
        Assert.Equal(length, new FileInfo(AppPaths.DatabasePath).Length);
        Assert.Equal(5, LocalDB.FindById<User_Login>(5).Id);
        Assert.Same(host.Engine, Varnhold.Engine.GameEngine.Current);
        Assert.Equal(1, PoolMgr.Instance.GetPoolCount("预热旁的池中物"));
        // the closings were the warm-up thread's alone
        Assert.False(LocalDB.ClosedToThisThread);
        Assert.False(NetWorkService.RequestsHeldBackOnThisThread);
    }

    [Fact]
    public void The_warm_up_is_seeded_and_leaves_the_game_s_rolls_and_fights_as_they_were()
    {
        var catalogueWithout = BattleHarness.Fight(45, CatalogueTeams, maxSeconds: 90f);
        var first = OnItsThread();
        var without = BattleHarness.Fight(45, Teams, maxSeconds: 90f);

        MyTool.Random = new SystemRandomSource(3);
        var again = OnItsThread();
        int roll = MyTool.RollDianOne(1, 1_000_000);
        var with = BattleHarness.Fight(45, Teams, maxSeconds: 90f);

        Assert.Equal((first.Winner, first.Frames), (again.Winner, again.Frames));
        Assert.Equal(first.Log, again.Log);
        Assert.Equal(first.Units, again.Units);
        Assert.Equal(new SystemRandomSource(3).Range(1, 1_000_001), roll);
        Assert.Equal(without.Winner, with.Winner);
        Assert.Equal(without.Seconds, with.Seconds);
        Assert.Equal(without.Log, with.Log);
        Assert.Equal(without.Units, with.Units);
        var catalogueWith = BattleHarness.Fight(45, CatalogueTeams, maxSeconds: 90f);
        Assert.NotEmpty(catalogueWith.Log);
        Assert.Equal(catalogueWithout.Log, catalogueWith.Log);
        Assert.Equal(catalogueWithout.Units, catalogueWith.Units);
    }

    [Fact]
    public void A_stopped_warm_up_ends_at_once_and_says_so()
    {
        var outcome = OnItsThread(new CancellationToken(canceled: true));
        Assert.True(outcome.Stopped);
        Assert.Equal(0, outcome.Frames);
        Assert.Null(outcome.Winner);
    }
}

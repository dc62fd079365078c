using BenchmarkDotNet.Running;

namespace Varnhold.Bench;

public static class Program
{
    /// <summary>
    /// "window-compare [rounds]" measures real windows side by side, "launch-compare [rounds] [game dll|-] [scale]" the
    /// launch to the save list beside an empty window's and "window-road [scale…]" the longest frame of each step of a
    /// road through the game (all need a display); "battle-once [seconds] [fights]" times long fights
    /// one by one in a fresh process; "sound-launch", "sound-memory" and "sound-fight" what the game's sound costs, "sound-levels" how loud each sound is (see <see cref="SoundLevels"/>)
    /// (see <see cref="SoundCost"/>); anything else runs the benchmarks named on the command line (BenchmarkDotNet's
    /// switcher).
    /// </summary>
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "window-compare": return WindowCost.Compare(args.Length > 1 ? int.Parse(args[1]) : 3);
            case "launch-compare": return LaunchCost.Compare(args.Length > 1 ? int.Parse(args[1]) : 5, args.Length > 2 ? args[2] : null, args.Length > 3 ? int.Parse(args[3]) : 0);
            case "launch-runsh": return LaunchCost.CompareRunSh(args.Length > 1 ? int.Parse(args[1]) : 5);
            case "window-road": return WindowRoadCost.Run(args.Skip(1).ToArray());
            case "auction-probe": return AuctionProbe.Run(args.Skip(1).ToArray());
            case "music-alloc": return MusicRenderAlloc.Run(args.Skip(1).ToArray());
            case "memory-road": return MemoryRoad.Run(args.Skip(1).ToArray());
            case "road-save": return WindowRoadCost.MakeFolder(args[1], int.Parse(args[2]));
            case "window-first-frame": return LaunchCost.RunFirstFrame();
            case "window-empty": return WindowCost.RunEmpty(depth: true);
            case "window-empty-nodepth": return WindowCost.RunEmpty(depth: false);
            case "window-begin-drawn": return WindowCost.RunBegin(skipIdle: false);
            case "window-begin-skipped": return WindowCost.RunBegin(skipIdle: true);
            case "battle-as-game": return BattleOnce.RunAsGame(args.Length > 1 ? int.Parse(args[1]) : 500, args.Length > 2 ? int.Parse(args[2]) : 4);
            case "route-burst": return RouteBurst.Run(args.Length > 1 ? int.Parse(args[1]) : 2000, args.Length > 2 ? int.Parse(args[2]) : 3);
            case "backup-frame": return BackupFrame.Run(int.Parse(args[1]), args.Length > 2 ? int.Parse(args[2]) : 3);
            case "route-probe": return RouteProbe.Run(args.Skip(1).ToArray());
            case "bundle-probe": return BundleProbe.Run(args.Skip(1).ToArray());
            case "mail-walk-probe": return MailWalkProbe.Run(args.Skip(1).ToArray());
            case "mail-mend-probe": return MailOrderMendProbe.Run(args.Skip(1).ToArray());
            case "mend-room-probe": return MendRoomProbe.Run(args.Skip(1).ToArray());
            case "first-kill": return FirstKillProbe.Run(args[1], args.Length > 2 ? int.Parse(args[2]) : 3, args.Skip(3).Contains("settle"), args.Skip(3).Contains("cold"), args.Skip(3).Contains("minute"), args.Skip(3).Contains("unrehearsed"));
            case "kill-alloc": return KillAllocProbe.Run(args[1], args.Length > 2 ? int.Parse(args[2]) : 50);
            case "fight-probe": return FightRouteProbe.Run(args[1], args.Length > 2 ? int.Parse(args[2]) : 100, args.Length > 3 ? args[3] : "kill");
            case "tidy-probe": return TidyProbe.Run(args.Length > 1 ? args[1] : "");
            case "cold-check": return ColdCheck.Compare(int.Parse(args[1]), args.Length > 2 ? int.Parse(args[2]) : 5, args.Length > 3 ? args[3] : "quit");
            case "cold-check-once": return ColdCheck.Once(args[1], args.Length > 2 ? args[2] : "");
            case "digest-of": Console.WriteLine(Varnhold.Store.SaveFileDigest.Of(ScaledSave.CachedFile(int.Parse(args[1])))); return 0;
            case "warmup-slices": return WarmUpSliceProbe.Run(args.Skip(1).ToArray());
            case "cold-enter": return ColdEnter.Run(args[1], args.Length > 2 ? args[2] : "");
            case "battle-once": return BattleOnce.Run(args.Length > 1 ? int.Parse(args[1]) : 500, args.Length > 2 ? int.Parse(args[2]) : 4);
            case "sound-launch": return SoundCost.Launch(args.Length > 1 ? int.Parse(args[1]) : 5, args.Length > 2 ? args[2] : LaunchCost.DefaultGame());
            case "sound-memory": return SoundCost.OnNullOutput("sound-memory-here");
            case "sound-levels": return SoundLevels.Run();
            case "sound-memory-here": return SoundCost.Memory();
            case "sound-fight": return SoundCost.OnNullOutput("sound-fight-here", args.Skip(1).ToArray());
            case "sound-fight-here": return SoundCost.Fight(args.Length > 1 ? int.Parse(args[1]) : 120, args.Length > 2 ? int.Parse(args[2]) : 3);
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}

namespace Varnhold.Server;

/// <summary>
/// Readies what play's first minute would otherwise compile in the frame it falls in (a fight's, as often as not):
/// the store's queries of the minute timers, the treasure finders and the expired auction listings, built by the
/// services' own code on a throwaway database in memory (<see cref="StoreShapes"/>), and read as records. It touches
/// no save and no store, so any thread may run it: the game does on the warm-up worker while the save list waits.
/// </summary>
public static class MinuteTickWarmUp
{
    public static void Run()
    {
        using var shapes = new StoreShapes();
        _ = Time_BiaoJiService.Running(shapes.Select<Time_BiaoJi>()).ToList();
        _ = DiJingXunBaoQiService.Active(shapes.Select<DiJingXunBaoQi>()).ToList();
        _ = PaiMaiModelService.Expired(shapes.Select<PaiMaiModel>(), GameClock.Now).ToList();
    }
}

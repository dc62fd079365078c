namespace Varnhold.Client;

public sealed partial class WorkManager
{
    /// <summary>The quests an answer carried apart from a bundle replace the cached list.</summary>
    public void KeepWorkList(List<Work> works) => CunDangManager.Instance.currListWork = works;

    /// <summary>The service answered one quest as it now stands: the cached quest of its id takes its place.</summary>
    public void PatchWork(Work answered)
    {
        var cache = CunDangManager.Instance;
        cache.PatchIf(nameof(CunDangManager.currListWork), () => CachedLists.Replace(cache.currListWork, answered, w => w.Id));
    }
}

namespace Varnhold.Client;

public sealed partial class WorkManager
{
    /// <summary>The quests an answer carried apart from a bundle replace the cached list.</summary>
    public void KeepWorkList(List<Work> works)
    {
        CunDangManager.Instance.currListWork = works;
        CacheEvents.RaiseFor(nameof(DataGroup.list_work));
    }

    /// <summary>The service answered one quest as it now stands: the cached quest of its id takes its place.</summary>
    public void PatchWork(Work answered)
    {
        if (CachedLists.Replace(CunDangManager.Instance.currListWork, answered, w => w.Id)) CacheEvents.RaiseFor(nameof(DataGroup.list_work));
    }
}

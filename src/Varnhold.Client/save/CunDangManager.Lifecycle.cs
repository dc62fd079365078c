namespace Varnhold.Client;

public sealed partial class CunDangManager
{
    /// <summary>
    /// Makes <paramref name="uId"/> the current save. Everything the previous save left in the cache and the session
    /// state is dropped first (its data, item blocks, main-scene state, hints and chat archive), so nothing of it shows
    /// in the next one.
    /// </summary>
    public void EnterSave(long uId)
    {
        ResetSaveCaches();
        SessionState.Instance.currUId = uId;
        SaveContext.CurrentUId = uId;
    }

    /// <summary>
    /// Drops every per-save field: the slots, and the session state the save left (<see cref="SessionState.ForgetSave"/>),
    /// then tells the scene (<see cref="SaveReset"/>). Lists are replaced, not emptied, so a bundle still holding one keeps it.
    /// </summary>
    public void ResetSaveCaches()
    {
        // the slots empty without a word; the start-up bundle of the save entered next raises what it fills
        foreach (var row in CacheSections.Rows) row.Clear(this);
        SessionState.Instance.ForgetSave();
        SaveReset.Raise();
    }

    /// <summary>
    /// Enters a save from the start-up bundle: merges it, notes whether it comes from a test zone and applies the
    /// save's display and sound settings. A null bundle changes nothing.
    /// </summary>
    public void ApplyStartBundle(DataGroup bundle)
    {
        if (bundle == null) return;
        DataGroupManager.Instance.JieXiDataGroup(bundle);
        SessionState.Instance.isTestFu = bundle.msg == "测试服";
        ChuShiHuaGameData();
    }

    /// <summary>
    /// Resets the cache before the application quits: the save is forgotten and every slot of the cache's table is
    /// emptied (a list or map in place), each heard as a patch; then the session state's lists are emptied.
    /// </summary>
    public void ClearAllData()
    {
        SessionState.Instance.ForgetLogin();
        using (CacheEvents.Together())
            foreach (var row in CacheSections.Rows)
                Patch(row.Name, () => row.Empty(this));
        SessionState.Instance.EmptyLists();
    }
}

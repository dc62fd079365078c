namespace Varnhold.Client;

public sealed partial class CunDangManager
{
    /// <summary>
    /// Makes <paramref name="uId"/> the current save. Everything the previous save left in the cache is dropped
    /// first (its data, item blocks, main-scene state, hints and chat archive), so nothing of it shows in the next one.
    /// </summary>
    public void EnterSave(long uId)
    {
        ResetSaveCaches();
        currUId = uId;
        SaveContext.CurrentUId = uId;
    }

    /// <summary>Drops every per-save field. Lists are replaced, not emptied, so a bundle still holding one keeps it.</summary>
    public void ResetSaveCaches()
    {
        isTestFu = false;
        // the slots empty without a word; the start-up bundle of the save entered next raises what it fills
        foreach (var row in CacheSections.Rows) row.Clear(this);

        list_npcName_cangetwork = null;
        currTanSuoObj = null;
        currQuYu = null;
        list_position = null;
        list_movelujing = null;
        isKaiQiXunLu = false;
        moveSuDu_avg = 0;
        list_hero_di = null;
        list_test_hero_di = null;
        list_test_hero_wo = null;
        isYuGuai_curr = false;
        val_TongGuanXinBingShiLian = 0;
        bol_xunLianJiaRenFought = false;
        currGuaJiModel = null;
        currShenYuanGuaJiModel = null;
        currPKSaveName = null;
        currFireDongHua_play = null;
        currZhanChangResult = null;
        isOpenWaBao = false;
        bol_isXinShouTiShiOpened = false;
        currTanChuangXiaoXiStr = null;

        currImgShowPosigion = null;
        currBackImgShowWay = null;
        currList_ChatMessage = null;
        SaveCachesReset?.Invoke();
    }

    /// <summary>
    /// Heard each time the per-save fields are dropped: the main scene forgets its class-wide marks with them (its
    /// live instance, latches, a pending settlement), hooked in as the scene's code is first used.
    /// </summary>
    public static event Action SaveCachesReset;

    /// <summary>
    /// Enters a save from the start-up bundle: merges it, notes whether it comes from a test zone and applies the
    /// save's display and sound settings. A null bundle changes nothing.
    /// </summary>
    public void ApplyStartBundle(DataGroup bundle)
    {
        if (bundle == null) return;
        DataGroupManager.Instance.JieXiDataGroup(bundle);
        isTestFu = bundle.msg == "测试服";
        ChuShiHuaGameData();
    }

    /// <summary>
    /// Resets the cache before the application quits: the save is forgotten and every slot of the cache's table is
    /// emptied (a list or map in place), each heard as a patch; then the scene's own lists are emptied.
    /// </summary>
    public void ClearAllData()
    {
        currUId = 0;
        SaveContext.CurrentUId = 0;
        currAccessToken = "";
        currSheBeiNo = "";
        using (CacheEvents.Together())
            foreach (var row in CacheSections.Rows)
                Patch(row.Name, () => row.Empty(this));
        list_npcName_cangetwork?.Clear();
        list_position?.Clear();
        list_movelujing?.Clear();
        currList_ChatMessage?.Clear();
        list_test_hero_di?.Clear();
        list_test_hero_wo?.Clear();
    }
}

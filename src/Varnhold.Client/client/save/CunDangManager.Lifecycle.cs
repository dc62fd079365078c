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
        Panel_main.ResetClassWideState();
    }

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

    /// <summary>Resets the cache before the application quits.</summary>
    public void ClearAllData()
    {
        currUId = 0;
        SaveContext.CurrentUId = 0;
        currAccessToken = "";
        currSheBeiNo = "";
        currJunTuanObj = null;
        list_skillbase_zhudong?.Clear();
        list_skillbase_beidong?.Clear();
        list_mapbase?.Clear();
        list_quyubase?.Clear();
        list_goodsbase?.Clear();
        list_huobi?.Clear();
        list_zhuanye?.Clear();
        list_userset?.Clear();
        list_fangan?.Clear();
        list_herosave?.Clear();
        list_herofulu?.Clear();
        list_goods_count?.Clear();
        dic_juntuankeji?.Clear();
        list_yuyan?.Clear();
        list_jiacheng?.Clear();
        _bagBytes = null;
        _warehouseBytes = null;
        _cailiaoBytes = null;
        list_userother?.Clear();
        currListWork?.Clear();
        list_npcName_cangetwork?.Clear();
        list_position?.Clear();
        list_movelujing?.Clear();
        currList_ChatMessage?.Clear();
        list_test_hero_di?.Clear();
        list_test_hero_wo?.Clear();
    }
}

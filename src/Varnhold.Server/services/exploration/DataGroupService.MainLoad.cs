namespace Varnhold.Server;

public partial class DataGroupService
{
    public const string MainLoadCd = "GetDataMainLoad";
    public const float MainLoadCdSeconds = MapRules.AreaLoadGapSeconds;

    public DataGroup.Data_MainLoad GetDataMainLoad(long uId, string quyuName, long lastId, long gId, int isQiangZhiShuaXinGuaiWu) =>
        GetDataMainLoad(uId, quyuName, lastId, gId, isQiangZhiShuaXinGuaiWu, out _);

    /// <summary>
    /// The reads of a region refresh made ahead, for the region the save is entered in (while entering, behind the
    /// cover), so that the first refresh in play finds its code run and its catalogues built: the held quests with
    /// their completion, the quest givers and the energy cap. Nothing is written, kept or throttled.
    /// </summary>
    public void ReadyMainLoad(long uId)
    {
        string stored = UserService.Instance.GetUserSetByUKey(uId, UserService.Key_CurrQuYu);
        var region = Map_BaseService.Instance.CreateQuYuObjByName(UserService.Instance.GetQuYuOnEntering(uId, stored));
        if (region == null) return;
        var works = WorkService.Instance.GetWorkListByUIdAsync(uId, "", true);
        WorkService.Instance.GetNpcNameListGiveWork(uId, works, region);
        UserService.Instance.GetJingLiValue_Max(uId);
    }

    /// <summary>
    /// The map screen's refresh: in a region (<paramref name="gId"/> 0) its targets, held quests, quest givers and
    /// energy; in a level the targets that follow it and the stage's enemy lineup, or the two sides of an arena fight.
    /// Region refreshes come at most once per half second. <paramref name="message"/>, and the answer's
    /// <c>ShuaXinMsg</c> with it, carries a forced monster refresh that could not be made (nothing was charged then).
    /// Null when throttled or for an unknown region.
    /// </summary>
    public DataGroup.Data_MainLoad GetDataMainLoad(long uId, string quyuName, long lastId, long gId, int isQiangZhiShuaXinGuaiWu, out string message)
    {
        message = "";
        if (gId < 1 && CDManager.GetNeiZhiCDSeconds(uId, MainLoadCd) <= MainLoadCdSeconds) return null;
        var answer = new DataGroup.Data_MainLoad();
        var region = Map_BaseService.Instance.CreateQuYuObjByName(quyuName);
        if (region == null) return null;
        if (gId == 0)
        {
            answer.list_work_has = WorkService.Instance.GetWorkListByUIdAsync(uId, "", true);
            answer.list_npcName_cangetwork = WorkService.Instance.GetNpcNameListGiveWork(uId, answer.list_work_has, region);
            answer.JingLi_max = UserService.Instance.GetJingLiValue_Max(uId);
            answer.JIngLi_use = UserService.Instance.GetJingLiValue_Use(uId, true);
            answer.list_mubiao = MapService.Instance.GetQuYuMuBiaoListByQuYuName(uId, quyuName, isQiangZhiShuaXinGuaiWu, out message);
            answer.ShuaXinMsg = message ?? "";
            if (isQiangZhiShuaXinGuaiWu == 1) answer.list_huobi = UserService.Instance.GetHuoBiListAllAsync(uId);
        }
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        if (gId >= 1)
        {
            if (state.currGuanQia != null && state.currGuanQia.GType == "PK")
            {
                answer.HPKModel_wo = state.currGuanQia.GHeroModel_wo_pk;
                answer.HPKModel_di = state.currGuanQia.GHeroModel_di_pk;
            }
            else
            {
                answer.list_mubiao = MapService.Instance.GetQuyuMuBiaoListByForGuanQia(uId);
                answer.list_hero_di = CreateHeroListForGuanQia(uId, gId);
            }
        }
        CDManager.SetNeiZhiCD(uId, MainLoadCd);
        return answer;
    }
}

namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>Saves the save's progress point of a stage and real difficulty, keeping one per pair.</summary>
    public string AddGJinDuRecord(GuanQia.GJinDuRecord rObj)
    {
        if (rObj == null) return "参数传递错误";
        rObj.GTime = GameClock.Now;
        var found = LocalDB.Select<GuanQia.GJinDuRecord>()
            .Where(x => x.UId == rObj.UId && x.GName == rObj.GName && x.GNanDu_real == rObj.GNanDu_real).First();
        if (found != null)
        {
            found.GIndex = rObj.GIndex;
            found.GTime = rObj.GTime;
            LocalDB.Update(found);
            return "";
        }
        rObj.Id = MyTool.CreateNewId();
        LocalDB.Insert(rObj);
        return "";
    }

    /// <summary>One of the save's progress points; never another save's.</summary>
    public GuanQia.GJinDuRecord GetGJinDuRecordById(long uId, long Id) =>
        uId < 1 || Id < 1 ? null : LocalDB.Select<GuanQia.GJinDuRecord>().Where(x => x.Id == Id && x.UId == uId).First();

    public List<GuanQia.GJinDuRecord> GetGJinDuRecordListByGName(long uId, string gName) =>
        uId < 1 || string.IsNullOrEmpty(gName)
            ? new List<GuanQia.GJinDuRecord>()
            : LocalDB.Select<GuanQia.GJinDuRecord>().Where(x => x.UId == uId && x.GName == gName).OrderBy(x => x.Id).ToList();

    public string DelGJinDuRecordById(long uId, long Id)
    {
        LocalDB.Delete<GuanQia.GJinDuRecord>().Where(x => x.Id == Id && x.UId == uId).ExecuteAffrows();
        return "";
    }

    /// <summary>"" when the dungeon may be entered, else the quest the save must complete first.</summary>
    public string CheckWorkTiaoJian(long uId, string gName)
    {
        var quest = FuBenEntryQuestTable.QuestOf(gName);
        if (quest == null || StageNeighbours.WorkDone(uId, quest)) return "";
        return quest;
    }
}

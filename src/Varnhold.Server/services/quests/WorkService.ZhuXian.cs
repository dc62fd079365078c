namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>Gives the save the named main-line quest of its faction.</summary>
    public string AddWorkByName_zhuxian(long uId, string wName)
    {
        try
        {
            var w = Work_BaseService.Instance.CreateWork_zhuxianByName(wName, UserService.Instance.GetZhenYing(uId));
            if (w == null) return "主线任务不存在";
            w.UId = uId;
            if (LocalDB.Select<Work>().Where(x => x.UId == uId && x.WName == wName).Any()) return "当前已经拥有此任务";
            if (LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && x.WName == wName).Any()) return "已经完成过此任务了";
            if (w.Id < 1) w.Id = MyTool.CreateNewId();
            return LocalDB.Insert(w) ? "" : "添加主线任务失败";
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }
}

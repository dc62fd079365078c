namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>Gives the save the named main-line quest of its faction.</summary>
    public string AddWorkByName_zhuxian(long uId, string wName)
    {
        return RunOrAnswer(() =>
        {
            var w = Work_BaseService.Instance.CreateWork_zhuxianByName(wName, UserService.Instance.GetZhenYing(uId));
            if (w == null) return "主线任务不存在";
            w.UId = uId;
            EnrichWorkGuanQiaQuYu(w);
            if (CheckHasWorkByName(uId, wName)) return "当前已经拥有此任务";
            if (CheckWorkHasDown(uId, wName)) return "已经完成过此任务了";
            if (w.Id < 1) w.Id = MyTool.CreateNewId();
            return LocalDB.Insert(w) ? "" : "添加主线任务失败";
        });
    }

    /// <summary>
    /// Continues the main line: adds the quest after the completed main-line quest that stands furthest along
    /// the faction's chain (the first quest when none is completed).
    /// </summary>
    public string XuJieWork_zhuxian(long uId)
    {
        return RunOrAnswer(() =>
        {
            var names = Work_BaseService.Instance.CreateWorkNameList_zhuxian(UserService.Instance.GetZhenYing(uId));
            if (names == null || names.Count == 0) return "系统错误：主线任务列表为空";
            var done = LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && names.Contains(x.WName)).ToList()
                .Select(d => d.WName).ToHashSet(StringComparer.Ordinal);
            int i = names.Count - 1;
            while (i >= 0 && !done.Contains(names[i])) i--;
            if (i == names.Count - 1) return "找不到可续接的主线任务";
            return AddWorkByName_zhuxian(uId, names[i + 1]);
        });
    }
}

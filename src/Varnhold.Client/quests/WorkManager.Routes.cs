namespace Varnhold.Client;

public sealed partial class WorkManager
{
    /// <summary>One held quest, or none on failure; when <paramref name="refused"/> is given, a refusal goes there instead.</summary>
    public void GetWorkObjById(long wId, Action<Work> callback, Action<string> refused = null) =>
        Answers.Of<Work>(WorkRoutes.GetWorkObjById(wId), w => callback?.Invoke(w), Answers.ToldOr(refused, () => callback?.Invoke(null)));

    public void JieShouWorkByName(string wName, Action<string> callback, long gId_del) =>
        Answers.Bundle(WorkRoutes.AddWorkByName(wName ?? "", gId_del), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.打造, 1);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));

    public void DelWork(long wId, Action<string> callback) =>
        Answers.Bundle(WorkRoutes.DelWork(wId), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.失败, 1);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));

    /// <summary>Hands the quest in; the callback gets (error, hand-in message, follow-up quest). The service's message shows as it stands.</summary>
    public void TiJiaoWork(long wId, int beilv, Action<string, string, Work> callback) =>
        Answers.Bundle(WorkRoutes.TiJiaoWork(wId, beilv), bundle => callback?.Invoke("", bundle.msg, bundle.wObj_temp),
            err => callback?.Invoke(err, "", null));

    public void TiJiaoXuanSHangWork_quik(long wId, Action<string, string> callback) =>
        Answers.Bundle(WorkRoutes.TiJiaoXuanShangWork_quik(wId), bundle => callback?.Invoke("", bundle.msg),
            err => callback?.Invoke(err, ""));

    public void BiaoJiHuSongWorkShiBai(long wId, Action<string> callback) =>
        Answers.Text(WorkRoutes.BiaoJiWorkHuSong(wId, 2), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.失败, 1);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));

    /// <summary>The prerequisite text of a quest; the service's error text comes to the same callback.</summary>
    public void GetWorkNeedDetailByName(string wName, Action<string> callback) =>
        Answers.Text(WorkRoutes.GetWorkNeedDetailByName(wName ?? ""), text => callback?.Invoke(text), err => callback?.Invoke(err));
}

/*
 * Sends the quest requests: fetching, accepting, dropping, handing in and marking an escort as
 * failed. Where the answer is a bundle, it is merged into the client caches before the callback
 * runs, so the callback can read the new quest list. Callbacks that take an error get "" on
 * success, the service's message on an error, or ParseFailed when the bundle can't be read.
 */
namespace Varnhold.Client;

public sealed partial class WorkManager
{
    private static string Num(long n) => ClientRequest.Num(n);

    // parse the answer bundle; null (and the callback told) when it does not parse
    private static DataGroup Merge(string data)
    {
        // This method has no callback to tell: it only returns null, and each caller must turn
        // that into ParseFailed.
        var bundle = MyTool.FromJSON<DataGroup>(data);
        if (bundle != null) DataGroupManager.Instance.JieXiDataGroup(bundle);
        return bundle;
    }

    /// <summary>
    /// Null stands for an error as well as for an unreadable answer; the fetched quest is not put
    /// into the cache.
    /// </summary>
    public void GetWorkObjById(long wId, Action<Work> callback) =>
        ClientRequest.Send("Work/GetWorkObjById", [Num(wId)], data => callback?.Invoke(MyTool.FromJSON<Work>(data)), _ => callback?.Invoke(null));

    public void JieShouWorkByName(string wName, Action<string> callback, long gId_del) =>
        ClientRequest.Send("Work/AddWorkByName", [wName ?? "", Num(gId_del)], data =>
        {
            // Parsed here and not through Merge, so that the sound plays only for a readable
            // answer and still comes before the merge and its redraws.
            var bundle = MyTool.FromJSON<DataGroup>(data);
            if (bundle == null) { callback?.Invoke(ParseFailed); return; }
            AudioManager.PlayYinXiao(AudioManager.YinXiao.打造, 1);
            DataGroupManager.Instance.JieXiDataGroup(bundle);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));

    public void DelWork(long wId, Action<string> callback) =>
        ClientRequest.Send("Work/DelWork", [Num(wId)], data =>
        {
            // Plays as soon as the service has answered without an error, even if the bundle then
            // proves unreadable.
            AudioManager.PlayYinXiao(AudioManager.YinXiao.失败, 1);
            callback?.Invoke(Merge(data) == null ? ParseFailed : "");
        }, err => callback?.Invoke(err));

    /// <summary>Hands the quest in; the callback gets (error, hand-in message, follow-up quest).</summary>
    public void TiJiaoWork(long wId, int beilv, Action<string, string, Work> callback) =>
        ClientRequest.Send("Work/TiJiaoWork", [Num(wId), Num(beilv)], data =>
        {
            var bundle = Merge(data);
            // The merge stores neither msg nor wObj_temp in a cache, so this callback is where the
            // caller gets them.
            if (bundle == null) callback?.Invoke(ParseFailed, "", null);
            else callback?.Invoke("", bundle.msg, bundle.wObj_temp);
        }, err => callback?.Invoke(err, "", null));

    public void TiJiaoXuanSHangWork_quik(long wId, Action<string, string> callback) =>
        ClientRequest.Send("Work/TiJiaoXuanShangWork_quik", [Num(wId)], data =>
        {
            var bundle = Merge(data);
            if (bundle == null) callback?.Invoke(ParseFailed, "");
            else callback?.Invoke("", bundle.msg);
        }, err => callback?.Invoke(err, ""));

    /// <summary>
    /// The answer is ignored and nothing is merged, so the cached quest stays as it was; the second
    /// argument is the fixed text "2".
    /// </summary>
    public void BiaoJiHuSongWorkShiBai(long wId, Action<string> callback) =>
        ClientRequest.Send("Work/BiaoJiWorkHuSong", [Num(wId), "2"], _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.失败, 1);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));

    /// <summary>The prerequisite text of a quest; the service's error text comes to the same callback.</summary>
    public void GetWorkNeedDetailByName(string wName, Action<string> callback) =>
        ClientRequest.Send("Work/GetWorkNeedDetailByName", [wName ?? ""], data => callback?.Invoke(data), err => callback?.Invoke(err));
}

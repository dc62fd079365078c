/*
 * Sends the item requests and turns each answer into one of three shapes for the callback.
 * SendBundle merges the answer into the client caches and reports "" on success, SendText hands
 * over the answer's text, and SendList hands over a parsed list. The note and lock requests get no
 * bundle merged; they patch the one cached item themselves once the service has agreed. Reward
 * texts are turned into items locally where possible, and pickup rules have their text unpacked
 * into collections before the caller sees them.
 */
namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    /// <summary>
    /// Goes to the same callback as the service's error texts, so a caller that tests for "" counts
    /// an unreadable answer as a failure.
    /// </summary>
    public const string BundleParseFailed = "解析返回的数据失败！";

    private static void SendBundle(string route, List<string> args, Action<string> callback)
    {
        ClientRequest.Send(route, args, data =>
        {
            var bundle = MyTool.FromJSON<DataGroup>(data);
            // JieXiDataGroup returns silently on null, so without this check an unreadable answer
            // would be reported as success.
            if (bundle == null) { callback?.Invoke(BundleParseFailed); return; }
            // The merge comes before the callback, so the callback already reads the new cache,
            // and the watchers of the changed sections have been told by then.
            DataGroupManager.Instance.JieXiDataGroup(bundle);
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>
    /// Answer and error text reach the same callback with nothing to mark which is which; a null
    /// answer becomes "".
    /// </summary>
    private static void SendText(string route, List<string> args, Action<string> callback) =>
        ClientRequest.Send(route, args, data => callback?.Invoke(data ?? ""), err => callback?.Invoke(err));

    /// <summary>
    /// The callback gets a list, not null, in each case: an error, an unreadable answer and an
    /// answer without rows all arrive as an empty list, so the caller can't tell them apart.
    /// </summary>
    private static void SendList<T>(string route, List<string> args, Action<List<T>> callback) =>
        ClientRequest.Send(route, args, data => callback?.Invoke(MyTool.FromJSON<List<T>>(data) ?? new List<T>()), _ => callback?.Invoke(new List<T>()));

    private static string N(long v) => ClientRequest.Num(v);

    public void ZhengLiBaoGuo(Action<string> callback, long gPosition) => SendBundle("Goods/ZhengLiBaoGuo", [N(gPosition)], callback);

    public void QuYuOneGoodsFromCangKu(long gId, long gPosition, Action<string> callback) =>
        SendBundle("Goods/KuaiSuQuChuGoods", [N(gId), N(gPosition)], callback);

    /// <summary>
    /// The route takes the position before the id, the reverse of the warehouse request above; both
    /// are plain numbers, so a swap would still compile.
    /// </summary>
    public void DelGoodsOne(Action<string> callback, long gPosition, long gId, int gCount) =>
        SendBundle("Goods/DelGoodsById", [N(gPosition), N(gId), N(gCount)], callback);

    /// <summary>Changes an item's note; on success the bag's cached item takes the note too.</summary>
    public void UpdateGoodsFuJiaMsg(Action<string> callback, long gId, string fujiaMsg)
    {
        ClientRequest.Send("Goods/UpdateGoodsFuJiaMsg", [N(gId), fujiaMsg ?? ""], _ =>
        {
            // Only the bag is searched. For an item kept elsewhere the service's change stands,
            // the cache is left alone and the callback still gets "".
            var item = GetGoodsObjById(gId, (int)PositionBag);
            // Item lists are cached as compact blocks, so the changed item is passed to
            // GengXiNGoodsObj instead of relying on the edited object alone.
            if (item != null) { item.GFuJiaMsg = fujiaMsg; GengXiNGoodsObj(item, PositionBag); }
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>Locks or unlocks an item; on success the cached item of that position takes the flag too.</summary>
    public void UpdateGoodsLockOrNot(Action<string> callback, long gId, string gName_base, int isLock, long gPosition)
    {
        // The position isn't sent; it only tells which cached list to patch after the service has
        // agreed.
        ClientRequest.Send("Goods/SetGoodsLockOrNot", [N(gId), gName_base ?? "", N(isLock)], _ =>
        {
            var item = ReadGoodsList(gPosition).FirstOrDefault(g => g.Id == gId);
            if (item != null) { item.GIsLock = isLock; GengXiNGoodsObj(item, gPosition); }
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>
    /// Items of a reward text ("name_count" entries joined by ","). Entries the client catalogue knows are made
    /// here; when one is unknown, the whole text goes to the service and its list is the answer.
    /// </summary>
    public void JieXiGoodsStr(string str, int nandu, Action<List<Goods>> callback)
    {
        // An empty text needs no request and answers with an empty list before the method returns,
        // as does a text whose entries can all be made here.
        if (string.IsNullOrEmpty(str)) { callback?.Invoke(new List<Goods>()); return; }
        var made = new List<Goods>();
        foreach (string entry in str.Split(','))
        {
            // Malformed entries are skipped without an error. From "A_3,B_0,C" only A with count 3
            // is left: B has a count below 1 and C has no "_". The check also guarantees that
            // parts[1] exists.
            if (!entry.Contains('_')) continue;
            string[] parts = entry.Split('_');
            string name = parts[0].Trim();
            int count = MyTool.TryConvertToInt(parts[1]);
            if (name.Length == 0 || count < 1) continue;
            var item = CreateGoodsObjByGNameBase(name, count, "", "", "");
            if (item == null)
            {
                // The whole text is sent, not just the unknown entry, so the items made so far are
                // dropped; keeping them would double them. The return keeps the callback from also
                // getting the local list. The difficulty matters only on this path.
                SendList("Goods/JieXiGoodsStr", [str, N(nandu)], callback);
                return;
            }
            made.Add(item);
        }
        callback?.Invoke(made);
    }

    public void CreatePeiFangModelListByType(string pType, Action<List<Goods.PeiFangModel>> callback) =>
        SendList("Goods/GetPeiFangListByType", [pType ?? ""], callback);

    /// <summary>
    /// An error or an unreadable answer gives null, unlike the list requests, so the callback has
    /// to check for it. The fifth argument is the fixed text "0".
    /// </summary>
    public void CreateZhubangBei_comByTiaoJian(Action<Goods> callback, string gName_base, int gPinJie, int nanDu, int qiangDu) =>
        ClientRequest.Send("Goods/CreateTestZhuangBei", [gName_base ?? "", N(gPinJie), N(nanDu), N(qiangDu), "0"],
            data => callback?.Invoke(MyTool.FromJSON<Goods>(data)), _ => callback?.Invoke(null));

    public void CreateZhubangBei_specialByTiaoJian(Action<Goods> callback, string gName, int nanDu, int qiangDu) =>
        ClientRequest.Send("Goods/CreateTestZhuangBei_special", [gName ?? "", N(nanDu), N(qiangDu)],
            data => callback?.Invoke(MyTool.FromJSON<Goods>(data)), _ => callback?.Invoke(null));

    /// <summary>
    /// Needs no arguments, hence the null list. Each rule is unpacked before the callback runs, so
    /// equipment rules arrive with their collections filled from the text.
    /// </summary>
    public void GetZhiDingShiQuListAll(Action<List<Goods.GoodsZhiDing>> callback) =>
        SendList<Goods.GoodsZhiDing>("User/GetZhiDingShiQuListByUId", null, list =>
        {
            foreach (var rule in list) JieXiGoodsZhiDing(rule);
            callback?.Invoke(list);
        });

    public void AddZhiDing(string zType, string zName, string zZhuangBeiMsg, int zMinPinJie, Action<string> callback) =>
        SendText("User/AddZhiDingShiQu", [zType ?? "", zName ?? "", zZhuangBeiMsg ?? "", N(zMinPinJie)], callback);

    /// <summary>
    /// Takes the rule's id where adding takes its type, so the type is not part of an update.
    /// </summary>
    public void UpdateZhiDing(long Id, string zName, string zZhuangBeiMsg, int zMinPinJie, Action<string> callback) =>
        SendText("User/UpdateZhiDingShiQu", [N(Id), zName ?? "", zZhuangBeiMsg ?? "", N(zMinPinJie)], callback);

    public void DelZhiDing(long Id, Action<string> callback) => SendText("User/DelZhiDingShiQu", [N(Id)], callback);

    /// <summary>Fills an equipment rule's collections from its text (the shared rule-text reader).</summary>
    public void JieXiGoodsZhiDing(Goods.GoodsZhiDing zObj)
    {
        // Rules of another type, or without text, are left untouched, and their collections may
        // therefore still be null.
        if (zObj == null || zObj.ZType != ZhiDingShiQuText.ZhuangBei || string.IsNullOrEmpty(zObj.ZZhuangBeiStr)) return;
        // Read writes into the collections it is given, so missing ones are created first;
        // existing ones are passed on as they are.
        zObj.ZList_key ??= new List<string>();
        zObj.ZList_cizhui ??= new List<string>();
        zObj.ZDicList_shuxing ??= new Dictionary<string, int>();
        ZhiDingShiQuText.Read(zObj.ZZhuangBeiStr, zObj.ZList_key, zObj.ZList_cizhui, zObj.ZDicList_shuxing);
    }

    /// <summary>
    /// The reverse of JieXiGoodsZhiDing: builds the rule text from the collections, with a missing
    /// one written as empty. A null rule or one of another type gives "", and the rule itself isn't
    /// changed.
    /// </summary>
    public string GetZhuangBeiStrByGoodsZhiDing(Goods.GoodsZhiDing zObj)
    {
        if (zObj == null || zObj.ZType != ZhiDingShiQuText.ZhuangBei) return "";
        return ZhiDingShiQuText.Write(zObj.ZList_key ?? new List<string>(), zObj.ZList_cizhui ?? new List<string>(),
            zObj.ZDicList_shuxing ?? new Dictionary<string, int>());
    }
}

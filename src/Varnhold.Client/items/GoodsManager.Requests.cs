namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    public const string BundleParseFailed = "解析返回的数据失败！";

    // A write whose bundle is merged; the callback gets "" or the refusal.
    private static void SendBundle(RouteCall call, Action<string> callback) =>
        Answers.Bundle(call, _ => callback?.Invoke(""), err => callback?.Invoke(err), BundleParseFailed);

    private static void SendText(RouteCall call, Action<string> callback) =>
        Answers.Text(call, text => callback?.Invoke(text), err => callback?.Invoke(err));

    // A read of a list; a refusal or an unreadable answer gives an empty one, or goes to refused when the caller gives it.
    private static void SendList<T>(RouteCall call, Action<List<T>> callback, Action<string> refused) =>
        Answers.Of<List<T>>(call, list => callback?.Invoke(list), Answers.ToldOr(refused, () => callback?.Invoke(new List<T>())));

    public void ZhengLiBaoGuo(Action<string> callback, long gPosition) => SendBundle(GoodsRoutes.ZhengLiBaoGuo(gPosition), callback);

    public void QuYuOneGoodsFromCangKu(long gId, long gPosition, Action<string> callback) =>
        SendBundle(GoodsRoutes.KuaiSuQuChuGoods(gId, gPosition), callback);

    public void DelGoodsOne(Action<string> callback, long gPosition, long gId, int gCount) =>
        SendBundle(GoodsRoutes.DelGoodsById(gPosition, gId, gCount), callback);

    /// <summary>Changes an item's note; on success the bag's cached item takes the note too.</summary>
    public void UpdateGoodsFuJiaMsg(Action<string> callback, long gId, string fujiaMsg)
    {
        Answers.Text(GoodsRoutes.UpdateGoodsFuJiaMsg(gId, fujiaMsg ?? ""), _ =>
        {
            var item = GetGoodsObjById(gId, (int)PositionBag);
            if (item != null) { item.GFuJiaMsg = fujiaMsg; GengXiNGoodsObj(item, PositionBag); }
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>Locks or unlocks an item; on success the cached item of that position takes the flag too.</summary>
    public void UpdateGoodsLockOrNot(Action<string> callback, long gId, string gName_base, int isLock, long gPosition)
    {
        Answers.Text(GoodsRoutes.SetGoodsLockOrNot(gId, gName_base ?? "", isLock), _ =>
        {
            var item = ReadGoodsList(gPosition).FirstOrDefault(g => g.Id == gId);
            if (item != null) { item.GIsLock = isLock; GengXiNGoodsObj(item, gPosition); }
            callback?.Invoke("");
        }, err => callback?.Invoke(err));
    }

    /// <summary>
    /// Items of a reward text ("name_count" entries joined by ","). Entries the client catalogue knows are made
    /// here; when one is unknown, the whole text goes to the service and its list is the answer (an empty list when
    /// it refuses, or the refusal to <paramref name="refused"/> when given).
    /// </summary>
    public void JieXiGoodsStr(string str, int nandu, Action<List<Goods>> callback, Action<string> refused = null)
    {
        if (string.IsNullOrEmpty(str)) { callback?.Invoke(new List<Goods>()); return; }
        var made = new List<Goods>();
        foreach (string entry in str.Split(','))
        {
            if (!entry.Contains('_')) continue;
            string[] parts = entry.Split('_');
            string name = parts[0].Trim();
            int count = MyTool.TryConvertToInt(parts[1]);
            if (name.Length == 0 || count < 1) continue;
            var item = CreateGoodsObjByGNameBase(name, count, "", "", "");
            if (item == null)
            {
                SendList(GoodsRoutes.JieXiGoodsStr(str, nandu), callback, refused);
                return;
            }
            made.Add(item);
        }
        callback?.Invoke(made);
    }

    /// <summary>The recipes of a kind; an empty list on failure, or, when <paramref name="refused"/> is given, the refusal there.</summary>
    public void CreatePeiFangModelListByType(string pType, Action<List<Goods.PeiFangModel>> callback, Action<string> refused = null) =>
        SendList(GoodsRoutes.GetPeiFangListByType(pType ?? ""), callback, refused);

    public void CreateZhubangBei_comByTiaoJian(Action<Goods> callback, string gName_base, int gPinJie, int nanDu, int qiangDu) =>
        Answers.Of<Goods>(GoodsRoutes.CreateTestZhuangBei(gName_base ?? "", gPinJie, nanDu, qiangDu, 0),
            piece => callback?.Invoke(piece), _ => callback?.Invoke(null));

    public void CreateZhubangBei_specialByTiaoJian(Action<Goods> callback, string gName, int nanDu, int qiangDu) =>
        Answers.Of<Goods>(GoodsRoutes.CreateTestZhuangBei_special(gName ?? "", nanDu, qiangDu),
            piece => callback?.Invoke(piece), _ => callback?.Invoke(null));

    /// <summary>The save's pinned-pickup rules, each parsed; an empty list on failure, or, when <paramref name="refused"/> is given, the refusal there.</summary>
    public void GetZhiDingShiQuListAll(Action<List<Goods.GoodsZhiDing>> callback, Action<string> refused = null) =>
        SendList<Goods.GoodsZhiDing>(UserRoutes.GetZhiDingShiQuListByUId(), list =>
        {
            foreach (var rule in list) JieXiGoodsZhiDing(rule);
            callback?.Invoke(list);
        }, refused);

    public void AddZhiDing(string zType, string zName, string zZhuangBeiMsg, int zMinPinJie, Action<string> callback) =>
        SendText(UserRoutes.AddZhiDingShiQu(zType ?? "", zName ?? "", zZhuangBeiMsg ?? "", zMinPinJie), callback);

    public void UpdateZhiDing(long Id, string zName, string zZhuangBeiMsg, int zMinPinJie, Action<string> callback) =>
        SendText(UserRoutes.UpdateZhiDingShiQu(Id, zName ?? "", zZhuangBeiMsg ?? "", zMinPinJie), callback);

    public void DelZhiDing(long Id, Action<string> callback) => SendText(UserRoutes.DelZhiDingShiQu(Id), callback);

    /// <summary>Fills an equipment rule's collections from its text (the shared rule-text reader).</summary>
    public void JieXiGoodsZhiDing(Goods.GoodsZhiDing zObj)
    {
        if (zObj == null || zObj.ZType != ZhiDingShiQuText.ZhuangBei || string.IsNullOrEmpty(zObj.ZZhuangBeiStr)) return;
        zObj.ZList_key ??= new List<string>();
        zObj.ZList_cizhui ??= new List<string>();
        zObj.ZDicList_shuxing ??= new Dictionary<string, int>();
        ZhiDingShiQuText.Read(zObj.ZZhuangBeiStr, zObj.ZList_key, zObj.ZList_cizhui, zObj.ZDicList_shuxing);
    }

    public string GetZhuangBeiStrByGoodsZhiDing(Goods.GoodsZhiDing zObj)
    {
        if (zObj == null || zObj.ZType != ZhiDingShiQuText.ZhuangBei) return "";
        return ZhiDingShiQuText.Write(zObj.ZList_key ?? new List<string>(), zObj.ZList_cizhui ?? new List<string>(),
            zObj.ZDicList_shuxing ?? new Dictionary<string, int>());
    }
}

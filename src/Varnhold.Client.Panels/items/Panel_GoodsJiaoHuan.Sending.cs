namespace Varnhold.Client;

/// <summary>
/// Sending the trade and storage panel's marks in one route, closing it (storage sends what is marked; a trade asks
/// first), and the shortcuts: add the junk to a sale, repair, add what the store already holds.
/// </summary>
public sealed partial class Panel_GoodsJiaoHuan
{
    private static List<ComModel> ById(OrderedDictionary<long, int> dic) =>
        dic.Select(p => new ComModel { Value_string1 = p.Key.ToString(System.Globalization.CultureInfo.InvariantCulture), Value_int = p.Value }).ToList();

    /// <summary>The purchases: one per marked offer item, by its name.</summary>
    public List<ComModel> Purchases() =>
        dic_down_add.Select(p => (Item: list_up?.FirstOrDefault(g => g.Id == p.Key), Count: p.Value)).Where(x => x.Item != null)
            .Select(x => new ComModel { Value_string1 = x.Item.GName, Value_int = x.Count }).ToList();

    /// <summary>Sends every mark; <paramref name="isWaring"/> says whether a space that would overflow is reported.</summary>
    public void DoJiaoYi(bool isWaring)
    {
        if (!baoGuoCheckResult)
        {
            if (isWaring) OpenWaringForm("背包空间不够!", 0, 1.5f);
            return;
        }
        if (Trade)
        {
            if (currJiaoYiObj == null) return;
            Ask(GoodsRoutes.DoJiaoYi(currJiaoYiObj.JId, MyTool.ToJSON(Purchases()), MyTool.ToJSON(ById(dic_up_add))), bundle =>
            {
                UiSound.Play("拍卖成功");
                OpenMessageForm_duan("<color=#4F4F4F>交易成功，本次交易结果如下：" + bundle.msg + "</color>", "交易结果");
                callback?.Invoke();
                Close();
            });
            return;
        }
        Ask(GoodsRoutes.DoCunChu(MyTool.ToJSON(ById(dic_up_add)), MyTool.ToJSON(ById(dic_down_add)), (int)StoreSpace), _ =>
        {
            UiSound.Play("包裹翻动");
            OpenWaringForm("存储成功！", 2, 1.5f);
            callback?.Invoke();
            Close();
        });
    }

    /// <summary>The close controls: without marks the panel goes; storage sends its marks; a trade asks whether to trade first.</summary>
    public void DoClose()
    {
        if (dic_up_add.Count == 0 && dic_down_add.Count == 0) { Close(); return; }
        if (!Trade)
        {
            DoJiaoYi(false);
            Close();
            return;
        }
        OpenSureForm("当前<color=#842B00>交易还没有点确定</color>，是否<color=red>执行交易</color>后再关闭？", yes =>
        {
            if (yes) DoJiaoYi(true);
        }, "操作确认");
        Close();
    }

    private void AutoShouMai()
    {
        bool added = false;
        foreach (var g in list_down)
        {
            bool junk = g.GObj_base?.GSort == "杂物" || (GoodsManager.Instance.CheckIsZhuangBei(g.GObj_base) && g.GPinZhi == 1);
            if (g.GIsLock != 0 || !junk || dic_up_add.ContainsKey(g.Id)) continue;
            dic_up_add[g.Id] = g.GCount;
            added = true;
        }
        Shortcut(added, "已经把符合条件的物品添加到交易列表！");
    }

    private void AutoCunChu()
    {
        bool added = false;
        foreach (var g in list_down)
        {
            if (GoodsManager.Instance.CheckIsZhuangBei(g.GObj_base) || dic_up_add.ContainsKey(g.Id)) continue;
            if (list_up == null || !list_up.Any(u => u.GName == g.GName && u.GPinZhi == g.GPinZhi)) continue;
            dic_up_add[g.Id] = g.GCount;
            added = true;
        }
        Shortcut(added, "已把仓库中存在的物品添加到存储列表中！");
    }

    private void Shortcut(bool added, string done)
    {
        if (!added) { OpenWaringForm("没找到符合条件的物品！", 2, 1.5f); return; }
        UiSound.Play("包裹翻动");
        DrawBoth(true);
        OpenWaringForm(done, 2, 1.5f);
    }
}

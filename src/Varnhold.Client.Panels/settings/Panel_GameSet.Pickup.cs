using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The designated-pickup rules at the end of the pickup tab: read per save, filtered by type, paged, and added,
/// changed or deleted through the item client. Every page ends in the add row.
/// </summary>
public sealed partial class Panel_GameSet
{
    public const string ZTypeWuPin = "物品", ZTypeKey = "关键字", ZTypeZhuangBei = "装备";
    public const string IconScroll = "Img_Goods/INV_Scroll_08", IconZhuangBei = "Img_Goods/INV_Scroll_10", IconAdd = "Img_Goods/gezi";

    /// <summary>The type filter: "全部" or a rule type.</summary>
    public string currZType_shiqu { get; set; } = "全部";

    /// <summary>The rules as last read, in stored order.</summary>
    public List<Goods.GoodsZhiDing> list_zhidingall_shiqu { get; private set; } = new();

    public comButtonGroup class_btnGroup_shiqu { get; private set; }
    public com_FenYe_prefab class_fenye_shiqu { get; private set; }
    private UIScrollView _ruleView;
    private UIText text_rulesRefused;
    private readonly List<one_zhidingshiqu_prefab> _ruleRows = new();

    /// <summary>Why the rules could not be read, as the tab shows it above the list; "" while they were.</summary>
    public string RulesRefusedText => text_rulesRefused.GameObject.ActiveSelf ? text_rulesRefused.Text : "";

    /// <summary>The rows of the pickup list in order, the hidden ones of later pages among them.</summary>
    public IReadOnlyList<one_zhidingshiqu_prefab> RuleRows => _ruleRows;

    // The list at the end of the pickup tab: the type filter, the rows and the pager.
    private void BuildPickupList(GameObject page)
    {
        var list = UI.Column(page, "Image_zhiding").Flex();
        class_btnGroup_shiqu = UI.Tabs(list, new[] { "全部", ZTypeWuPin, ZTypeKey, ZTypeZhuangBei }, key =>
        {
            UiSound.Play("翻书轻");
            currZType_shiqu = key;
            LoadZhiDingShiQuList(1);
        });
        text_rulesRefused = UI.Paragraph(list, "", "comText_refused", UITheme.SmallSize);
        text_rulesRefused.GameObject.SetActive(false);
        _ruleView = UI.Scroll(list, "Scroll View", UITheme.Gap / 2).Flex();
        class_fenye_shiqu = com_FenYe_prefab.CreateRow(list);
    }

    /// <summary>
    /// Reads every rule and shows them; 1 returns the pager to the first page, 0 keeps the page. Rules that cannot be
    /// read are said to be so above the list, never shown as none.
    /// </summary>
    public void ReadZhiDingShiQuList(int isGuiLingIndex)
    {
        GoodsManager.Instance.GetZhiDingShiQuListAll(list =>
        {
            if (IsDestroyed) return;
            SetActive(text_rulesRefused.GameObject, false);
            list_zhidingall_shiqu = list ?? new();
            LoadZhiDingShiQuList(isGuiLingIndex);
        }, err =>
        {
            if (IsDestroyed) return;
            text_rulesRefused.Show(RefusalLine("读不出指定拾取规则：" + err));
            SetActive(text_rulesRefused.GameObject, true);
            list_zhidingall_shiqu = new();
            LoadZhiDingShiQuList(isGuiLingIndex);
            TellRefusal(err);
        });
    }

    public void LoadZhiDingShiQuList(int isGuiLingIndex)
    {
        var shown = currZType_shiqu == "全部"
            ? list_zhidingall_shiqu.ToList()
            : list_zhidingall_shiqu.Where(z => z.ZType == currZType_shiqu).ToList();
        class_fenye_shiqu.LoadFenYeMessage(shown, ShowZhiDingPage, isGuiLingIndex == 1, 0);
    }

    // The page's rules, then the add row: rows are made once and reused.
    private void ShowZhiDingPage(List<Goods.GoodsZhiDing> page)
    {
        for (int i = 0; i <= page.Count; i++)
        {
            if (i == _ruleRows.Count) _ruleRows.Add(one_zhidingshiqu_prefab.Create(_ruleView.Content));
            var row = _ruleRows[i];
            SetActive(row.GameObject, true);
            if (i < page.Count) FillRuleRow(row, page[i]);
            else FillAddRow(row);
        }
        for (int i = page.Count + 1; i < _ruleRows.Count; i++) SetActive(_ruleRows[i].GameObject, false);
    }

    private void FillAddRow(one_zhidingshiqu_prefab row)
    {
        SetImageShow(row.Icon, IconAdd);
        row.IconButton.OnClick.RemoveAllListeners();
        row.Text.Show("<color=#5B4B00>无任何信息</color>");
        row.Update.Caption("<color=#006000>添加</color>");
        MyOnClick(row.Update, AddZhiDing);
        SetActive(row.Del.GameObject, false);
    }

    private void FillRuleRow(one_zhidingshiqu_prefab row, Goods.GoodsZhiDing z)
    {
        row.IconButton.OnClick.RemoveAllListeners();
        string path = z.ZType == ZTypeZhuangBei ? IconZhuangBei : IconScroll;
        if (z.ZType == ZTypeWuPin)
        {
            var gBase = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(z.ZName);
            if (gBase != null)
            {
                path = "Img_Goods/" + GoodsRules.DisplayImg(gBase);
                string name = z.ZName;
                MyOnClick(row.IconButton, () => ShowGoodsMsg(name));
            }
        }
        SetImageShow(row.Icon, path);
        row.Text.Show(ZhiDingRowText(z));
        row.Update.Caption("<color=blue>修改</color>");
        SetActive(row.Del.GameObject, true);
        MyOnClick(row.Update, () => UpdateZhiDing(z));
        MyOnClick(row.Del, () => DelZhiDing(z));
    }

    /// <summary>A rule's row text: name, type, a grade above 1, and what it matches.</summary>
    public static string ZhiDingRowText(Goods.GoodsZhiDing z)
    {
        string c = z.ZType == ZTypeWuPin ? "#004B97" : z.ZType == ZTypeKey ? "#BB3D00" : "#5B00AE";
        string text = "名称：<color=" + c + ">" + z.ZName + "</color>" + "  类型：<color=#842B00>" + z.ZType + "</color>";
        if (z.ZMinPinJie > 1)
            text += "  品阶：<color=" + MyTool.GetColorByPinZhi(z.ZMinPinJie, 0) + ">" + z.ZMinPinJie + "</color>";
        if (z.ZType == ZTypeWuPin) return text + "\n<color=#5B4B00>根据物品名称《<color=#9F5000>" + z.ZName + "</color>》进行匹配</color>";
        if (z.ZType == ZTypeKey) return text + "\n<color=#5B4B00>根据关键字《<color=#9F5000>" + z.ZName + "</color>》进行模糊匹配</color>";
        var parts = new List<string>();
        foreach (var k in z.ZList_key ?? new()) parts.Add("<color=#BB3D00>" + k + "</color>");
        foreach (var k in z.ZList_cizhui ?? new()) parts.Add("<color=#004B97>" + k + "</color>");
        foreach (var (name, v) in z.ZDicList_shuxing ?? new()) parts.Add("<color=#005757>" + name + "</color>" + ">=" + "<color=blue>" + v + "</color>");
        string summary = string.Join(",", parts);
        if (summary.Length > 12) summary += "···";
        return text + "\n<color=#5B4B00>" + summary + "</color>";
    }

    // The item's own description (the game's item detail dialog is not part of these panels).
    private void ShowGoodsMsg(string name)
    {
        var goods = GoodsManager.Instance.CreateGoodsObjByGNameBase(name, 1, "", "", "");
        if (goods == null) return;
        OpenMessageForm_duan(GoodsManager.Instance.GetGoodsMsg(goods), GoodsManager.Instance.GetGoodsShowName(goods));
    }

    /// <summary>Names of the cached catalogue items that are not equipment, in catalogue order, without <paramref name="except"/>.</summary>
    public static List<string> PickableItemNames(string except)
    {
        var names = new List<string>();
        foreach (var g in CunDangManager.Instance.list_goodsbase ?? new())
            if (g != null && !GoodsManager.Instance.CheckIsZhuangBei(g) && g.GName_Base != except) names.Add(g.GName_Base);
        return names;
    }

    private void PickItem(string except, Action<string> picked)
    {
        ChooseFrom(PickableItemNames(except), picked, "选择物品");
    }

    private void AddZhiDing()
    {
        ChooseFrom(new List<string> { ZTypeWuPin, ZTypeKey, ZTypeZhuangBei }, choice =>
        {
            switch (choice)
            {
                case ZTypeWuPin:
                    // the pick-one dialog closes itself after this answer: the item list opens in it a frame later
                    StartRoutine(NextFrame(() => PickItem(null, name => Send(cb => GoodsManager.Instance.AddZhiDing(ZTypeWuPin, name, "", 1, cb)))));
                    break;
                case ZTypeKey:
                    Panels.Get<Panel_GameSet_ZhiDing_Key>(this).LoadPanel_GameSet_ZhiDing_Key(null, z =>
                    {
                        if (string.IsNullOrEmpty(z.ZName)) { OpenWaringForm("关键字不能为空", 0, 1.5f); return; }
                        Send(cb => GoodsManager.Instance.AddZhiDing(ZTypeKey, z.ZName, "", z.ZMinPinJie, cb));
                    });
                    break;
                case ZTypeZhuangBei:
                    Panels.Get<Panel_GameSet_ZhiDing>(this).LoadZhiDingShiQuZhuangBei(null, z =>
                        Send(cb => GoodsManager.Instance.AddZhiDing(ZTypeZhuangBei, z.ZName, z.ZZhuangBeiStr, z.ZMinPinJie, cb)));
                    break;
            }
        }, "操作选择");
    }

    private void UpdateZhiDing(Goods.GoodsZhiDing z)
    {
        long id = z.Id;
        if (z.ZType == ZTypeWuPin)
            PickItem(z.ZName, name => Send(cb => GoodsManager.Instance.UpdateZhiDing(id, name, "", 1, cb)));
        else if (z.ZType == ZTypeKey)
            Panels.Get<Panel_GameSet_ZhiDing_Key>(this).LoadPanel_GameSet_ZhiDing_Key(z, r =>
            {
                if (string.IsNullOrEmpty(r.ZName)) { OpenWaringForm("关键字不能为空", 0, 1.5f); return; }
                Send(cb => GoodsManager.Instance.UpdateZhiDing(id, r.ZName, "", r.ZMinPinJie, cb));
            });
        else
            Panels.Get<Panel_GameSet_ZhiDing>(this).LoadZhiDingShiQuZhuangBei(z, r =>
                Send(cb => GoodsManager.Instance.UpdateZhiDing(id, r.ZName, r.ZZhuangBeiStr, r.ZMinPinJie, cb)));
    }

    private void DelZhiDing(Goods.GoodsZhiDing z)
    {
        long id = z.Id;
        OpenSureForm("确定要<color=red>删除当前指定记录</color>吗？", yes =>
        {
            if (yes) Send(cb => GoodsManager.Instance.DelZhiDing(id, cb));
        }, "操作确认");
    }

    // A rule write behind the loading form; done, the list is read again on the same page.
    private void Send(Action<Action<string>> write)
    {
        OpenLoadingForm();
        write(err =>
        {
            CloseLoadingForm();
            if (string.IsNullOrEmpty(err)) ReadZhiDingShiQuList(0);
            else OpenWaringForm(err, 0, 1.5f);
        });
    }

    private static System.Collections.IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }
}

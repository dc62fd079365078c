/*
 * Lists the designated-pickup rules and carries out their changes. ReadZhiDingShiQuList fetches
 * the rules, LoadZhiDingShiQuList filters them by currZType_shiqu and hands them to the pager, and
 * the pager calls ShowZhiDingPage with the rows to draw. The buttons of a row open a picker, an
 * editor or a confirmation, whose answer goes through Send to GoodsManager; a successful write
 * reads the list again. PreparePickupList has to run before the first read, since it finds the
 * content area and the pager.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The designated-pickup rules at the end of the pickup tab: read per save, filtered by type, paged, and added,
/// changed or deleted through the item client. Every page ends in the add row.
/// </summary>
public sealed partial class Panel_GameSet
{
    /// <summary>
    /// These texts are both the stored rule type and the words offered in the add dialog, so the
    /// choice can be compared with them directly.
    /// </summary>
    public const string ZTypeWuPin = "物品", ZTypeKey = "关键字", ZTypeZhuangBei = "装备";
    public const string RowPath = "Prefabs/Main/one_zhidingshiqu_prefab";
    public const string IconScroll = "Img_Goods/INV_Scroll_08", IconZhuangBei = "Img_Goods/INV_Scroll_10", IconAdd = "Img_Goods/gezi";
    public const string FormComSelect = "Panel_ComSelect";
    public const string FormZhiDing = "Panel_GameSet_ZhiDing", FormZhiDingKey = "Panel_GameSet_ZhiDing_Key";

    /// <summary>The type filter: "全部" or a rule type.</summary>
    public string currZType_shiqu { get; set; } = "全部";

    /// <summary>The rules as last read, in stored order.</summary>
    public List<Goods.GoodsZhiDing> list_zhidingall_shiqu { get; private set; } = new();

    public comButtonGroup class_btnGroup_shiqu { get; private set; }
    public com_FenYe_prefab class_fenye_shiqu { get; private set; }
    private GameObject tran_content_shiqu;

    /// <summary>
    /// Called once, on the first showing of the tab. Missing parts stay null, and the later methods
    /// check for that.
    /// </summary>
    private void PreparePickupList()
    {
        var list = _tabRoots.GetValueOrDefault(GameSetRows.TabShiQu)?.Find("Image_zhiding");
        tran_content_shiqu = list?.Find("Scroll View/Viewport/Content");
        class_fenye_shiqu = list?.Find("com_FenYe_prefab")?.GetComponent<com_FenYe_prefab>();
        class_btnGroup_shiqu = list?.Find("comButtonGroup")?.GetComponent<comButtonGroup>();
        class_btnGroup_shiqu?.LoadButtonGroup(key =>
        {
            UiSound.Play(UiSound.翻书轻);
            // Changing the filter works on the rules already read and asks for nothing new. It
            // goes to page one because the old page number may not exist in the shorter list.
            currZType_shiqu = key;
            LoadZhiDingShiQuList(1);
        });
    }

    /// <summary>Reads every rule and shows them; 1 returns the pager to the first page, 0 keeps the page.</summary>
    public void ReadZhiDingShiQuList(int isGuiLingIndex)
    {
        GoodsManager.Instance.GetZhiDingShiQuListAll(list =>
        {
            // A null answer counts as no rules, so the filter below always has a list to work on.
            list_zhidingall_shiqu = list ?? new();
            LoadZhiDingShiQuList(isGuiLingIndex);
        });
    }

    public void LoadZhiDingShiQuList(int isGuiLingIndex)
    {
        // Both branches build a new list, so whatever the pager does with it leaves
        // list_zhidingall_shiqu untouched.
        var shown = currZType_shiqu == "全部"
            ? list_zhidingall_shiqu.ToList()
            : list_zhidingall_shiqu.Where(z => z.ZType == currZType_shiqu).ToList();
        // Without a pager all matching rules are drawn as a single page.
        if (class_fenye_shiqu == null) { ShowZhiDingPage(shown); return; }
        class_fenye_shiqu.LoadFenYeMessage(shown, ShowZhiDingPage, isGuiLingIndex == 1, 0);
    }

    private void ShowZhiDingPage(List<Goods.GoodsZhiDing> page)
    {
        if (tran_content_shiqu == null) return;
        // The old rows, the add row included, go back to the pool first; otherwise each redraw
        // would append to the last one.
        XiaoHuiAllChildObj_fromPool(tran_content_shiqu);
        foreach (var z in page)
        {
            var row = CreateGameObj_fromPool(RowPath, tran_content_shiqu);
            if (row == null) continue;
            FillRuleRow(row, z);
        }
        // The add row uses the same prefab as a rule row, so everything a rule row sets
        // differently has to be overwritten here.
        var add = CreateGameObj_fromPool(RowPath, tran_content_shiqu);
        if (add == null) return;
        var icon = add.Find("Image_icon");
        SetImageShow(icon?.GetComponent<UIImage>(), IconAdd);
        // A pooled row may have been an item rule before, and its icon would still open that
        // item's description.
        icon?.GetComponent<UIButton>()?.OnClick.RemoveAllListeners();
        SetRowText(add, "comText", "<color=#5B4B00>无任何信息</color>");
        SetRowText(add, "comButton_update/Text", "<color=#006000>添加</color>");
        MyOnClick(add.Find("comButton_update")?.GetComponent<UIButton>(), AddZhiDing);
        // Hidden because there is nothing to delete; FillRuleRow turns the button on again when
        // the row is reused for a rule.
        SetActive(add.Find("comButton_del"), false);
    }

    /// <summary>
    /// Sets every part of a pooled row anew, so that nothing of its former rule or of an add row
    /// remains.
    /// </summary>
    private void FillRuleRow(GameObject row, Goods.GoodsZhiDing z)
    {
        var icon = row.Find("Image_icon");
        var iconBtn = icon?.GetComponent<UIButton>();
        iconBtn?.OnClick.RemoveAllListeners();
        // The starting picture: equipment has its own, the other types share the scroll. An item
        // rule replaces it below if its name is found in the catalogue; if not, the scroll stays
        // and the icon has no click.
        string path = z.ZType == ZTypeZhuangBei ? IconZhuangBei : IconScroll;
        if (z.ZType == ZTypeWuPin)
        {
            var gBase = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(z.ZName);
            if (gBase != null)
            {
                path = "Img_Goods/" + gBase.GImg_No;
                // Copied so that the click opens the item as drawn, even if the rule object's name
                // changes later.
                string name = z.ZName;
                if (iconBtn != null) MyOnClick(iconBtn, () => ShowGoodsMsg(name));
            }
        }
        SetImageShow(icon?.GetComponent<UIImage>(), path);
        SetRowText(row, "comText", ZhiDingRowText(z));
        SetRowText(row, "comButton_update/Text", "<color=blue>修改</color>");
        SetActive(row.Find("comButton_del"), true);
        // Passes the rule object itself, not a copy, so the editors receive the instance held in
        // list_zhidingall_shiqu.
        MyOnClick(row.Find("comButton_update")?.GetComponent<UIButton>(), () => UpdateZhiDing(z));
        MyOnClick(row.Find("comButton_del")?.GetComponent<UIButton>(), () => DelZhiDing(z));
    }

    /// <summary>A rule's row text: name, type, a grade above 1, and what it matches.</summary>
    public static string ZhiDingRowText(Goods.GoodsZhiDing z)
    {
        string c = z.ZType == ZTypeWuPin ? "#004B97" : z.ZType == ZTypeKey ? "#BB3D00" : "#5B00AE";
        string text = "名称：<color=" + c + ">" + z.ZName + "</color>" + "  类型：<color=#842B00>" + z.ZType + "</color>";
        // Grade 1 is the lowest choice and the one item rules are written with, so it is left out
        // as saying nothing.
        if (z.ZMinPinJie > 1)
            text += "  品阶：<color=" + MyTool.GetColorByPinZhi(z.ZMinPinJie, 0) + ">" + z.ZMinPinJie + "</color>";
        if (z.ZType == ZTypeWuPin) return text + "\n<color=#5B4B00>根据物品名称《<color=#9F5000>" + z.ZName + "</color>》进行匹配</color>";
        if (z.ZType == ZTypeKey) return text + "\n<color=#5B4B00>根据关键字《<color=#9F5000>" + z.ZName + "</color>》进行模糊匹配</color>";
        // Equipment rules reach this point. Their three collections may be null and are then
        // skipped; the parts are joined in the order keywords, affixes, attributes.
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
        // Stays empty when the catalogue is null. The filter exists because equipment is matched
        // by its own rule type, not by item name.
        var names = new List<string>();
        foreach (var g in CunDangManager.Instance.list_goodsbase ?? new())
            if (g != null && !GoodsManager.Instance.CheckIsZhuangBei(g) && g.GName_Base != except) names.Add(g.GName_Base);
        return names;
    }

    /// <summary>
    /// The caller supplies what happens with the name, so adding and changing share the dialog. A
    /// null except drops no named item.
    /// </summary>
    private void PickItem(string except, Action<string> picked)
    {
        OpenAndGetFormClass<Panel_ComSelect>(FormComSelect)?.LoadComSelect(PickableItemNames(except), picked, "选择物品");
    }

    private void AddZhiDing()
    {
        OpenAndGetFormClass<Panel_ComSelect>(FormComSelect)?.LoadComSelect(new List<string> { ZTypeWuPin, ZTypeKey, ZTypeZhuangBei }, choice =>
        {
            switch (choice)
            {
                case ZTypeWuPin:
                    // the pick-one dialog closes itself after this answer: the item list opens in it a frame later
                    StartRoutine(NextFrame(() => PickItem(null, name => Send(cb => GoodsManager.Instance.AddZhiDing(ZTypeWuPin, name, "", 1, cb)))));
                    break;
                case ZTypeKey:
                    OpenAndGetFormClass<Panel_GameSet_ZhiDing_Key>(FormZhiDingKey)?.LoadPanel_GameSet_ZhiDing_Key(null, z =>
                    {
                        // Checked before Send, so an empty keyword never reaches the item client;
                        // the user gets the warning instead.
                        if (string.IsNullOrEmpty(z.ZName)) { OpenWaringForm("关键字不能为空", 0, 1.5f); return; }
                        Send(cb => GoodsManager.Instance.AddZhiDing(ZTypeKey, z.ZName, "", z.ZMinPinJie, cb));
                    });
                    break;
                case ZTypeZhuangBei:
                    OpenAndGetFormClass<Panel_GameSet_ZhiDing>(FormZhiDing)?.LoadZhiDingShiQuZhuangBei(null, z =>
                        Send(cb => GoodsManager.Instance.AddZhiDing(ZTypeZhuangBei, z.ZName, z.ZZhuangBeiStr, z.ZMinPinJie, cb)));
                    break;
            }
        }, "操作选择");
    }

    private void UpdateZhiDing(Goods.GoodsZhiDing z)
    {
        // Taken now because the answer arrives later, after a dialog; the write then names the
        // rule by this id.
        long id = z.Id;
        if (z.ZType == ZTypeWuPin)
            PickItem(z.ZName, name => Send(cb => GoodsManager.Instance.UpdateZhiDing(id, name, "", 1, cb)));
        else if (z.ZType == ZTypeKey)
            OpenAndGetFormClass<Panel_GameSet_ZhiDing_Key>(FormZhiDingKey)?.LoadPanel_GameSet_ZhiDing_Key(z, r =>
            {
                if (string.IsNullOrEmpty(r.ZName)) { OpenWaringForm("关键字不能为空", 0, 1.5f); return; }
                Send(cb => GoodsManager.Instance.UpdateZhiDing(id, r.ZName, "", r.ZMinPinJie, cb));
            });
        else
            OpenAndGetFormClass<Panel_GameSet_ZhiDing>(FormZhiDing)?.LoadZhiDingShiQuZhuangBei(z, r =>
                Send(cb => GoodsManager.Instance.UpdateZhiDing(id, r.ZName, r.ZZhuangBeiStr, r.ZMinPinJie, cb)));
    }

    private void DelZhiDing(Goods.GoodsZhiDing z)
    {
        long id = z.Id;
        OpenSureForm("确定要<color=red>删除当前指定记录</color>吗？", yes =>
        {
            // Answering no sends nothing and leaves the row in place.
            if (yes) Send(cb => GoodsManager.Instance.DelZhiDing(id, cb));
        }, "操作确认");
    }

    // A rule write behind the loading form; done, the list is read again on the same page.
    private void Send(Action<Action<string>> write)
    {
        // The caller wraps its GoodsManager call in write and passes on the callback given here.
        // That callback gets an error text, where null or empty means success.
        OpenLoadingForm();
        write(err =>
        {
            // Closed before the result is looked at, so the loading form goes away on success and
            // on failure alike.
            CloseLoadingForm();
            // 0 keeps the page, so a change on page 3 doesn't throw the user back to page 1.
            if (string.IsNullOrEmpty(err)) ReadZhiDingShiQuList(0);
            else OpenWaringForm(err, 0, 1.5f);
        });
    }

    /// <summary>
    /// The first step ends at the yield, and the action runs when the routine is resumed.
    /// </summary>
    private static System.Collections.IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    private static void SetRowText(GameObject row, string path, string text)
    {
        // A row without this child or without a text on it is left as it is.
        var t = row.Find(path)?.GetComponent<UIText>();
        if (t != null) t.Text = text;
    }
}

using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The frame's own parts: the opener's action buttons, the arrows through the current plan and the pages.</summary>
public sealed partial class Panel_HeroMsg
{
    /// <summary>The first four entries of the menu fill the buttons in order; a tap hands its key to the opener and closes.</summary>
    public void LoadMenuList()
    {
        var entries = dic_menu?.ToList() ?? new List<KeyValuePair<string, string>>();
        for (int i = 0; i < list_menu.Count; i++)
        {
            var button = list_menu[i];
            bool shown = i < entries.Count;
            SetActive(button.GameObject, shown);
            if (!shown) continue;
            string key = entries[i].Key;
            button.Caption(entries[i].Value);
            MyOnClick(button, () => ChooseMenu(key));
        }
    }

    private void ChooseMenu(string key)
    {
        var cb = callback;
        CloseAfter(() =>
        {
            _closingWithKey = true;
            cb?.Invoke(key);
        });
    }

    /// <summary>The arrows show for a member of the current plan (not in battle view) and step through its members, wrapping.</summary>
    public void LoadQieHuan()
    {
        var plan = bol_isFire ? null : FangAnModelManager.Instance.GetCurrFangAnObj();
        var ids = plan?.FRecordList?.Where(r => r != null).Select(r => r.FHId).ToList() ?? new List<long>();
        bool shown = hObj != null && ids.Contains(hObj.Id);
        SetActive(btn_left.GameObject, shown);
        SetActive(btn_right.GameObject, shown);
        if (!shown) return;
        MyOnClick(btn_right, () => Step(ids, 1));
        MyOnClick(btn_left, () => Step(ids, -1));
    }

    private void Step(List<long> ids, int by)
    {
        int at = ids.IndexOf(hObj.Id);
        if (at < 0) return;
        long next = ids[(at + by + ids.Count) % ids.Count];
        LoadHeroMsg(HeroManager.Instance.GetHeroObjById(next, "随从"), dic_menu, callback, bol_canEdit);
    }

    // A tap on a tab: leaving unsaved behaviour asks first.
    private void OnTab(string key)
    {
        if (currShowType == "行为" && bol_isChage_xingwei && key != "行为")
        {
            _tabs.Group.SetBtnActive(currShowType);
            ShowPage(currShowType);
            OpenSureForm("当前行为<color=red>还没有保存</color>，需要先保存一下吗？", yes =>
            {
                if (!yes) { SwitchTo(key); return; }
                SaveHeroXingWei(() => SwitchTo(key));
            }, "操作确认");
            return;
        }
        SwitchTo(key);
    }

    private void SwitchTo(string key)
    {
        currShowType = key;
        _tabs.Group.SetBtnActive(key);
        LoadBottomMsgByType();
    }

    private void ShowPage(string key)
    {
        foreach (var k in Tabs) SetActive(_tabs.Page(k), k == key);
    }

    /// <summary>Shows the page of the current tab; a panel that may not edit falls back from the behaviour page.</summary>
    public void LoadBottomMsgByType()
    {
        if (!bol_canEdit && currShowType == "行为")
        {
            currShowType = "属性";
            _tabs.Group.SetBtnActive(currShowType);
        }
        if (Array.IndexOf(Tabs, currShowType) < 0) currShowType = "属性";
        ShowPage(currShowType);
        switch (currShowType)
        {
            case "属性": LoadShuXingMsg(); break;
            case "技能":
                LoadSkillList();
                LoadWuRanCiTiaoButton();
                break;
            case "天赋": LoadTianFuList(); break;
            case "状态": LoadStateList(); break;
            case "行为": LoadHeroXingWei(); break;
        }
    }
}

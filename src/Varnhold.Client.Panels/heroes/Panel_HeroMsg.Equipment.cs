using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The seven equipment slots: a worn item opens its details (with change and removal when editable), an empty
/// slot of an editable panel offers the bag items the hero may wear there. Every change goes through the
/// equipment routes of the hero manager, which merges the answer; the panel then redraws from the cache. Also the corruption-affix button of the skills page.
/// </summary>
public sealed partial class Panel_HeroMsg
{
    public void LoadZhuangBeiList()
    {
        if (hObj == null) return;
        foreach (var slot in list_slot)
        {
            var item = HeroManager.Instance.GetGoodsObjByBuWei(hObj, slot.BuWei);
            string buwei = slot.BuWei;
            slot.Item.LoadGoodsShow(item, false);
            SetActive(slot.Item.GameObject, item != null);
            if (item != null) MyOnClick(slot.Button, () => ShowZhuangBei(buwei, item));
            else MyOnClick(slot.Button, () =>
            {
                if (bol_canEdit) ChangeZhuangBei(buwei, hObj.Id);
            });
        }
    }

    private void ShowZhuangBei(string buwei, Goods item)
    {
        var menu = new OrderedDictionary<string, string>();
        if (bol_canEdit)
        {
            menu["更换装备"] = "<color=blue>更换装备</color>";
            menu["卸载装备"] = "<color=red>卸载装备</color>";
            menu["卸载全部"] = "<color=red>卸载全部</color>";
        }
        long hId = hObj.Id;
        Panels.Get<Panel_ZhuangBeiMsg>(this).LoadZhuangBeiMsg(item, menu, key =>
        {
            switch (key)
            {
                case "卸载装备": XieZai(hId, item.Id); break;
                case "卸载全部": XieZaiAll(hId); break;
                case "更换装备": ChangeZhuangBei(buwei, hId); break;
            }
        }, "", SetNamesOf(item));
    }

    /// <summary>The hero's set bonuses that belong to the item's set, in the hero's passive order.</summary>
    public List<string> SetNamesOf(Goods item)
    {
        var note = item?.GFuJiaMsg;
        if (string.IsNullOrEmpty(note) || !note.StartsWith("套·", StringComparison.Ordinal)) return new List<string>();
        return (hObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
            .Where(s => s != null && s.SType == "装备套装" && s.SName != null && s.SName.StartsWith(note, StringComparison.Ordinal))
            .Select(s => s.SName).ToList();
    }

    /// <summary>The bag items the shown hero may wear in a slot.</summary>
    public List<Goods> WearCandidates(string buwei) =>
        GoodsManager.Instance.GetGoodsListFormBaoGuoByBuWei(hObj, buwei, GoodsManager.Instance.GetGoodsSortNameByBuWei(buwei));

    public void ChangeZhuangBei(string currBuWei, long hId)
    {
        var candidates = WearCandidates(currBuWei);
        if (candidates.Count == 0)
        {
            OpenWaringForm("包裹中找不到可用的" + GoodsManager.Instance.GetGoodsSortNameByBuWei(currBuWei), 0, 1.5f);
            return;
        }
        Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(candidates, picked => ChuanDai(hId, picked, currBuWei), true, null);
    }

    /// <summary>Wears the picked bag item in the slot.</summary>
    public void ChuanDai(long hId, Goods picked, string buwei)
    {
        if (picked == null) return;
        AskVia(told => HeroManager.Instance.ChuanDaiZhuangBei(told, hId, picked.Id, buwei), null);
    }

    // A wear or removal the service stored comes back as a bundle the cache takes: the panel, watching the heroes and
    // the items, redraws from the hero as the caches hold it at the end of the frame. The guide sees the worn piece in
    // the cache by itself.
    public void XieZai(long hId, long gId) =>
        AskVia(told => HeroManager.Instance.XieZaiZhuangBei(told, hId, gId), null);

    public void XieZaiAll(long hId) =>
        AskVia(told => HeroManager.Instance.XieZaiZhuangBei_all(told, hId), null);

    // ---- corruption affixes ----

    private void LoadWuRanCiTiaoButton()
    {
        bool shown = bol_canEdit && hObj != null && (hObj.HIsZhuJue == 1 || hObj.HIsZhuJue == -1);
        SetActive(btn_wuranci.GameObject, shown);
        if (shown) MyOnClick(btn_wuranci, ClickWuRanCiTiao);
    }

    // Every roll is paid, so every click checks the gold and asks again, naming the price; a confirmed roll
    // only records that this opening has changed an affix.
    private void ClickWuRanCiTiao()
    {
        bool zhuJue = hObj.HIsZhuJue == 1;
        if (!zhuJue && hObj.HIsZhuJue != -1) return;
        int cost = zhuJue ? 10000 : 50000;
        if (UserManager.Instance.GetCurrMoney() < cost)
        {
            OpenWaringForm(zhuJue ? "需要1万金币" : "需要5万金币", 0, 1.5f);
            return;
        }
        string text = zhuJue
            ? "抽取被污染的词条需要<color=red>花费<color=blue>10000</color>金币</color>，确定要这么做吗？"
            : "选择被污染的词条需要<color=red>花费<color=blue>50000</color>金币</color>，确定要这么做吗？";
        OpenSureForm(text, yes =>
        {
            if (!yes) return;
            isChangeWuRanCiTiao = true;
            DoChangeBeiWuRanCiTiao();
        }, "操作确认");
    }

    public void DoChangeBeiWuRanCiTiao()
    {
        long hId = hObj.Id;
        if (hObj.HIsZhuJue == 1)
            Ask(HeroRoutes.AddZhuJueSuiCongWuRanCiTiao(hId), _ => OpenWaringForm("抽取污染词条成功！", 2, 1.5f));
        else if (hObj.HIsZhuJue == -1)
            Panels.Get<Panel_SkillSelect>(this).LoadSkillSelect_beidong(Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("邪能污染"), skill =>
            {
                if (skill == null) return;
                Ask(HeroRoutes.AddShangChengSuiCongWuRanCiTiao(hId, skill.SName), _ => OpenWaringForm("变更污染词条成功！", 2, 1.5f));
            }, "选择词条", "全部");
    }
}

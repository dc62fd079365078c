using System.Globalization;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The level's item bar: eight slots with the fight's engineering items, one shared cooldown, and the selection of an
/// item that the team's best engineer then throws or sets down.
/// </summary>
public partial class Panel_main
{
    public GameObject tran_daoju;

    /// <summary>The bar's slots 1 to 8 in order, found once.</summary>
    public List<GameObject> tran_daojuList;

    /// <summary>Cooldown labels of the slots that hold an item.</summary>
    public List<UIText> list_daoju_daojishi = new();

    public void LoadDaoJuList()
    {
        if (!SelectedDisplayShown) return;
        tran_daoju ??= GameObject?.Find(MainSceneBars.PathDaoJu);
        if (tran_daoju == null) return;
        if (!isOpen_daoju)
        {
            tran_daoju.SetActive(false);
            return;
        }
        tran_daoju.SetActive(true);
        var select = tran_daoju.Find("Image_daojuselect");
        SetActive(select, false);
        if (tran_daojuList == null)
        {
            tran_daojuList = new List<GameObject>();
            for (int i = 1; i <= MainSceneBars.DaoJuSlots; i++)
            {
                var slot = tran_daoju.Find("Image_content/" + i.ToString(CultureInfo.InvariantCulture));
                if (slot != null) tran_daojuList.Add(slot);
            }
        }
        list_daoju_daojishi = new List<UIText>();
        var items = currTanSuoObj?.TGongChengList;
        for (int i = 0; i < tran_daojuList.Count; i++)
        {
            var slot = tran_daojuList[i];
            var item = items != null && i < items.Count ? items[i] : null;
            var label = slot.Find("comText")?.GetComponent<UIText>();
            if (label != null)
            {
                label.Text = "";
                if (item != null) list_daoju_daojishi.Add(label);
            }
            var cell = slot.Find("one_goodsshow_prefab");
            SetActive(cell, item != null);
            if (item != null) cell?.GetComponent<one_goodsshow_prefab>()?.LoadGoodsShow(item, false);
            var btn = slot.GetComponent<UIButton>();
            if (btn != null) MyOnClick(btn, () => OnClickDaoJu(item));
        }
        LoadDaoJuCDShow();
        var close = tran_daoju.Find("Image_close")?.GetComponent<UIButton>();
        if (close != null) MyOnClick(close, () =>
        {
            isOpen_daoju = false;
            LoadDaoJuList();
        });
    }

    /// <summary>The shared cooldown in every filled slot's label; empty once it has run out.</summary>
    public void LoadDaoJuCDShow()
    {
        string text = currCD_gongcheng > 0 ? currCD_gongcheng.ToString(CultureInfo.InvariantCulture) : "";
        foreach (var label in list_daoju_daojishi)
            if (label != null && !label.IsDestroyed) label.Text = text;
    }

    /// <summary>A tap on a slot: the item is selected when the team has an engineer of level 5 × the item's level.</summary>
    public void OnClickDaoJu(Goods item)
    {
        if (item == null || currCD_gongcheng > 0) return;
        class_gongcheng = Getone_hero_prefabByZhuanYe("工程");
        if (class_gongcheng == null)
        {
            OpenWaringForm("队伍中没有懂工程的人员", 0, 1.5f);
            return;
        }
        int need = (item.GObj_base?.GLevel ?? 0) * 5;
        if (class_gongcheng.currFireModel.HObj.HZhuanYeLevel < need)
        {
            OpenWaringForm(string.Format(CultureInfo.InvariantCulture, "需要工程专业达到{0}", need), 0, 1.5f);
            return;
        }
        gObj_gongcheng = item;
        var select = tran_daoju?.Find("Image_daojuselect");
        if (select == null) return;
        select.SetActive(true);
        var label = select.Find("comText")?.GetComponent<UIText>();
        if (label != null)
            label.Text = "已选中《" + GoodsManager.Instance.GetGoodsShowName(item)
                + (item.GName?.Contains("机器人", StringComparison.Ordinal) == true
                    ? "》，快点击<color=blue>空地图</color>释放机器人吧！"
                    : "》，快点击<color=blue>敌方单位</color>释放炸弹吧！");
        var btn = select.GetComponent<UIButton>();
        if (btn != null) MyOnClick(btn, () =>
        {
            gObj_gongcheng = null;
            select.SetActive(false);
        });
    }
}

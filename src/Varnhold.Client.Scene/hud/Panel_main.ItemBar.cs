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
    /// <summary>The bar, found once on the scene's canvas; its controls are its own typed members.</summary>
    public MainItemBar ItemBar { get; private set; }

    public GameObject tran_daoju => ItemBar?.GameObject;

    /// <summary>The bar's slots 1 to 8 in order.</summary>
    public IReadOnlyList<GameObject> tran_daojuList => ItemBar?.Slots.Select(s => s.GameObject).ToList();

    /// <summary>Cooldown labels of the slots that hold an item.</summary>
    public List<UIText> list_daoju_daojishi = new();

    public void LoadDaoJuList()
    {
        if (!SelectedDisplayShown) return;
        ItemBar ??= GameObject?.Find(MainSceneBars.PathDaoJu)?.GetComponent<MainItemBar>();
        if (ItemBar == null) return;
        if (!isOpen_daoju)
        {
            ItemBar.GameObject.SetActive(false);
            return;
        }
        ItemBar.GameObject.SetActive(true);
        SetActive(ItemBar.SelectButton.GameObject, false);
        list_daoju_daojishi = new List<UIText>();
        var items = currTanSuoObj?.TGongChengList;
        for (int i = 0; i < ItemBar.Slots.Count; i++)
        {
            var item = items != null && i < items.Count ? items[i] : null;
            var label = ItemBar.Cooldowns[i];
            label.Text = "";
            if (item != null) list_daoju_daojishi.Add(label);
            var cell = ItemBar.Cells[i];
            SetActive(cell.GameObject, item != null);
            if (item != null) cell.LoadGoodsShow(item, false);
            MyOnClick(ItemBar.Slots[i], () => OnClickDaoJu(item));
        }
        LoadDaoJuCDShow();
        MyOnClick(ItemBar.CloseButton, () =>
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
        if (ItemBar == null) return;
        var select = ItemBar.SelectButton;
        select.GameObject.SetActive(true);
        ItemBar.SelectText.Text = "已选中《" + GoodsManager.Instance.GetGoodsShowName(item)
                + (item.GName?.Contains("机器人", StringComparison.Ordinal) == true
                    ? "》，快点击<color=blue>空地图</color>释放机器人吧！"
                    : "》，快点击<color=blue>敌方单位</color>释放炸弹吧！");
        MyOnClick(select, () =>
        {
            gObj_gongcheng = null;
            select.GameObject.SetActive(false);
        });
    }
}

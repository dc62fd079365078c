using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The quick item menu of the area: seven slots the player fills with chosen bag items, kept in the user settings,
/// each opening the item's own actions.
/// </summary>
public partial class Panel_main
{
    public const int GoodsMenuSlotCount = 7;

    public GameObject tran_goodsmenu;

    /// <summary>The action menu handed to the item dialog: action key → label.</summary>
    public readonly OrderedDictionary<string, string> tempGoodsMenuDic = new();

    private const string RemoveMenuLabel = "<color=red>移除菜单</color>";
    private const string UseLabel = "<color=#A23400>使 用</color>";

    private string KuaiJieMenuPrefix => CheckIsGuanQia() ? "战斗" : "";

    /// <summary>The setting key of a quick menu slot in the current context.</summary>
    public string KuaiJieMenuKey(int slot) => string.Format(CultureInfo.InvariantCulture, "{0}快捷菜单{1}", KuaiJieMenuPrefix, slot);

    public void LoadGoodsKuaiJieMenu()
    {
        tran_goodsmenu ??= GameObject?.Find(MainSceneBars.PathGoodsMenu);
        if (tran_goodsmenu == null) return;
        var allowed = CheckIsGuanQia() ? QuickMenuGoods_GuanQia : QuickMenuGoods_TanSuo;
        var bag = GoodsManager.Instance.ReadGoodsList(0);
        var inMenu = new List<long>();
        for (int slot = 1; slot <= GoodsMenuSlotCount; slot++)
        {
            var go = tran_goodsmenu.Find(slot.ToString(CultureInfo.InvariantCulture));
            if (go == null) continue;
            long id = MyTool.TryConvertToLong(UserManager.Instance.GetUserSetValueByKey(KuaiJieMenuKey(slot)));
            var item = id > 0 ? bag.FirstOrDefault(g => g != null && g.Id == id) : null;
            if (item != null) inMenu.Add(item.Id);
            go.Find("one_goodsshow_prefab")?.GetComponent<one_goodsshow_prefab>()?.LoadGoodsShow(item, false);
            var btn = go.GetComponent<UIButton>();
            int number = slot;
            if (btn != null) MyOnClick(btn, () =>
            {
                if (item == null) OpenKuaiJieMenuPicker(number, allowed, inMenu);
                else OpenKuaiJieMenuGoods(item, number);
            });
        }
    }

    // The bag items the slot may take: an allowed name, not already shown in another slot.
    private void OpenKuaiJieMenuPicker(int slot, IReadOnlyList<string> allowed, List<long> inMenu)
    {
        var offer = GoodsManager.Instance.ReadGoodsList(0)
            .Where(g => g != null && allowed.Contains(g.GName) && !inMenu.Contains(g.Id)).ToList();
        Action<Goods> picked = g =>
        {
            if (g == null) return;
            SaveKuaiJieMenu(slot, g.Id.ToString(CultureInfo.InvariantCulture));
        };
        Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(offer, picked, true, null);
    }

    private void SaveKuaiJieMenu(int slot, string value)
    {
        AskVia(told => UserManager.Instance.SetUserSetValue(KuaiJieMenuKey(slot), value, told), () =>
        {
            LoadBottomMenu();
            LoadGoodsKuaiJieMenu();
        });
    }

    /// <summary>Empties the quick menu slot (1 to 7) of the current context.</summary>
    public void DoRemoveMenu(int slot) => SaveKuaiJieMenu(slot, "");

    // A filled slot: the item dialog with the item's actions.
    private void OpenKuaiJieMenuGoods(Goods item, int slot)
    {
        tempGoodsMenuDic.Clear();
        Action<string> chosen = key => DoKuaiJieMenuChoice(key, item, slot);
        if (item.GName == "炉石")
        {
            UserManager.Instance.GetDaoJiShiMinutes("炉石CD", minutes =>
            {
                if (IsDestroyed) return;
                AddKuaiJieMenuEntries(item, minutes);
                Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(item, tempGoodsMenuDic, chosen, "");
            }, err =>
            {
                // the cooldown could not be read: no travel by the stone nor a cooldown is offered, and the player is told why
                if (IsDestroyed) return;
                AddKuaiJieMenuEntries(item, 0f);
                tempGoodsMenuDic.Remove("炉石CD");
                Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(item, tempGoodsMenuDic, chosen, "");
                TellRefusal(err);
            });
            return;
        }
        AddKuaiJieMenuEntries(item, 0f);
        Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(item, tempGoodsMenuDic, chosen, "");
    }

    /// <summary>Fills the item's action menu; <paramref name="luShiMinutes"/> is the hearthstone timer's reading.</summary>
    public void AddKuaiJieMenuEntries(Goods item, float luShiMinutes)
    {
        tempGoodsMenuDic.Clear();
        string name = item?.GName ?? "";
        switch (name)
        {
            case "炉石":
                tempGoodsMenuDic["魔法传送"] = "<color=#6F00D2>魔法传送</color>";
                if (luShiMinutes >= 30f) tempGoodsMenuDic["使用炉石"] = "<color=blue>传 送</color>";
                else
                    tempGoodsMenuDic["炉石CD"] = string.Format(CultureInfo.InvariantCulture, "<color=red>CD：<color=blue>{0}</color>分</color>",
                        Convert.ToInt32(30f - luShiMinutes));
                break;
            case "点金石" or "不稳定的激发器" or "混沌石" or "神圣石" or "贩卖机器人":
                tempGoodsMenuDic["使用" + name] = UseLabel;
                break;
            case "深渊号角":
                tempGoodsMenuDic["吹响号角"] = "<color=blue>吹响号角<color=#BB3D00>1</color></color>";
                tempGoodsMenuDic["定向吹取"] = "<color=#AE00AE>定向吹取<color=red>2</color></color>";
                break;
            default:
                if (name.StartsWith("符文", StringComparison.Ordinal) && name.EndsWith("棒", StringComparison.Ordinal))
                    tempGoodsMenuDic["分解装备"] = "<color=blue>分解装备</color>";
                break;
        }
        tempGoodsMenuDic["移除菜单"] = RemoveMenuLabel;
    }

    /// <summary>The key chosen in the item dialog; any other key (the hearthstone's cooldown line too) does nothing.</summary>
    public void DoKuaiJieMenuChoice(string key, Goods item, int slot)
    {
        switch (key)
        {
            case "移除菜单": DoRemoveMenu(slot); break;
            case "使用炉石": UseLuShi(); break;
            case "魔法传送": UseMoFaChuanSong(); break;
            case "分解装备": DoFenJieZhuangBei(item); break;
            case "使用点金石" or "使用不稳定的激发器" or "使用混沌石" or "使用神圣石":
                DoUseTongHuoGaiZaoZhuangBei(key.Substring(2), () => { });
                break;
            case "使用贩卖机器人": UseFanMaiJiQiRen(() => { }); break;
            case "吹响号角": UseShenYuanHaoJiao(item.Id, _ => { }); break;
            case "定向吹取": UseShenYuanHaoJiao_dingxiang(item.Id, _ => { }); break;
        }
    }
}

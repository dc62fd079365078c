namespace Varnhold.Client;

/// <summary>
/// A bag item's action menu: built from the item's name, base, type and lock when it is tapped, shown in its detail
/// dialog, and the chosen entry dispatched to the use actions, the lock, the deletion, the map items, the
/// reforging stones or the salvage rods. In a level no entry is offered. What an entry changes reaches the grid
/// through the item cache the bag watches, never by a redraw of its own.
/// </summary>
public sealed partial class Panel_BaoGuo
{
    public const string KeyFenJie = "分解装备_";
    private static readonly string[] NoDeleteBases = { "炉石", "超级炉石", "诺根的魔术箱T200型" };

    private bool InLevel => World != null && World.CheckIsGuanQia();

    /// <summary>The menu step of a tapped bag item: builds its menu and opens its detail dialog.</summary>
    public void OpenItemMenu(Goods item)
    {
        if (item == null) return;
        if (item.GName == "炉石")
        {
            var empty = new OrderedDictionary<string, string>();
            if (InLevel) { this.OpenItemDetail(item, empty, _ => { }); return; }
            UserManager.Instance.GetDaoJiShiMinutes("炉石CD", minutes =>
            {
                if (IsDestroyed) return;
                this.OpenItemDetail(item, LuShiMenu(minutes), LuShiChoice);
            }, err =>
            {
                // the cooldown could not be read: no travel by the stone nor a cooldown is offered, and the player is told why
                if (IsDestroyed) return;
                var menu = LuShiMenu(0);
                menu.Remove("炉石CD");
                this.OpenItemDetail(item, menu, LuShiChoice);
                TellRefusal(err);
            });
            return;
        }
        this.OpenItemDetail(item, BuildMenu(item), key => DoMenu(key, item));
    }

    /// <summary>The hearthstone's menu by the minutes its timer has run.</summary>
    public static OrderedDictionary<string, string> LuShiMenu(float minutes)
    {
        var menu = new OrderedDictionary<string, string>();
        if (minutes >= 30) menu["使用炉石"] = "<color=blue>传 送</color>";
        else menu["炉石CD"] = "<color=red>CD：<color=blue>" + (int)Math.Round(30 - minutes, MidpointRounding.ToEven) + "</color>分</color>";
        menu["魔法传送"] = "<color=#6F00D2>魔法传送</color>";
        return menu;
    }

    private void LuShiChoice(string key)
    {
        var main = World;
        switch (key)
        {
            case "使用炉石": main?.UseLuShi(); break;
            case "炉石CD": OpenWaringForm("炉石CD中", 0, 1.5f); break;
            case "魔法传送": main?.UseMoFaChuanSong(); break;
        }
    }

    /// <summary>The menu of a bag item other than the hearthstone; empty in a level.</summary>
    public OrderedDictionary<string, string> BuildMenu(Goods item)
    {
        var menu = new OrderedDictionary<string, string>();
        if (item == null || InLevel) return menu;
        bool locked = item.GIsLock != 0;
        var goods = GoodsManager.Instance;
        if (goods.CheckIsZhuangBei(item.GObj_base))
        {
            if (item.GName == "保护者迦萨斯" && goods.GetGoodsObjByName("反击者桑萨斯", 0, 0) != null) menu["合成神剑"] = "<color=#6F00D2>合成神剑</color>";
            if (locked) menu["解锁物品"] = "<color=#5B4B00>解锁装备</color>";
            else
            {
                menu["锁定物品"] = "<color=#A23400>锁定装备</color>";
                if (item.GObj_base.GSort != "马匹" && item.GPinZhi >= 2)
                {
                    long rod = 0;
                    int level = goods.GetMaxFuMoLevel(ref rod);
                    if (level >= item.GObj_base.GLevel) menu[KeyFenJie + rod] = "<color=#CE0000>分解装备</color>";
                }
                menu["删除物品"] = "<color=red>删除装备</color>";
            }
            return menu;
        }
        foreach (var (key, label) in BaoGuoUseRules.EntriesOf(item)) menu[key] = label;
        if (locked) menu["解锁物品"] = "<color=#5B4B00>解锁物品</color>";
        else menu["锁定物品"] = "<color=#A23400>锁定物品</color>";
        if (!locked && Array.IndexOf(NoDeleteBases, item.GName_base) < 0 && item.GObj_base?.GType != "宝箱")
            menu["删除物品"] = "<color=red>删除物品</color>";
        return menu;
    }

    /// <summary>Acts on the menu entry chosen for the item; an entry without an action does nothing.</summary>
    public void DoMenu(string key, Goods item)
    {
        if (string.IsNullOrEmpty(key) || item == null) return;
        var main = World;
        if (key.StartsWith(KeyFenJie, StringComparison.Ordinal)) { FenJieWithRod(item, key[KeyFenJie.Length..]); return; }
        foreach (var (k, stone) in BaoGuoUseRules.TongHuo)
            if (k == key)
            {
                if (main != null) main.DoUseTongHuoGaiZaoZhuangBei(stone, null);
                else Panels.Get<Panel_ZhuangBeiGaiZao_TongHuo>(this).LoadZhuangBeiGaiZao_TongHuo(stone, null);
                return;
            }
        switch (key)
        {
            case "锁定物品":
            case "解锁物品":
                AskVia(told => GoodsManager.Instance.UpdateGoodsLockOrNot(told, item.Id, item.GObj_base?.GName_Base ?? item.GName_base,
                    key == "锁定物品" ? 1 : 0, GoodsManager.PositionBag), null, cover: false);
                return;
            case "删除物品":
                UiSound.Play("包裹翻动");
                DelGoods(item);
                return;
            case "吹响号角":
                main?.UseShenYuanHaoJiao(item.Id, null);
                return;
            case "定向吹取":
                main?.UseShenYuanHaoJiao_dingxiang(item.Id, null);
                return;
            case "使用贩卖机器人":
                main?.UseFanMaiJiQiRen(null);
                Close();
                return;
            case "分解装备":
                Panels.Get<Panel_Goods_FenJie>(this).LoadGoodsFenJie(item, null);
                return;
            case "使用远古咒印":
                Panels.Get<Panel_Hero_Change_Skill>(this).LoadHeroChangeSkill(() => { });
                return;
        }
        DoUse(key, item);
    }

    /// <summary>Deletes the whole stack once the player has typed "123".</summary>
    public void DelGoods(Goods gObj)
    {
        string name = GoodsManager.Instance.GetGoodsShowName(gObj);
        this.EnterText(typed =>
        {
            if (typed != "123") { OpenWaringForm("验证失败，操作中止！", 0, 1.5f); return; }
            AskVia(told => GoodsManager.Instance.DelGoodsOne(told, Space, gObj.Id, gObj.GCount), () =>
            {
                OpenWaringForm(name + "已被删除！", 0, 1.5f);
                UiSound.Play("包裹翻动");
                LoadBaoGuo(currBName);
                if (gObj.GName_base == "任务品")
                {
                    World?.SaveHeroPosition();
                    World?.LoadOtherList(null, 0);
                }
            });
        }, "", "请输入“<color=red>123</color>”确认删除" + name);
    }
}

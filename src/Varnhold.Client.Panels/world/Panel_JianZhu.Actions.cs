/*
 * Carries out the building functions that need checks, a choice or a request of their own, called
 * from the Act entries of JianZhuMenuRows through DoGongNeng. Most follow one path: read the
 * player's state from the managers, stop with a notice if a condition fails, let the player choose
 * or confirm, then send the request and report the answer. The capital teleport and the arena
 * choice go through ShowMenu, which hands back the key picked. The static helpers work out
 * destinations, price and charge count from their arguments alone.
 */
using System.Globalization;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The functions a building runs itself: class change, the arena choice, the capital teleport, the teleport
/// recharge, binding the hearthstone, handing in gold pearls, and the test server's two helpers.
/// </summary>
public sealed partial class Panel_JianZhu
{
    /// <summary>
    /// Charges are capped at 100 and cost 200 gold each, so filling up from 0 takes 20000 gold.
    /// </summary>
    public const int ChongNengMax = 100, ChongNengPrice = 200;
    public const string Arena = "古拉巴什竞技场";
    public const string GateCity = "永夜港";

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    internal void BianGengZhiYe()
    {
        var zhuJue = HeroManager.Instance.GetHeroObjById(UserManager.Instance.GetCurrZhuJueId(), "随从");
        // The pattern matches just a non-empty equipment list; a hero that is not found or has a
        // null list passes on to the class change.
        if (zhuJue?.HZhuangBeiList is { Count: > 0 })
        {
            OpenWaringForm("主角不能穿戴装备！", 0, 1.5f);
            return;
        }
        Panels.Get<Panel_main_create>(this).LoadZhuanZhi(() =>
        {
            OpenWaringForm("转职成功！", 2, 1.5f);
            GameScenes.ReloadMain(this);
        });
    }

    internal void JingJiChang()
    {
        var header = new Map.QuYuMuBiao { MName = "竞技场", MImg_path = "Img_JianZhu/竞技场" };
        var menu = new OrderedDictionary<string, string> { [Arena] = "<color=#930000>古拉巴什竞技场</color><color=#5B4B00>（40级）</color>" };
        ShowMenu(header, menu, key =>
        {
            if (key == Arena) Panels.Get<Panel_JingJiChang_GLBS>(this).LoadJingJiChang_GLBS();
        });
    }

    /// <summary>The capitals the portal reaches from here for the faction, in menu order.</summary>
    public static List<string> ZhuChengListOf(string zhenYing, string here)
    {
        // Any faction value other than "联盟" gets the second list. The third name is the one linked
        // to the gateway, so the order matters beyond the menu.
        var list = zhenYing == "联盟" ? new List<string> { "暴风城", "铁炉堡", "达纳苏斯" } : new List<string> { "幽暗城", "奥格瑞玛", "雷霆崖" };
        string gate = list[2];
        // For "联盟": at 达纳苏斯 the result is 暴风城, 铁炉堡 and 永夜港; at 永夜港 it is 达纳苏斯 alone; at 暴风城 it is
        // 铁炉堡 and 达纳苏斯.
        if (here == gate) list.Add(GateCity);
        if (here == GateCity) list = new List<string> { gate };
        list.Remove(here);
        return list;
    }

    /// <summary>The price shown for the capital teleport: 100 from the gateway, else a tenth of the gold, at most 10000.</summary>
    public static int ZhuChengPrice(string here, int gold) =>
        here == GateCity ? 100 : (int)Math.Min(10000, Math.Round(gold / 10.0, MidpointRounding.ToEven));

    internal void ZhuChengChuanSong()
    {
        // Falls back to the region stored for the user when the session has no current one.
        string here = SessionState.Instance.currQuYu?.QName ?? UserManager.Instance.GetCurrQuYuName();
        var header = new Map.QuYuMuBiao { MType = "建筑", MName = "传送门", MImg_path = "Img_JianZhu/传送门_蓝" };
        // Used for the menu text alone; the teleport call gets just the destination. 12345 gold
        // gives 1234 (1234.5 rounds to the even number) and 200000 gold gives the cap of 10000.
        int price = ZhuChengPrice(here, UserManager.Instance.GetCurrMoney());
        var menu = new OrderedDictionary<string, string>();
        foreach (string to in ZhuChengListOf(UserManager.Instance.GetCurrZhenYing(), here))
            menu[to] = to == GateCity
                ? "<color=#842B00>传送</color> <color=#930093>" + GateCityMenuName + "</color><color=#5B5B5B>（需花费金币 × <color=red>100</color>）</color>"
                : string.Format(CultureInfo.InvariantCulture, "<color=#842B00>传送</color> <color=#930093>{0}</color><color=#5B5B5B>（需花费金币 × <color=red>{1}</color>）</color>",
                    MapManager.Instance.GetQuYuShowName(to), price);
        ShowMenu(header, menu, key =>
        {
            if (string.IsNullOrEmpty(key)) return;
            // Runs when the progress bar ends, not at the pick, so the panel stays open until
            // then.
            Action arrived = () =>
            {
                Close();
                if (World != null) World.DoZhuChengChuanSong(key);
            };
            Panels.Get<Panel_LoadJinDu>(this).LoadJinDu(arrived, 3, ZhuChengProgress(key));
        });
    }

    // the gateway's entry names the land it lies in
    private const string GateCityMenuName = "月光林地";

    /// <summary>The teleport's progress title: the destination as its menu entry named it, and as the map shows it.</summary>
    public static string ZhuChengProgress(string to) =>
        "正在传送到" + (to == GateCity ? GateCityMenuName : CunDangManager.ShowPlace(to));

    /// <summary>How many charges the count dialog offers at most: the room left, or what the gold pays for when less.</summary>
    public static int ChongNengMaxCount(int held, int gold)
    {
        // With 30 held, room is 70 and costs 14000: 5000 gold gives 25 charges, 20000 gives all
        // 70. The product is taken as long so it cannot overflow an int.
        int room = ChongNengMax - held;
        return gold < (long)room * ChongNengPrice ? gold / ChongNengPrice : room;
    }

    internal void ChuanSongChongNeng()
    {
        int held = UserManager.Instance.GetUserSetValueByKey_int("可用魔法传送充能次数");
        // Stopping at 100 or more keeps the room passed to the count dialog above zero.
        if (held > 99)
        {
            OpenWaringForm("当前魔法传送能量已经到达<color=blue>100</color>点上限", 0, 1.5f);
            return;
        }
        int max = ChongNengMaxCount(held, UserManager.Instance.GetCurrMoney());
        // Below 2 there is no amount to choose, so one charge is requested without a dialog, also
        // when max is 0.
        if (max >= 2) OpenCountSetForm(1, max, DoChuanSongChongNeng, max);
        else DoChuanSongChongNeng(1);
    }

    /// <summary>Buys teleport charges.</summary>
    public void DoChuanSongChongNeng(int currCount) =>
        Ask(UserRoutes.MoFaChuanSong_AddNengLiang(currCount), _ => OpenWaringForm(
            "执行魔法充能成功，当前有 <color=#006000>" + N(UserManager.Instance.GetUserSetValueByKey_int("可用魔法传送充能次数")) + "</color> 次", 2, 1.5f));

    internal void BangDingLuShi(int guideStep)
    {
        var stone = GoodsManager.Instance.GetGoodsObjByName("炉石", 0, 0);
        if (stone == null)
        {
            OpenWaringForm("包裹中找不到炉石", 0, 1.5f);
            return;
        }
        // Reported before the check below, so the guide moves on even if the stone is already
        // bound here, but not if the bag has no stone.
        GuideStep(guideStep);
        string here = UserManager.Instance.GetCurrQuYuName();
        if (stone.GFuJiaMsg == here)
        {
            OpenWaringForm("炉石所绑定的地点已经位于此处", 2, 1.5f);
            return;
        }
        OpenSureForm("确定要把炉石绑定在《" + MapManager.Instance.GetQuYuShowName(here) + "》吗？", yes =>
        {
            if (!yes) return;
            GoodsManager.Instance.UpdateGoodsFuJiaMsg(result =>
            {
                if (IsDestroyed) return;
                // An empty result means success; any other text is the reason for failure and is
                // shown as it came.
                if (string.IsNullOrEmpty(result)) OpenWaringForm("绑定炉石成功", 2, 1.5f);
                else OpenWaringForm(result, 0, 1.5f);
            }, stone.Id, here);
        }, "操作确认");
    }

    internal void ShangJiaoJinZhenZhuAsk()
    {
        var pearls = GoodsManager.Instance.GetGoodsObjByName("金珍珠", 0, 1);
        if (pearls == null || pearls.GCount < 1)
        {
            OpenWaringForm("您的包裹中没有金珍珠", 0, 1.5f);
            return;
        }
        // The dialogs keep this id rather than the stack, so the request names the stack that was
        // counted here.
        long gId = pearls.Id;
        if (pearls.GCount == 1)
            OpenSureForm("您包裹中有 1 颗金珍珠，确定要上交吗？", yes => { if (yes) ShangJiaoJinZhenZhu(gId, 1); }, "操作确认");
        else OpenCountSetForm(1, pearls.GCount, n => ShangJiaoJinZhenZhu(gId, n), pearls.GCount);
    }

    /// <summary>Hands in gold pearls from the stack.</summary>
    public void ShangJiaoJinZhenZhu(long gId, int currCount) =>
        Ask(UserRoutes.ShangJiaoJinZhenZhu(gId, currCount), bundle =>
        {
            UiSound.Play("打造");
            OpenWaringForm(bundle.msg, 1, 1.5f);
        });

    private static readonly List<string> TestLevels = ["1", "10", "20", "30", "40", "50", "60"];

    private static readonly List<string> TestSupplies =
        ["草药", "矿物", "毛皮", "布匹", "食材", "鱼货", "附魔", "药剂", "食物", "宝石", "工程", "包裹", "暗金装备", "测试套装", "魔语符文"];

    internal void TongBuDengJi() =>
        ChooseFrom(TestLevels, picked =>
        {
            // A null or empty pick fails to parse and ends here without a message.
            if (!int.TryParse(picked, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level)) return;
            OpenSureForm("确定要把所有的随从同步到<color=#AE00AE>" + picked + "</color>级吗？", yes =>
            {
                if (!yes) return;
                Ask(HeroRoutes.SetHeroJingYan_Test(level), _ =>
                {
                    UiSound.Play("打造");
                    OpenWaringForm("所有随从的等级同步到<color=#AE00AE>" + picked + "</color>级", 2, 1.5f);
                });
            }, "操作确认");
        }, "记录选择");

    internal void CeShiLingQu() =>
        ChooseFrom(TestSupplies, picked =>
        {
            if (string.IsNullOrEmpty(picked)) return;
            // The picked label is itself the request's argument, so renaming an entry of
            // TestSupplies changes what is asked for.
            Ask(UserRoutes.GetTestZiYuan(picked), _ =>
            {
                OpenWaringForm("已成功获取到测试物资，在包裹中查看", 2, 1.5f);
            });
        }, "材料类型");
}

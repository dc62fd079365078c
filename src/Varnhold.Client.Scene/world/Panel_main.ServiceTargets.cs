using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The service targets known by name: the flight point, subway, dock and airship with their fares, the goblin
/// notice board, and the buildings that open a panel of their own.
/// </summary>
public partial class Panel_main
{
    /// <summary>Buildings that open their own building panel.</summary>
    public static readonly IReadOnlyList<string> JianZhuWithPanel =
    [
        "旅店", "仓库", "地堡", "工匠大厅", "祭坛", "监狱", "教堂", "军政大厅", "法师塔", "棚屋", "棚屋1", "棚屋3", "棚屋4", "哨塔", "石堡", "实验室",
        "树屋", "塔楼", "铁匠铺", "图腾屋", "银行", "拍卖行", "战备大厅", "帐篷", "帐篷1", "镇长大厅", "钟楼", "民房1", "民房2", "民房3", "城堡", "佣兵营地",
    ];

    /// <summary>Buildings usable even where the player is not welcome.</summary>
    public static readonly IReadOnlyList<string> JianZhuUsableWhenHostile = ["邮箱", "飞艇", "码头", "地铁"];

    public const string PirateHatText = "确定要<color=#BB3D00>上交包裹中所有未锁定的海盗帽</color>吗？";
    public const string PirateHatWarning = "\n提示：<color=red>一定要把想要保留的海盗帽锁定！！！</color>";

    private static string Fee(int gold) => " [费用 × <color=red>" + gold.ToString(CultureInfo.InvariantCulture) + "</color>]";

    // how many of a thing the bag holds, read as a fee reads: "[持有 × 3]", red when none
    private static string Held(int count) =>
        " [持有 × " + (count > 0 ? "<color=blue>" : "<color=red>") + count.ToString(CultureInfo.InvariantCulture) + "</color>]";

    private static string GoTo(string quYu) => "前往 <color=#003D79>" + MapManager.Instance.GetQuYuShowName(quYu) + "</color>";

    /// <summary>The menu entries of a service target by its name; false when the target opened its panel instead.</summary>
    public bool AddServiceTargetEntries(Map.QuYuMuBiao m, OrderedDictionary<string, string> menu)
    {
        string here = UserManager.Instance.GetCurrQuYuName();
        int level = UserManager.Instance.GetCurrZhuJueLevel();
        switch (m.MName)
        {
            case "飞行点":
                // the guide's last step is done once a flight point is active: this one already, or after activating it
                if (UserManager.Instance.GetUserOtherValue_int("飞行点", here) == 1)
                {
                    Guide?.OnReached(33);
                    Panels.Get<Panel_Map_FeiXingDian>(this).LoadFeiXingDian(m);
                    return false;
                }
                menu["开通飞行点"] = "<color=#003D79>开通飞行点</color>" + Fee(200);
                break;
            case "地铁":
                string to = here == "暴风城" ? "铁炉堡" : "暴风城";
                menu["乘地铁_" + to] = GoTo(to) + Fee(level * 5 + 20);
                break;
            case "码头":
                AddRouteEntries(menu, Map_BaseManager.Instance.CreateMapHangXianListAll_chuan(), "乘船_", here, level * 10 + 50);
                break;
            case "飞艇":
                AddRouteEntries(menu, Map_BaseManager.Instance.CreateMapHangXianListAll_feiting(), "乘飞艇_", here, level * 10 + 50);
                break;
            case "地精公告牌":
                AddNoticeBoardEntries(menu, here);
                break;
        }
        return true;
    }

    // A route touching the current region, taken in either direction.
    private static void AddRouteEntries(OrderedDictionary<string, string> menu, List<Map.FeiXingDianModel> routes, string prefix, string here, int fee)
    {
        foreach (var r in routes ?? [])
        {
            if (r == null) continue;
            string to = r.QuYuName1 == here ? r.QuYuName2 : r.QuYuName2 == here ? r.QuYuName1 : null;
            if (to != null) menu[prefix + to] = GoTo(to) + Fee(fee);
        }
    }

    private static void AddNoticeBoardEntries(OrderedDictionary<string, string> menu, string here)
    {
        int hats = GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, "", 0, 0).Count(g => g != null && g.GName == "海盗帽" && g.GIsLock == 0);
        menu["上交海盗帽"] = "<color=#003D79>上交海盗帽</color>" + Held(hats);
        var pearl = GoodsManager.Instance.GetGoodsObjByName("深海之珠", 0, 1);
        menu["上交深海之珠"] = "<color=#750075>上交深海之珠</color>" + Held(pearl?.GCount ?? 0);
        menu["地精势力兑换"] = "<color=#AE00AE>势力兑换</color>";
        switch (here)
        {
            case "藏宝海湾": menu["地精寻宝器"] = "<color=#A23400>地精寻宝器</color>"; break;
            case "永望镇":
                menu["样本采集装置"] = "<color=#A23400>样本采集装置</color>";
                menu["随从卡片制作"] = "<color=#A23400>随从卡片制作</color>";
                break;
            case "棘齿城": menu["污染副本地图"] = "<color=#A23400>污染副本地图</color>"; break;
        }
    }

    /// <summary>The service targets' keys; false for a key that is not one of them.</summary>
    public bool TryDoServiceTargetChoice(string key)
    {
        switch (key)
        {
            case "开通飞行点":
                Ask(UserRoutes.JiHuoFeiXingDian(), _ =>
                {
                    AudioManager.PlayYinXiao(AudioManager.YinXiao.打造, 1f);
                    LoadWorkTuBiaoShow(() => { });
                    OpenWaringForm("激活飞行点成功", 2, 1.5f);
                    Guide?.OnReached(33);
                });
                return true;
            case "地精势力兑换":
                string here = UserManager.Instance.GetCurrQuYuName();
                int id = here == "藏宝海湾" ? 1004 : here == "加基森" ? 1005 : 0;
                if (id > 0) Panels.Get<Panel_ShiLi_DuiHuan>(this).LoadShiLiDuiHuan(id, () => { });
                return true;
            case "上交海盗帽":
                OpenSureForm(PirateHatText + PirateHatWarning + PirateHatWarning + PirateHatWarning, ok =>
                {
                    if (ok) HandIn(GoodsRoutes.ShangJiaoHaiDaoMao(), "已成功上交海盗帽：");
                }, "操作确认");
                return true;
            case "上交深海之珠":
                var pearl = GoodsManager.Instance.GetGoodsObjByName("深海之珠", 0, 1);
                if (pearl == null || pearl.GCount < 1)
                {
                    OpenWaringForm("包裹中缺少深海之珠", 0, 1.5f);
                    return true;
                }
                OpenCountSetForm(1, pearl.GCount, n => HandIn(GoodsRoutes.ShangJiaoJinZhenZhu(n), "已成功上交深海之珠："), 1);
                return true;
            case "地精寻宝器": Panels.Get<Panel_DiJingXunBaoQiList>(this).LoadDiJingXunBaoQi(() => { }); return true;
            case "样本采集装置": Panels.Get<Panel_YangBenCaiJiZhuangZhi>(this).LoadYangBenCaiJiZhuangZhi(); return true;
            case "随从卡片制作": Panels.Get<Panel_HeroCardTiQuZhuangZhi>(this).LoadHeroCardTiQuZhuangZhi(); return true;
            case "污染副本地图": Panels.Get<Panel_FuBenMap_WuRan>(this).LoadFuBenMap_WuRan(); return true;
        }
        return false;
    }

    private void HandIn(RouteCall call, string done) =>
        Ask(call, bundle => OpenMessageForm_duan(done + bundle.msg, "", 0));
}

/*
 * Shows the functions a town building offers and runs the one tapped. LoadGongNengList asks
 * GongNengListOf for the entries of the current building, puts them on reused rows and binds each
 * row to DoGongNeng with its key. DoGongNeng looks the key up in a table of actions, most of which
 * open a panel. A key in JianZhuMenuRows therefore needs an entry in BuildActions, or its row does
 * nothing when tapped.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The building's function menu: its rows by the building's table, and what each function key opens or does.</summary>
public sealed partial class Panel_JianZhu
{
    /// <summary>
    /// Made at the first function run and then kept; the actions are bound to this panel.
    /// </summary>
    private Dictionary<string, Action> _actions;

    /// <summary>Rebuilds the function rows of the building on show.</summary>
    public void LoadGongNengList()
    {
        // _menuShown holds just the rows now in use, while _menuRows keeps the created ones for
        // reuse, hidden or not.
        _menuShown.Clear();
        var menus = GongNengListOf(currJName);
        for (int i = 0; i < menus.Count; i++)
        {
            // Creates a row only when the kept ones run out. With 3 kept and 5 entries, rows are
            // made at i = 3 and i = 4; a later building with 2 entries reuses rows 0 and 1.
            if (i == _menuRows.Count) _menuRows.Add(one_menu_jianzhu_prefab.Create(tran_content_gongneng));
            var row = _menuRows[i];
            var menu = menus[i];
            SetActive(row.GameObject, true);
            row.Show(menu);
            MyOnClick(row.Button, () => DoGongNeng(menu.JMenuName));
            _menuShown.Add(row);
        }
        // Hides what a longer menu left over: after 5 rows, a menu of 2 hides rows 2 to 4.
        for (int i = menus.Count; i < _menuRows.Count; i++) SetActive(_menuRows[i].GameObject, false);
    }

    /// <summary>The function rows a building offers now, in menu order.</summary>
    public static List<Map.JianZhuMenuModel> GongNengListOf(string jianZhu)
    {
        // The conditions are read afresh on each call, so a level gained or a class change used up
        // shows at the next load, not on rows already displayed.
        var cache = CunDangManager.Instance;
        var list = new List<Map.JianZhuMenuModel>();
        foreach (var (building, key, label, when) in JianZhuMenuRows.Rows)
        {
            // Filtering keeps the table's order, and a building without entries gives an empty
            // list.
            if (building != jianZhu) continue;
            // A tag other than the three named ones falls to the last case and shows the row, so a
            // mistyped condition would make a function visible to everyone. Level 59 hides a 60级
            // row and level 60 shows it.
            bool shown = when switch
            {
                "转职" => UserManager.Instance.GetUserSetValueByKey_int("可用转职次数") > 0 || cache.isTestFu,
                "60级" => UserManager.Instance.GetCurrZhuJueLevel() >= 60,
                "测试" => cache.isTestFu,
                _ => true,
            };
            // The key does double duty, as what DoGongNeng looks up and as the picture path. The
            // label is for display and may differ: 主城兑换 is shown as 物品兑换.
            if (shown) list.Add(new Map.JianZhuMenuModel { JMenuName = key, JMenuShowName = label, JImgPath = key });
        }
        return list;
    }

    /// <summary>Runs a function key.</summary>
    public void DoGongNeng(string key)
    {
        _actions ??= BuildActions();
        // An unknown key is ignored. Null is tested first because a dictionary lookup throws on
        // it.
        if (key != null && _actions.TryGetValue(key, out var action)) action();
    }

    private Dictionary<string, Action> BuildActions()
    {
        // Keys belong to the function, not the building, so 售卖 does the same at the inn and the
        // mercenary camp.
        return new Dictionary<string, Action>(StringComparer.Ordinal)
        {
            ["售卖"] = () => JiaoHuan("物品交易", 1001, 14),
            ["购买杂物"] = () => JiaoHuan("物品交易", 1002, 14),
            ["购买物资"] = () => JiaoHuan("物品交易", 1003, 14),
            ["物品存取"] = () => JiaoHuan("物品存取", 0, 27),
            ["材料存取"] = () => JiaoHuan("材料存取", 0, 27),
            ["扩展栏位"] = () => Panels.Get<Panel_BaoGuo_KuoZhanLanWei>(this).LoadKuoZhanLanWei(),
            ["拍卖物品"] = () => Panels.Get<Panel_PaiMaiHang>(this).LoadPaiMaiHang(),
            ["制造装备"] = () => Panels.Get<Panel_GoodsZhiZao>(this).LoadZhiZaoByType("制造装备"),
            ["制造物品"] = () => Panels.Get<Panel_GoodsZhiZao>(this).LoadZhiZaoByType("制造物品"),
            ["镶嵌宝石"] = () => Panels.Get<Panel_ZhuangBei_BaoShi>(this).LoadKongWeiGaiZao(),
            ["附魔"] = () => Panels.Get<Panel_Goods_FuMo>(this).LoadGoodsFuMo(),
            ["学习配方"] = () => Panels.Get<Panel_PeiFangXueXi>(this).LoadPeiFangXueXi(),
            ["学习专业"] = () => Panels.Get<Panel_ZhuanYe_Set>(this).LoadZhuanYeSet(),
            ["职业技能"] = () => Panels.Get<Panel_Skill_Set>(this).LoadSkillSet(),
            ["提升被动"] = () => Panels.Get<Panel_Skill_BeiDong_Set>(this).LoadSkillBeiDongSet(),
            ["绑定宠物"] = () => Panels.Get<Panel_ChongWuBangDing>(this).LoadChongWuBangDing(),
            ["虔诚忏悔"] = () => Panels.Get<Panel_JiaoTangChanHui>(this).LoadJiaoTangChanHui(),
            ["复活随从"] = FuHuoSuiCong,
            ["雇佣之家"] = () => Panels.Get<Panel_YongBingZhiJia>(this).LoadYongBingZhiJia(),
            ["主城兑换"] = () => Panels.Get<Panel_ShiLi_DuiHuan>(this).LoadShiLiDuiHuan(1002, () => { }),
            ["战场"] = () => Panels.Get<Panel_ZhanChang>(this).LoadZhanChang(),
            // the church names no event: this game runs none, so the player is told so
            ["活动兑换"] = () => OpenWaringForm(Panel_HuoDong_DuiHuan.NoEvent, 1, 1.5f),
            ["派遣"] = () => Panels.Get<Panel_PaiQian>(this).LoadPaiQian(() => { }),
            ["变更职业"] = BianGengZhiYe,
            ["竞技场"] = JingJiChang,
            ["主城传送"] = ZhuChengChuanSong,
            ["传送充能"] = ChuanSongChongNeng,
            ["绑定炉石"] = BangDingLuShi,
            ["上交金珍珠"] = ShangJiaoJinZhenZhuAsk,
            ["同步等级"] = TongBuDengJi,
            ["测试领取"] = CeShiLingQu,
        };
    }

    // The trade and storage panel; after each exchange the guide step is done.
    private void JiaoHuan(string kind, int tradeId, int guideStep) =>
        Panels.Get<Panel_GoodsJiaoHuan>(this).LoadGoodsJiaoHuan(kind, () => GuideStep(guideStep), tradeId);

    /// <summary>
    /// Without a guide the step is simply dropped.
    /// </summary>
    private void GuideStep(int step) => Guide?.Reached(step);

    private void FuHuoSuiCong()
    {
        // A follower counts as dead when HIsSiWang is 1. A list not yet loaded gives null, which
        // the comparison with true treats as nobody to revive, so the notice shows instead.
        if (CunDangManager.Instance.list_herosave?.Any(h => h != null && h.HIsSiWang == 1) == true) Panels.Get<Panel_FuHuoHero>(this).LoadFuHuoSuiCong();
        else OpenWaringForm("当前没有随从需要复活！", 0, 1.5f);
    }

    // A menu of the target pop-up, headed by a picture of its own; the pick goes to the handler.
    private void ShowMenu(Map.QuYuMuBiao header, OrderedDictionary<string, string> menu, Action<string> picked)
    {
        // The main screen shows the menu, without pausing, when there is one; otherwise the pop-up
        // is opened from here, with 1 to centre its rows. That pop-up hands null when closed
        // without a pick, so handlers must accept a null key.
        var main = class_main;
        if (main != null) main.ShowMuBiaoMenu(header, menu, picked, pause: false);
        else Panels.Get<Panel_MuBiaoMenu>(this).LoadMuBiaoMenu(header, menu, picked, 1);
    }
}

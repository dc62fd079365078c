using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The building's function menu: its rows by the building's table, and what each function key opens or does.</summary>
public sealed partial class Panel_JianZhu
{
    private Dictionary<string, Action> _actions;

    /// <summary>Rebuilds the function rows of the building on show.</summary>
    public void LoadGongNengList()
    {
        _menuShown.Clear();
        var menus = GongNengListOf(currJName);
        for (int i = 0; i < menus.Count; i++)
        {
            if (i == _menuRows.Count) _menuRows.Add(one_menu_jianzhu_prefab.Create(tran_content_gongneng));
            var row = _menuRows[i];
            var menu = menus[i];
            SetActive(row.GameObject, true);
            row.Show(menu);
            MyOnClick(row.Button, () => DoGongNeng(menu.JMenuName));
            _menuShown.Add(row);
        }
        for (int i = menus.Count; i < _menuRows.Count; i++) SetActive(_menuRows[i].GameObject, false);
    }

    /// <summary>The function rows a building offers now, in menu order.</summary>
    public static List<Map.JianZhuMenuModel> GongNengListOf(string jianZhu)
    {
        var cache = CunDangManager.Instance;
        var list = new List<Map.JianZhuMenuModel>();
        foreach (var (building, key, label, when) in JianZhuMenuRows.Rows)
        {
            if (building != jianZhu) continue;
            bool shown = when switch
            {
                "转职" => UserManager.Instance.GetUserSetValueByKey_int("可用转职次数") > 0 || cache.isTestFu,
                "60级" => UserManager.Instance.GetCurrZhuJueLevel() >= 60,
                "测试" => cache.isTestFu,
                _ => true,
            };
            if (shown) list.Add(new Map.JianZhuMenuModel { JMenuName = key, JMenuShowName = label, JImgPath = key });
        }
        return list;
    }

    /// <summary>Runs a function key; a panel not built yet answers with its notice.</summary>
    public void DoGongNeng(string key)
    {
        _actions ??= BuildActions();
        if (key != null && _actions.TryGetValue(key, out var action)) action();
    }

    private Dictionary<string, Action> BuildActions()
    {
        var main = (Func<Panel_main>)(() => class_main);
        Action<string, object[]> open = OpenNamed;
        return new Dictionary<string, Action>(StringComparer.Ordinal)
        {
            ["售卖"] = () => JiaoHuan("物品交易", 1001, 14),
            ["购买杂物"] = () => JiaoHuan("物品交易", 1002, 14),
            ["购买物资"] = () => JiaoHuan("物品交易", 1003, 14),
            ["物品存取"] = () => JiaoHuan("物品存取", 0, 27),
            ["材料存取"] = () => JiaoHuan("材料存取", 0, 27),
            ["扩展栏位"] = () => open("Panel_BaoGuo_KuoZhanLanWei", [main()]),
            ["拍卖物品"] = () => open("Panel_PaiMaiHang", [main()]),
            ["制造装备"] = () => open("Panel_GoodsZhiZao", ["制造装备", main()]),
            ["制造物品"] = () => open("Panel_GoodsZhiZao", ["制造物品", main()]),
            ["镶嵌宝石"] = () => open("Panel_ZhuangBei_BaoShi", [main()]),
            ["附魔"] = () => open("Panel_Goods_FuMo", [main()]),
            ["学习配方"] = () => { GuideStep(23); open("Panel_PeiFangXueXi", [main()]); },
            ["学习专业"] = () => { GuideStep(22); open("Panel_ZhuanYe_Set", [main()]); },
            ["职业技能"] = () => { GuideStep(28); open("Panel_Skill_Set", [main()]); },
            ["提升被动"] = () => open("Panel_Skill_BeiDong_Set", [main()]),
            ["绑定宠物"] = () => open("Panel_ChongWuBangDing", []),
            ["虔诚忏悔"] = () => open("Panel_JiaoTangChanHui", [main()]),
            ["复活随从"] = FuHuoSuiCong,
            ["雇佣之家"] = () => open("Panel_YongBingZhiJia", [main()]),
            ["主城兑换"] = () => open("Panel_ShiLi_DuiHuan", [main(), 1002, (Action)(() => { })]),
            ["战场"] = () => open("Panel_ZhanChang", [main()]),
            ["活动兑换"] = () => open("Panel_HuoDong_DuiHuan", [main()]),
            ["派遣"] = () => open("Panel_PaiQian", [main(), (Action)(() => { })]),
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

    // The trade and storage panel; after each exchange the guide step is done and the counters redrawn.
    private void JiaoHuan(string kind, int tradeId, int guideStep)
    {
        Action done = () =>
        {
            GuideStep(guideStep);
            RefreshCounters();
        };
        OpenNamed("Panel_GoodsJiaoHuan", kind, done, tradeId);
    }

    private void GuideStep(int step)
    {
        var main = class_main;
        if (main != null && !main.IsDestroyed && main.currXinShouZhiYingOrder == step) main.DoneXinShouZhiYin();
    }

    private void RefreshCounters()
    {
        var main = class_main;
        if (main != null && !main.IsDestroyed) main.LoadBottomMenuCountShow();
    }

    private void FuHuoSuiCong()
    {
        if (CunDangManager.Instance.list_herosave?.Any(h => h != null && h.HIsSiWang == 1) == true) OpenNamed("Panel_FuHuoHero", class_main);
        else OpenWaringForm("当前没有随从需要复活！", 0, 1.5f);
    }

    // A menu of the target pop-up, headed by a picture of its own; the pick goes to the handler.
    private void ShowMenu(Map.QuYuMuBiao header, OrderedDictionary<string, string> menu, Action<string> picked)
    {
        var main = class_main;
        if (main != null && !main.IsDestroyed) main.ShowMuBiaoMenu(header, menu, picked, pause: false);
        else Panels.Get<Panel_MuBiaoMenu>(this).LoadMuBiaoMenu(header, menu, picked, 1);
    }
}

namespace Varnhold.Client;

/// <summary>
/// The functions of each town building, in menu order, one row a function and everything about it: the building,
/// the function key, the label on its row, when the row shows ("" always; "转职" while a class change is available
/// or on the test server; "60级" from the main character's level 60; "测试" on the test server only), its Game
/// Icons picture, the new-player guide step it teaches (0 for none) and what a tap on it does, handed the
/// building's panel and that step. A new function is one row here.
/// </summary>
public static class JianZhuMenuRows
{
    public static readonly (string JianZhu, string Key, string Label, string When, string Icon, int Guide, Action<Panel_JianZhu, int> Act)[] Rows =
    {
        ("战备大厅", "职业技能", "<color=#842B00>职业技能</color>", "", "spell-book", 0, (p, _) => Panels.Get<Panel_Skill_Set>(p).LoadSkillSet()),
        ("战备大厅", "提升被动", "<color=#A23400>提升被动</color>", "", "muscle-up", 0, (p, _) => Panels.Get<Panel_Skill_BeiDong_Set>(p).LoadSkillBeiDongSet()),
        ("战备大厅", "购买物资", "<color=#842B00>购买物资</color>", "", "cardboard-box", 14, (p, step) => p.JiaoHuan("物品交易", 1003, step)),
        ("战备大厅", "竞技场", "<color=#AE00AE>竞技场</color>", "", "arena", 0, (p, _) => p.JingJiChang()),
        ("战备大厅", "变更职业", "<color=#842B00>变更职业</color>", "转职", "teacher", 0, (p, _) => p.BianGengZhiYe()),
        ("拍卖行", "拍卖物品", "<color=#842B00>拍卖物品</color>", "", "banging-gavel", 0, (p, _) => Panels.Get<Panel_PaiMaiHang>(p).LoadPaiMaiHang()),
        ("法师塔", "传送充能", "<color=blue>传送充能</color>", "", "teleport", 0, (p, _) => p.ChuanSongChongNeng()),
        ("法师塔", "主城传送", "<color=#842B00>主城传送</color>", "", "magic-portal", 0, (p, _) => p.ZhuChengChuanSong()),
        ("树屋", "传送充能", "<color=blue>传送充能</color>", "", "teleport", 0, (p, _) => p.ChuanSongChongNeng()),
        ("树屋", "主城传送", "<color=#842B00>主城传送</color>", "", "magic-portal", 0, (p, _) => p.ZhuChengChuanSong()),
        ("军政大厅", "主城兑换", "<color=#842B00>物品兑换</color>", "", "swap-bag", 0, (p, _) => Panels.Get<Panel_ShiLi_DuiHuan>(p).LoadShiLiDuiHuan(1002, () => { })),
        ("军政大厅", "上交金珍珠", "<color=#AE00AE>上交金珍珠</color>", "", "spiral-shell", 0, (p, _) => p.ShangJiaoJinZhenZhuAsk()),
        ("军政大厅", "战场", "<color=red>战 场</color>", "60级", "crossed-swords", 0, (p, _) => Panels.Get<Panel_ZhanChang>(p).LoadZhanChang()),
        ("军政大厅", "测试领取", "<color=#842B00>测试领取</color>", "测试", "present", 0, (p, _) => p.CeShiLingQu()),
        ("军政大厅", "同步等级", "<color=#842B00>同步等级</color>", "测试", "upgrade", 0, (p, _) => p.TongBuDengJi()),
        ("旅店", "售卖", "<color=blue>售 卖</color>", "", "shop", 14, (p, step) => p.JiaoHuan("物品交易", 1001, step)),
        ("旅店", "雇佣之家", "<color=blue>雇佣之家</color>", "", "guards", 0, (p, _) => Panels.Get<Panel_YongBingZhiJia>(p).LoadYongBingZhiJia()),
        ("旅店", "绑定炉石", "<color=blue>绑定炉石</color>", "", "rune-stone", 13, (p, step) => p.BangDingLuShi(step)),
        ("旅店", "绑定宠物", "<color=#842B00>绑定宠物</color>", "", "paw", 0, (p, _) => Panels.Get<Panel_ChongWuBangDing>(p).LoadChongWuBangDing()),
        ("旅店", "复活随从", "<color=#842B00>复活随从</color>", "", "angel-wings", 0, (p, _) => p.FuHuoSuiCong()),
        ("旅店", "派遣", "<color=#842B00>派 遣</color>", "", "knight-banner", 0, (p, _) => Panels.Get<Panel_PaiQian>(p).LoadPaiQian(() => { })),
        ("工匠大厅", "学习专业", "<color=#842B00>学习专业</color>", "", "quill-ink", 0, (p, _) => Panels.Get<Panel_ZhuanYe_Set>(p).LoadZhuanYeSet()),
        ("工匠大厅", "购买杂物", "<color=#842B00>购买杂物</color>", "", "barrel", 14, (p, step) => p.JiaoHuan("物品交易", 1002, step)),
        ("工匠大厅", "制造物品", "<color=#842B00>制造物品</color>", "", "hammer-nails", 0, (p, _) => Panels.Get<Panel_GoodsZhiZao>(p).LoadZhiZaoByType("制造物品")),
        ("工匠大厅", "附魔", "<color=#842B00>附 魔</color>", "", "magic-swirl", 0, (p, _) => Panels.Get<Panel_Goods_FuMo>(p).LoadGoodsFuMo()),
        ("佣兵营地", "售卖", "<color=blue>售 卖</color>", "", "shop", 14, (p, step) => p.JiaoHuan("物品交易", 1001, step)),
        ("佣兵营地", "雇佣之家", "<color=blue>雇佣之家</color>", "", "guards", 0, (p, _) => Panels.Get<Panel_YongBingZhiJia>(p).LoadYongBingZhiJia()),
        ("铁匠铺", "制造装备", "<color=blue>制造装备</color>", "", "anvil-impact", 0, (p, _) => Panels.Get<Panel_GoodsZhiZao>(p).LoadZhiZaoByType("制造装备")),
        ("铁匠铺", "镶嵌宝石", "<color=blue>镶嵌宝石</color>", "", "gems", 0, (p, _) => Panels.Get<Panel_ZhuangBei_BaoShi>(p).LoadKongWeiGaiZao()),
        ("银行", "物品存取", "<color=blue>物品存取</color>", "", "locked-chest", 27, (p, step) => p.JiaoHuan("物品存取", 0, step)),
        ("银行", "材料存取", "<color=blue>材料存取</color>", "", "wooden-crate", 27, (p, step) => p.JiaoHuan("材料存取", 0, step)),
        ("银行", "扩展栏位", "<color=#A23400>扩展栏位</color>", "", "knapsack", 0, (p, _) => Panels.Get<Panel_BaoGuo_KuoZhanLanWei>(p).LoadKuoZhanLanWei()),
        ("教堂", "复活随从", "<color=#842B00>复活随从</color>", "", "angel-wings", 0, (p, _) => p.FuHuoSuiCong()),
        ("教堂", "学习配方", "<color=#842B00>学习配方</color>", "", "scroll-unfurled", 0, (p, _) => Panels.Get<Panel_PeiFangXueXi>(p).LoadPeiFangXueXi()),
        ("教堂", "虔诚忏悔", "<color=#842B00>虔诚忏悔</color>", "", "holy-symbol", 0, (p, _) => Panels.Get<Panel_JiaoTangChanHui>(p).LoadJiaoTangChanHui()),
        ("教堂", "活动兑换", "<color=#842B00>活动兑换</color>", "", "ticket", 0, (p, _) => p.OpenWaringForm(Panel_HuoDong_DuiHuan.NoEvent, 1, 1.5f)),
    };

    /// <summary>The row of a building's function; a key another building also offers is found there when this building lacks it.</summary>
    public static int IndexOf(string jianZhu, string key)
    {
        int any = -1;
        for (int i = 0; i < Rows.Length; i++)
        {
            if (Rows[i].Key != key) continue;
            if (Rows[i].JianZhu == jianZhu) return i;
            if (any < 0) any = i;
        }
        return any;
    }

    /// <summary>Every icon the rows name, each once: what the icon atlas must hold for them.</summary>
    public static IReadOnlyList<string> Icons() => Rows.Select(r => r.Icon).Distinct(StringComparer.Ordinal).ToList();
}

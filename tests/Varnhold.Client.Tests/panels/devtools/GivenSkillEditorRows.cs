namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The active-skill authoring tool's tables as the game was designed with them, in full, as they were set down: the
/// template of each category, the forty field rows (label, field, editor, bounds or choices, how a change is
/// stored), the ground effect's element codes, the state types offered with their values, the parts the switches
/// create, and the lines of the catalogue entry text. A field is named by its path from the skill record, the first
/// state as <c>SState_list[0]</c>. They stand exactly so (<see cref="GivenSkillEditorRowsTests"/>).
/// </summary>
internal static class GivenSkillEditorRows
{
    internal static readonly (string Sort, string Template)[] Templates =
    [
        ("伤害", "重击"),
        ("治疗", "包扎"),
        ("增益", "狼嚎"),
        ("减益", "禁锢"),
        ("召唤", "召唤野猪"),
    ];

    private static readonly string[] Sorts = ["伤害", "治疗", "增益", "减益", "召唤", "护盾", "法力", "特殊"];
    private static readonly string[] Elements = ["物", "冰", "火", "奥", "暗", "自然", "神圣"];
    private static readonly string[] Targets = ["自身", "敌方", "己方"];

    /// <summary>
    /// Editor: Pick, Number (with its scale: "Number ×10" shows tenths, "Number ×100" hundredths), Text, Switch, or
    /// Keyed (key-to-label pairs, written "key label"). Stored: "choice", "number", "float" (the whole number as a
    /// float), "÷10", "÷100", "text", "summon string" (always the one summon), "choice and LType", "key as integer",
    /// "state type of choice"; "—" for a switch.
    /// </summary>
    internal static readonly (int No, string Label, string Field, string Editor, int Min, int Max, string[] Choices, string Stored)[] Fields =
    [
        (1, "技能类别", "SSort", "Pick", 0, 0, Sorts, "choice"),
        (2, "伤害类型", "SType_shanghai", "Pick", 0, 0, Elements, "choice"),
        (3, "技能消耗", "SXiaoHao", "Number", 0, 100, null, "number"),
        (4, "技能值", "SValue", "Number", -200, 200, null, "float"),
        (5, "等级加成", "SJiaCheng_level", "Number", -100, 100, null, "float"),
        (6, "暴击加成", "SJiaCheng_baoji", "Number", -100, 100, null, "number"),
        (7, "暴伤加成", "SJiaCheng_baoshang", "Number", -100, 100, null, "number"),
        (8, "技能CD", "STime_CD", "Number", 0, 100, null, "float"),
        (9, "施法时长", "STime_shifa", "Number ×10", 0, 100, null, "÷10"),
        (10, "作用对象", "SDuiXiang", "Pick", 0, 0, Targets, "choice"),
        (11, "攻击方式", "SWay", "Pick", 0, 0, ["顺位", "随机"], "choice"),
        (12, "最小数量", "SMuBiaoCount_min", "Number", 1, 10, null, "number"),
        (13, "最大数量", "SMuBiaoCount_max", "Number", 1, 10, null, "number"),
        (14, "最小距离", "SJuLi_min", "Number", 1, 10, null, "number"),
        (15, "最大距离", "SJuLi_max", "Number", 1, 10, null, "number"),
        (16, "优先级", "SYouXianJi", "Number", 0, 5, null, "number"),
        (17, "开启召唤", "SZhaoHuanObj", "Switch", 0, 0, null, "—"),
        (18, "召唤模型", "SZhaoHuanObj.ZZhaoHuanStr", "Pick", 0, 0, ["人类冒险者"], "summon string"),
        (19, "召唤时长", "SZhaoHuanObj.ZShiChang_chixu", "Number", 1, 100, null, "number"),
        (20, "开启MD", "SMapDongHuaObj", "Switch", 0, 0, null, "—"),
        (21, "MD名称", "SMapDongHuaObj.DName", "Text", 0, 0, null, "text"),
        (22, "MD伤害类型", "SMapDongHuaObj.DShangHaiType", "Pick", 0, 0, Elements, "choice and LType"),
        (23, "MD范围", "SMapDongHuaObj.DFanWei", "Number", 1, 5, null, "number"),
        (24, "MD值", "SMapDongHuaObj.DValue", "Number", -200, 200, null, "number"),
        (25, "MD值每级", "SMapDongHuaObj.DValue_level", "Number", -200, 200, null, "number"),
        (26, "MD时长", "SMapDongHuaObj.DSeconds", "Number", 2, 10, null, "number"),
        (27, "开启引导", "SYinDaoObj", "Switch", 0, 0, null, "—"),
        (28, "引导类型", "SYinDaoObj.ZuoYongType", "Keyed", 0, 0, ["0 直接", "1 反哺", "2 输送", "3 同步"], "key as integer"),
        (29, "引导效果", "SYinDaoObj.XiaoGuo", "Pick", 0, 0, ["生命", "护盾", "法力"], "choice"),
        (30, "引导值", "SYinDaoObj.SValue", "Number", -200, 200, null, "number"),
        (31, "引导值升级", "SYinDaoObj.SValue_level", "Number", -200, 200, null, "number"),
        (32, "引导时长", "SYinDaoObj.TotSeconds", "Number", 1, 15, null, "number"),
        (33, "开启状态", "SState_list", "Switch", 0, 0, null, "—"),
        (34, "状态类型", "SState_list[0].StateType", "Pick", 0, 0, ["生命流失", "伤害", "护甲", "抗性", "昏迷", "寒冷", "混乱", "禁锢", "封印"], "state type of choice"),
        (35, "状态名称", "SState_list[0].StateName", "Text", 0, 0, null, "text"),
        (36, "状态伤害", "SState_list[0].ShangHaiType", "Pick", 0, 0, Elements, "choice"),
        (37, "状态值", "SState_list[0].StateVal", "Number ×100", -200, 200, null, "÷100"),
        (38, "状态时长", "SState_list[0].StateSeconds_tot", "Number", 1, 20, null, "number"),
        (39, "状态概率", "SState_list[0].StateGaiLv", "Number", 1, 100, null, "number"),
        (40, "状态对象", "SState_list[0].SDuiXiang", "Pick", 0, 0, Targets, "choice"),
    ];

    /// <summary>The part a row needs to show, by row number; rows not named always show.</summary>
    internal static readonly (int From, int To, string Part)[] Conditions =
    [
        (18, 19, "SZhaoHuanObj"),
        (21, 26, "SMapDongHuaObj"),
        (28, 32, "SYinDaoObj"),
        (34, 40, "SState_list"),
    ];

    internal static readonly (string Element, int LType)[] GroundCodes =
    [
        ("冰", 0), ("火", 1), ("奥", 2), ("暗", 3), ("自然", 4), ("神圣", 5), ("物", 7),
    ];

    internal static readonly (string Name, int Value)[] StateTypes =
    [
        ("生命流失", 0), ("伤害", 3), ("护甲", 6), ("抗性", 7), ("昏迷", 29), ("混乱", 30), ("禁锢", 31), ("封印", 32), ("寒冷", 36),
    ];

    /// <summary>What each switch creates, field by field (the map animation's name is the skill's name of the moment).</summary>
    internal static readonly (string Switch, string Field, object Value)[] SwitchDefaults =
    [
        ("开启召唤", "SZhaoHuanObj.ZZhaoHuanStr", "人类冒险者_野猪_100_野兽744"),
        ("开启召唤", "SZhaoHuanObj.ZShiChang_chixu", 30),
        ("开启MD", "SMapDongHuaObj.LType", 4),
        ("开启MD", "SMapDongHuaObj.DName", "{SName}"),
        ("开启MD", "SMapDongHuaObj.DShangHaiType", "自然"),
        ("开启MD", "SMapDongHuaObj.DValue", -30),
        ("开启MD", "SMapDongHuaObj.DValue_level", 0),
        ("开启MD", "SMapDongHuaObj.DSeconds", 8),
        ("开启MD", "SMapDongHuaObj.DFanWei", 2),
        ("开启引导", "SYinDaoObj.ZuoYongType", 1),
        ("开启引导", "SYinDaoObj.XiaoGuo", "生命"),
        ("开启引导", "SYinDaoObj.ColorType", 0),
        ("开启引导", "SYinDaoObj.SValue", -30),
        ("开启引导", "SYinDaoObj.SValue_level", -30),
        ("开启引导", "SYinDaoObj.TotSeconds", 8),
        ("开启状态", "SState_list[0].StateType", "生命流失"),
        ("开启状态", "SState_list[0].StateName", "流血"),
        ("开启状态", "SState_list[0].SDuiXiang", "敌方"),
        ("开启状态", "SState_list[0].ShangHaiType", "物"),
        ("开启状态", "SState_list[0].StateVal", 0.3f),
        ("开启状态", "SState_list[0].StateSeconds_tot", 8),
        ("开启状态", "SState_list[0].StateGaiLv", 30),
        ("开启状态", "SState_list[0].SImage_Name", "流血"),
    ];
}

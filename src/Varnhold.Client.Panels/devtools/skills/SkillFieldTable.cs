/*
 * Describes the active-skill editor as data: a table of rows whose delegates read and write a
 * skill handed in at call time, so the table itself holds no skill. A row's shown test guards its
 * other delegates, because the rows for a summon, ground effect, channel or state dereference that
 * part without checking it. The switch rows stay visible and flip the same condition by assigning
 * a new part or dropping the old one. Edits go straight into the skill object, so row visibility
 * has to be evaluated again after a switch is toggled.
 */
using static Varnhold.Client.SkillField;

namespace Varnhold.Client;

/// <summary>
/// The forty field rows of the active-skill editor, in the order they show. Rows of a summon, ground effect,
/// channel or state show only while that part exists; the four switches create a part with its defaults or remove it.
/// </summary>
public static class SkillFieldTable
{
    public static readonly string[] Sorts = ["伤害", "治疗", "增益", "减益", "召唤", "护盾", "法力", "特殊"];
    /// <summary>
    /// Shared by the skill, ground effect and state damage rows. A new text here also needs an
    /// entry in GroundCodes, or picking it for a ground effect would leave the old code in place.
    /// </summary>
    public static readonly string[] Elements = ["物", "冰", "火", "奥", "暗", "自然", "神圣"];
    public static readonly string[] Targets = ["自身", "敌方", "己方"];
    public static readonly string[] Ways = ["顺位", "随机"];
    public static readonly string[] ChannelEffects = ["生命", "护盾", "法力"];
    /// <summary>
    /// The pick is turned into the enum by SkillManager, while the row displays the enum member's
    /// own name, so these texts should match those names.
    /// </summary>
    public static readonly string[] StateTypes = ["生命流失", "伤害", "护甲", "抗性", "昏迷", "寒冷", "混乱", "禁锢", "封印"];
    public static readonly string[] SummonModels = ["人类冒险者"];
    /// <summary>
    /// Used both as the switch's default and as what a model pick stores, whichever text was
    /// picked. The model row shows only the part before the first underscore, here 人类冒险者.
    /// </summary>
    public const string SummonString = "人类冒险者_野猪_100_野兽744";

    /// <summary>
    /// Each key is the entry's own index as text, since the key is parsed and stored while
    /// ChannelKindName looks the name up by position. Key "2" stores 2, which reads back as 输送;
    /// reordering the entries would break that match.
    /// </summary>
    public static readonly KeyValuePair<string, string>[] ChannelKinds =
        [new("0", "直接"), new("1", "反哺"), new("2", "输送"), new("3", "同步")];

    /// <summary>The ground effect's element code by its damage type (there is no code 6).</summary>
    public static readonly (string Element, int LType)[] GroundCodes =
        [("冰", 0), ("火", 1), ("奥", 2), ("暗", 3), ("自然", 4), ("神圣", 5), ("物", 7)];

    private static bool Summon(Skill.Skill_ZhuDong z) => z.SZhaoHuanObj != null;
    private static bool Ground(Skill.Skill_ZhuDong z) => z.SMapDongHuaObj != null;
    private static bool Channel(Skill.Skill_ZhuDong z) => z.SYinDaoObj != null;
    /// <summary>
    /// A null list and an empty one both count as no state, which lets ToggleStates switch off by
    /// assigning an empty list.
    /// </summary>
    private static bool State(Skill.Skill_ZhuDong z) => z.SState_list is { Count: > 0 };
    /// <summary>
    /// The editor reads and changes the first state only; further ones in the list are left
    /// untouched. Call it only where State holds, as it throws on a null or empty list.
    /// </summary>
    private static Skill.Skill_Stat S0(Skill.Skill_ZhuDong z) => z.SState_list[0];

    /// <summary>
    /// Must stay below the choice arrays: static initialisers run in textual order, and the rows
    /// take the array references at that moment, so moving this up would hand them null. Bounds
    /// apply to the dialog's number, not the stored value. Cast time is edited in tenths (1.5 opens
    /// as 15, and 15 stores 1.5) and the state value in hundredths. Floats with scale 1 open
    /// rounded, so 2.5 opens as 2.
    /// </summary>
    public static readonly SkillField[] Rows =
    [
        Pick("技能类别", Always, z => z.SSort, Sorts, (z, v) => z.SSort = v),
        Pick("伤害类型", Always, z => z.SType_shanghai, Elements, (z, v) => z.SType_shanghai = v),
        Number("技能消耗", Always, z => N(z.SXiaoHao), 0, 100, z => z.SXiaoHao, (z, n) => z.SXiaoHao = n),
        Number("技能值", Always, z => F(z.SValue), -200, 200, z => Scaled(z.SValue, 1), (z, n) => z.SValue = n),
        Number("等级加成", Always, z => F(z.SJiaCheng_level), -100, 100, z => Scaled(z.SJiaCheng_level, 1), (z, n) => z.SJiaCheng_level = n),
        Number("暴击加成", Always, z => N(z.SJiaCheng_baoji), -100, 100, z => z.SJiaCheng_baoji, (z, n) => z.SJiaCheng_baoji = n),
        Number("暴伤加成", Always, z => N(z.SJiaCheng_baoshang), -100, 100, z => z.SJiaCheng_baoshang, (z, n) => z.SJiaCheng_baoshang = n),
        Number("技能CD", Always, z => F(z.STime_CD), 0, 100, z => Scaled(z.STime_CD, 1), (z, n) => z.STime_CD = n),
        Number("施法时长", Always, z => F(z.STime_shifa), 0, 100, z => Scaled(z.STime_shifa, 10), (z, n) => z.STime_shifa = n / 10f),
        Pick("作用对象", Always, z => z.SDuiXiang, Targets, (z, v) => z.SDuiXiang = v),
        Pick("攻击方式", Always, z => z.SWay, Ways, (z, v) => z.SWay = v),
        Number("最小数量", Always, z => N(z.SMuBiaoCount_min), 1, 10, z => z.SMuBiaoCount_min, (z, n) => z.SMuBiaoCount_min = n),
        Number("最大数量", Always, z => N(z.SMuBiaoCount_max), 1, 10, z => z.SMuBiaoCount_max, (z, n) => z.SMuBiaoCount_max = n),
        Number("最小距离", Always, z => N(z.SJuLi_min), 1, 10, z => z.SJuLi_min, (z, n) => z.SJuLi_min = n),
        Number("最大距离", Always, z => N(z.SJuLi_max), 1, 10, z => z.SJuLi_max, (z, n) => z.SJuLi_max = n),
        Number("优先级", Always, z => N(z.SYouXianJi), 0, 5, z => z.SYouXianJi, (z, n) => z.SYouXianJi = n),
        Switch("开启召唤", Summon, ToggleSummon),
        Pick("召唤模型", Summon, z => (z.SZhaoHuanObj.ZZhaoHuanStr ?? "").Split('_')[0], SummonModels, (z, _) => z.SZhaoHuanObj.ZZhaoHuanStr = SummonString),
        Number("召唤时长", Summon, z => N(z.SZhaoHuanObj.ZShiChang_chixu), 1, 100, z => z.SZhaoHuanObj.ZShiChang_chixu, (z, n) => z.SZhaoHuanObj.ZShiChang_chixu = n),
        Switch("开启MD", Ground, ToggleGround),
        Text("MD名称", Ground, z => z.SMapDongHuaObj.DName, (z, v) => z.SMapDongHuaObj.DName = v),
        Pick("MD伤害类型", Ground, z => z.SMapDongHuaObj.DShangHaiType, Elements, SetGroundElement),
        Number("MD范围", Ground, z => N(z.SMapDongHuaObj.DFanWei), 1, 5, z => z.SMapDongHuaObj.DFanWei, (z, n) => z.SMapDongHuaObj.DFanWei = n),
        Number("MD值", Ground, z => N(z.SMapDongHuaObj.DValue), -200, 200, z => z.SMapDongHuaObj.DValue, (z, n) => z.SMapDongHuaObj.DValue = n),
        Number("MD值每级", Ground, z => N(z.SMapDongHuaObj.DValue_level), -200, 200, z => z.SMapDongHuaObj.DValue_level, (z, n) => z.SMapDongHuaObj.DValue_level = n),
        Number("MD时长", Ground, z => N(z.SMapDongHuaObj.DSeconds), 2, 10, z => z.SMapDongHuaObj.DSeconds, (z, n) => z.SMapDongHuaObj.DSeconds = n),
        Switch("开启引导", Channel, ToggleChannel),
        Keyed("引导类型", Channel, z => ChannelKindName(z.SYinDaoObj.ZuoYongType), ChannelKinds, (z, key) => z.SYinDaoObj.ZuoYongType = MyTool.TryConvertToInt(key)),
        Pick("引导效果", Channel, z => z.SYinDaoObj.XiaoGuo, ChannelEffects, (z, v) => z.SYinDaoObj.XiaoGuo = v),
        Number("引导值", Channel, z => N(z.SYinDaoObj.SValue), -200, 200, z => z.SYinDaoObj.SValue, (z, n) => z.SYinDaoObj.SValue = n),
        Number("引导值升级", Channel, z => N(z.SYinDaoObj.SValue_level), -200, 200, z => z.SYinDaoObj.SValue_level, (z, n) => z.SYinDaoObj.SValue_level = n),
        Number("引导时长", Channel, z => N(z.SYinDaoObj.TotSeconds), 1, 15, z => z.SYinDaoObj.TotSeconds, (z, n) => z.SYinDaoObj.TotSeconds = n),
        Switch("开启状态", State, ToggleStates),
        Pick("状态类型", State, z => S0(z).StateType.ToString(), StateTypes, (z, v) => S0(z).StateType = SkillManager.Instance.GetStateTypeByStr(v)),
        Text("状态名称", State, z => S0(z).StateName, (z, v) => S0(z).StateName = v),
        Pick("状态伤害", State, z => S0(z).ShangHaiType, Elements, (z, v) => S0(z).ShangHaiType = v),
        Number("状态值", State, z => F(S0(z).StateVal), -200, 200, z => Scaled(S0(z).StateVal, 100), (z, n) => S0(z).StateVal = n / 100f),
        Number("状态时长", State, z => N(S0(z).StateSeconds_tot), 1, 20, z => S0(z).StateSeconds_tot, (z, n) => S0(z).StateSeconds_tot = n),
        Number("状态概率", State, z => N(S0(z).StateGaiLv), 1, 100, z => S0(z).StateGaiLv, (z, n) => S0(z).StateGaiLv = n),
        Pick("状态对象", State, z => S0(z).SDuiXiang, Targets, (z, v) => S0(z).SDuiXiang = v),
    ];

    /// <summary>
    /// The range check keeps a kind outside the table from throwing; it shows as empty text
    /// instead.
    /// </summary>
    public static string ChannelKindName(int kind) => kind is >= 0 and <= 3 ? ChannelKinds[kind].Value : "";

    /// <summary>
    /// Keeps the ground effect's element text and numeric code in step: 火 sets LType to 1, 物 sets
    /// it to 7. An element missing from GroundCodes changes the text alone.
    /// </summary>
    private static void SetGroundElement(Skill.Skill_ZhuDong z, string element)
    {
        z.SMapDongHuaObj.DShangHaiType = element;
        foreach (var (e, code) in GroundCodes)
            if (e == element) z.SMapDongHuaObj.LType = code;
    }

    /// <summary>
    /// Switching off drops the object with its edits, so switching on again starts from a duration
    /// of 30.
    /// </summary>
    private static void ToggleSummon(Skill.Skill_ZhuDong z) =>
        z.SZhaoHuanObj = z.SZhaoHuanObj != null ? null : new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = SummonString, ZShiChang_chixu = 30 };

    /// <summary>
    /// LType 4 is the GroundCodes entry for 自然, so these two defaults must change together. The
    /// name is taken from the skill once, at switching on; renaming the skill later does not alter
    /// it.
    /// </summary>
    private static void ToggleGround(Skill.Skill_ZhuDong z) =>
        z.SMapDongHuaObj = z.SMapDongHuaObj != null ? null : new Skill.Skill_MapDongHua
        {
            LType = 4, DName = z.SName, DShangHaiType = "自然", DValue = -30, DValue_level = 0, DSeconds = 8, DFanWei = 2,
        };

    /// <summary>
    /// Kind 1 displays as 反哺. The defaults lie inside the bounds of their number rows.
    /// </summary>
    private static void ToggleChannel(Skill.Skill_ZhuDong z) =>
        z.SYinDaoObj = z.SYinDaoObj != null ? null : new Skill.Skill_YinDao
        {
            ZuoYongType = 1, XiaoGuo = "生命", ColorType = 0, SValue = -30, SValue_level = -30, TotSeconds = 8,
        };

    // Switching on always starts from the one default bleed, whatever states the skill had before.
    private static void ToggleStates(Skill.Skill_ZhuDong z) =>
        z.SState_list = State(z) ? new List<Skill.Skill_Stat>() : new List<Skill.Skill_Stat>
        {
            new()
            {
                // The value 0.3 is displayed as it is, but its dialog opens at 30 because that row
                // works in hundredths.
                StateType = Skill.StateType.生命流失, StateName = "流血", SDuiXiang = "敌方", ShangHaiType = "物",
                StateVal = 0.3f, StateSeconds_tot = 8, StateGaiLv = 30, SImage_Name = "流血",
            },
        };
}

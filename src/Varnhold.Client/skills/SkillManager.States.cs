/*
 * Creates skill states and answers questions about them by type: icon, stack limit, good or bad,
 * control, and display text. The lookups are static and mostly keyed by the enum member's name, so
 * renaming a member means changing the name lists with it. For display, CheckStateIsZengYi decides
 * the colour and, in the long form, the direction word. Effect texts are templates in which "[增加]"
 * stands for the direction and "&" for the number, and both are filled in just before showing.
 */
using System.Globalization;
using System.Text;

namespace Varnhold.Client;

public sealed partial class SkillManager
{
    /// <summary>
    /// Keyed by the enum member's name so that text and enum lookups share one table; two rows of
    /// the same type would throw while the class initialises.
    /// </summary>
    private static readonly Dictionary<string, StateTypeRow> StateRows =
        StateTypeTable.Rows.ToDictionary(r => r.Type.ToString(), StringComparer.Ordinal);

    /// <summary>
    /// Bad for the bearer whatever the sign of the value.
    /// </summary>
    private static readonly HashSet<string> JianYiSet = new(StringComparer.Ordinal)
        { "寒冷", "抗拒", "封印", "恐惧", "禁锢", "昏迷", "混乱", "电感", "脆弱", "衰老", "冻结", "奴役" };

    /// <summary>
    /// Good for the bearer whatever the sign of the value.
    /// </summary>
    private static readonly HashSet<string> ZengYiSet = new(StringComparer.Ordinal)
        { "嘲讽", "隐秘", "隐身", "无敌", "神佑", "暴走", "生命护盾", "闪电之盾", "火盾", "不灭" };

    /// <summary>
    /// Types where less is better, so the sign test is turned round.
    /// </summary>
    private static readonly HashSet<string> FanZhuanSet = new(StringComparer.Ordinal) { "技能CD" };

    private static readonly string[] KongZhiStateTypes = ["昏迷", "混乱", "禁锢", "封印", "恐惧", "奴役", "冻结"];

    /// <summary>
    /// Must stay below KongZhiStateTypes: static initialisers run in textual order, and the array
    /// would still be null if this ran first. Enum.Parse throws on a name that is no member.
    /// </summary>
    private static readonly HashSet<Skill.StateType> ControlStates =
        KongZhiStateTypes.Select(n => Enum.Parse<Skill.StateType>(n)).ToHashSet();

    private static readonly HashSet<Skill.StateType> ShownStates =
        [Skill.StateType.火盾, Skill.StateType.闪电之盾, Skill.StateType.生命护盾, Skill.StateType.无敌, Skill.StateType.冻结];

    /// <summary>
    /// Total and remaining seconds start equal. A given image name wins; an empty one is replaced
    /// by the icon for the type and the sign of the value.
    /// </summary>
    public Skill.Skill_Stat CreateStateObjByTiaoJian(Skill.StateType statType, string statDuiXiang, string statName, int seconds,
        float val_ShangHai, string type_ShangHai, object statGameObj, long fromId, string statLaiYuan, string img_Name) => new()
    {
        Id = MyTool.CreateNewId(),
        StateType = statType,
        StateName = statName,
        StateVal = val_ShangHai,
        ShangHaiType = type_ShangHai,
        StateSeconds_tot = seconds,
        StateSeconds_curr = seconds,
        SDuiXiang = statDuiXiang,
        SStateGameObj = statGameObj,
        SFromId = fromId,
        SLaiYuan = statLaiYuan,
        SImage_Name = string.IsNullOrEmpty(img_Name) ? GetStateImageByStateType(statType, val_ShangHai) : img_Name,
    };

    /// <summary>
    /// A value of 0 takes the down icon along with the negatives. A type with no row, or with no up
    /// icon, gives an empty string.
    /// </summary>
    public string GetStateImageByStateType(Skill.StateType currType, float val_stat) =>
        StateRows.TryGetValue(currType.ToString(), out var r) && r.IconUp != null ? (val_stat > 0 ? r.IconUp : r.IconDown) : "";

    public bool CheckStateHasDongHua(Skill.StateType statType) => ShownStates.Contains(statType);

    public int GetStateDieJiaCountByStatType(Skill.StateType statType) => GetStateDieJiaCountByStatType(statType.ToString());

    /// <summary>The stack limit of a type name; 3 for a name that is no type.</summary>
    public int GetStateDieJiaCountByStatType(string statType) =>
        statType != null && StateRows.TryGetValue(statType, out var r) ? r.Stack : 3;

    public bool CheckStateIsZengYi(Skill.Skill_Stat currState) =>
        currState != null && CheckStateIsZengYi(currState.StateType.ToString(), currState.StateVal);

    /// <summary>
    /// The order matters: 其它 and the fixed lists decide before the sign is looked at. At value 0 a
    /// 技能CD state is good, while a type in no list is bad; at -2 the answers are the same, and at 2
    /// both turn round.
    /// </summary>
    public bool CheckStateIsZengYi(string stateType, float val_statVal)
    {
        if (stateType == "其它") return true;
        if (stateType != null && JianYiSet.Contains(stateType)) return false;
        if (stateType != null && ZengYiSet.Contains(stateType)) return true;
        if (stateType != null && FanZhuanSet.Contains(stateType)) return val_statVal <= 0;
        return val_statVal > 0;
    }

    public bool CheckStateIsKongZhi(Skill.StateType currType) => ControlStates.Contains(currType);

    /// <summary>A new list of the control type names; callers may change it.</summary>
    public List<string> GetKongZhiStateType() => new(KongZhiStateTypes);

    /// <summary>The type named by the text (or given by its number); any other text is 生命流失.</summary>
    public Skill.StateType GetStateTypeByStr(string str)
    {
        if (string.IsNullOrEmpty(str)) return Skill.StateType.生命流失;
        // Digits are read as the enum's number before any name lookup, and an undefined number
        // falls back instead of being cast to a value without a name.
        if (int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            return Enum.IsDefined(typeof(Skill.StateType), n) ? (Skill.StateType)n : Skill.StateType.生命流失;
        return StateRows.TryGetValue(str, out var r) ? r.Type : Skill.StateType.生命流失;
    }

    public string GetStateXiaoGuoByStateType(Skill.StateType statType)
    {
        // A type without a row or effect text yields an empty string, with no stacking note
        // either.
        if (!StateRows.TryGetValue(statType.ToString(), out var r) || string.IsNullOrEmpty(r.Effect)) return "";
        int limit = GetStateDieJiaCountByStatType(statType);
        return limit < 2 ? r.Effect + "，不可叠加" : r.Effect + "，同类型可叠加" + limit.ToString(CultureInfo.InvariantCulture) + "个";
    }

    public string GetStateXiaoGuoByTiaoJian(Skill.StateType statType, float val_stat)
    {
        var text = GetStateXiaoGuoByStateType(statType);
        if (text.Length == 0) return text;
        // Without the direction marker the number keeps its sign. With it the word carries the
        // sign: -5 becomes "减少" and 5.
        if (!text.Contains("[增加]", StringComparison.Ordinal)) return text.Replace("&", Number(val_stat));
        return text.Replace("[增加]", val_stat > 0 ? "增加" : "减少").Replace("&", Number(Math.Abs(val_stat)));
    }

    /// <summary>The state's coloured name, optionally with its effect and the seconds left.</summary>
    public string GetStateShowName(Skill.Skill_Stat currState, bool isShowShuoMing)
    {
        if (currState == null) return "";
        bool good = CheckStateIsZengYi(currState);
        var sb = StringBuilderPool.Get();
        try
        {
            WriteStateName(sb, currState, good, isShowShuoMing);
            return sb.ToString();
        }
        finally
        {
            // Runs after ToString has copied the text out, so the builder can be handed on without
            // harming the result.
            StringBuilderPool.Release(sb);
        }
    }

    /// <summary>
    /// A state's name as a skill's description names it: a state that heals or hurts over time carries a factor of
    /// the caster's power there, not points, so it reads by its name alone ("回春术", never "回春术0.3"); any other
    /// state with its value.
    /// </summary>
    public string GetStateNameInSkill(Skill.Skill_Stat currState)
    {
        if (currState == null) return "";
        if (currState.StateType is not (Skill.StateType.生命流失 or Skill.StateType.电感)) return GetStateShowName(currState, false);
        return "<color=" + (CheckStateIsZengYi(currState) ? "#006030" : "#930000") + ">" + currState.StateName + "</color>";
    }

    private void WriteStateName(StringBuilder sb, Skill.Skill_Stat currState, bool good, bool isShowShuoMing)
    {
        sb.Append("<color=").Append(good ? "#006030" : "#930000").Append('>').Append(currState.StateName);
        // A value of 0 leaves the bare name.
        if (currState.StateVal != 0) sb.Append(ItemDescText.Figure(Number(currState.StateVal)));
        sb.Append("</color>");
        if (!isShowShuoMing) return;

        // 其它 has no shared effect text, so the state brings its own description.
        string desc = currState.StateType == Skill.StateType.其它
            ? (string.IsNullOrEmpty(currState.SDesc_other) ? "暂无状态说明" : currState.SDesc_other)
            : GetStateXiaoGuoByStateType(currState.StateType);
        float value = currState.StateVal;
        // For a bad state the word already says "减少", so the value is negated to match: -5 is
        // shown as 5. 脆弱 is exempt and keeps its value as stored.
        if (good) desc = desc.Replace("[增加]", "增加");
        else if (currState.StateType != Skill.StateType.脆弱)
        {
            desc = desc.Replace("[增加]", "减少");
            value = -value;
        }
        desc = desc.Replace("&", "<color=blue>" + Number(value) + "</color>");
        sb.Append("<color=#5B4B00>：").Append(desc).Append("，剩余 <color=blue>")
          .Append(Number(currState.StateSeconds_curr)).Append("</color> 秒</color>");
    }

    private static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace Varnhold.Client;

/// <summary>
/// The display of a passive skill in item texts: its name with the note filled into a placeholder, its level
/// when the skill grows with level, and optionally its type and description, the description with its value
/// written in, as the skill panels write it (an affix read "施加的治疗效果提高&amp;%" before).
/// </summary>
public static class PassiveShowText
{
    public const string DefaultColor = "#3C3C3C";
    public const string TalentColor = "#8B3A3A";

    public static string Name(Skill.Skill_BeiDong s)
    {
        string name = s.SName ?? "";
        if (!string.IsNullOrEmpty(s.SFuJiaMsg)) name = name.Replace("[种族]", s.SFuJiaMsg).Replace("[主动技能]", s.SFuJiaMsg);
        return name;
    }

    public static string Show(Skill.Skill_BeiDong s, bool getDesc, string forcedColor)
    {
        if (s == null) return "";
        string color = !string.IsNullOrEmpty(forcedColor) ? forcedColor
            : s.SType != null && s.SType.StartsWith("天赋_", StringComparison.Ordinal) ? TalentColor : DefaultColor;
        string text = "<color=" + color + ">" + Name(s);
        if (s.SValue_LevelJiaCheng != 0 && !(s.SName ?? "").Contains("·套", StringComparison.Ordinal) && s.SLevel > 0)
            text += s.SLevel.ToString(CultureInfo.InvariantCulture) + "级";
        text += "</color>";
        if (getDesc)
        {
            if (!string.IsNullOrEmpty(s.SType) && s.SType != "地精寻宝器") text += "<color=#5B4B00>[" + s.SType + "]</color>";
            text += "<color=#5B4B00>：" + SkillManager.Instance.GetSkill_SkillBeiDongDescBySObj(s) + "</color>";
        }
        return text;
    }

    /// <summary>A passive from "name_level[_id[_note]]" ("#" dropped, "!" dropped and disabling), or none.</summary>
    public static Skill.Skill_BeiDong FromText(string text)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('_')) return null;
        string[] parts = text.Split('_');
        string name = parts[0].TrimStart('#');
        bool disabled = name.StartsWith('!');
        if (disabled) name = name[1..];
        var s = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, MyTool.TryConvertToInt(parts[1]), "", 0, 0);
        if (s == null) return null;
        if (parts.Length > 2) s.Id = MyTool.TryConvertToLong(parts[2]);
        if (parts.Length > 3) s.SFuJiaMsg = parts[3];
        if (disabled) s.SIsJinYong = 1;
        return s;
    }
}

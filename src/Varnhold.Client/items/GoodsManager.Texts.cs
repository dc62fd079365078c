/*
 * Builds the rich-text strings shown for items: the coloured name, the general info text with its
 * note line, and single attribute lines; it also checks how many bonus attributes a piece carries.
 * The info text is assembled from top to bottom, with the note line chosen by the item's base
 * name. The equipment tooltip reuses the name and attribute-line methods, so a change to either
 * shows there too. Numbers are formatted with the invariant culture, so regional settings do not
 * alter them. Attribute lines share one builder field, so two calls must not overlap.
 */
using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    public const string Color_CurrentValue = "blue";
    public const string Color_Add = "#006000";
    public const string Color_Reduce = "#AE0000";
    public const string Color_MaxWrapper = "#7B7B7B";
    public const string Color_MaxValue = "#707038";
    public const string Color_Desc = "#6C6C6C";

    /// <summary>
    /// Items of these bases carry their note in brackets behind the name wherever the shown name is
    /// used.
    /// </summary>
    private static readonly string[] BracketNoteBases = ["任务卷轴", "传送卷轴", "附魔石"];

    public string GetGoodsShowName(Goods gObj)
    {
        // The empty result for a missing item matters to the tooltip, which passes in a socket gem
        // without checking that it could be made.
        if (gObj == null || string.IsNullOrEmpty(gObj.GName)) return "";
        string text = "<color=" + MyTool.GetColorByPinZhi(gObj.GPinZhi, 0) + ">" + gObj.GName + "</color>";
        if (Array.IndexOf(BracketNoteBases, gObj.GName_base) >= 0 && !string.IsNullOrEmpty(gObj.GFuJiaMsg))
            text += " <color=#5B4B00>[" + gObj.GFuJiaMsg + "]</color>";
        return text;
    }

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The info text of an item: sort, type, name, grade, value, count, level, its note and description.</summary>
    public string GetGoodsMsg(Goods gObj)
    {
        var b = gObj?.GObj_base;
        // Without a catalogue record there is no text at all, not a partial one.
        if (b == null) return "";
        var sb = new StringBuilder(256);
        sb.Append("类别：<color=#A23400>").Append(b.GSort ?? "未知").Append("</color>");
        if (gObj.GName_base == "任务品") sb.Append("\n类型：<color=#4B0091>任务品</color>");
        else if (!string.IsNullOrEmpty(b.GType)) sb.Append("\n类型：<color=#A23400>").Append(b.GType).Append("</color>");
        sb.Append("\n名称：").Append(GetGoodsShowName(gObj));
        sb.Append("\n品阶：<color=blue>").Append(I(gObj.GPinZhi)).Append("</color>");
        sb.Append("\n价值：<color=#006000>").Append(I(GetGoodsJiaZhi(gObj))).Append("</color>");
        sb.Append("\n数量：<color=blue>").Append(I(gObj.GCount)).Append("</color>");
        if (!string.IsNullOrEmpty(gObj.GDataTemp)) sb.Append("    拥有：<color=blue>").Append(I(MyTool.TryConvertToInt(gObj.GDataTemp))).Append("</color>");
        sb.Append("\n等级：<color=blue>").Append(I(b.GLevel)).Append("</color>");
        if (!string.IsNullOrEmpty(gObj.GFuJiaMsg)) sb.Append(NoteLine(gObj));
        if (!string.IsNullOrEmpty(b.GDesc))
        {
            string desc = b.GDesc;
            // The search starts at index 1, which is in range because the description is not
            // empty. A & found only at the very start is left alone, but once a later one exists
            // every & is replaced: "恢复&点" with the value 50 becomes "恢复<color=blue>50</color>点".
            if (desc.IndexOf('&', 1) > 0)
                desc = desc.Replace("&", string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "blue", GetGoodsXiaoGuoValue(b)));
            sb.Append("\n描述：<color=#5B4B00>").Append(ItemDescText.Shown(desc)).Append("</color>");
        }
        return sb.ToString();
    }

    /// <summary>
    /// Expects a non-empty note, which the caller checks. The base name decides whether the note is
    /// read as a region name, a race, a quest name or a passive skill's text; for any other base it
    /// is printed as it stands.
    /// </summary>
    private string NoteLine(Goods gObj)
    {
        string note = gObj.GFuJiaMsg;
        switch (gObj.GName_base)
        {
            case "炉石":
                var q = Map_BaseManager.Instance.CreateQuYuObjByName(note);
                return "\n传送：<color=#003D79>" + (q == null ? "未知地图" : CunDangManager.ShowPlace(q.QMapName)) + "</color> - <color=#642100>" + (q == null ? "未知区域" : CunDangManager.ShowPlace(q.QName)) + "</color>";
            case "语言之书":
                return "\n种族：<color=#003D79>" + note + "</color> ";
            case "任务卷轴":
                return "\n附加：<color=#5B4B00>使用后可获得《<color=blue>" + note + "</color>》任务</color>";
            case "附魔石":
                return "\n附加：" + SkillNoteText(note, out _);
            case "专精石":
                // The stone's skill is checked against the mastery list step by step, and the
                // first failing step gives the message: unreadable skill, no entry of that name
                // (or no list loaded), then an entry with too low a level.
                string text = "\n附加：" + SkillNoteText(note, out var skill);
                if (skill == null) return text + "\n验证：<color=#A23400>无法识别此技能</color>";
                var entry = CunDangManager.Instance.list_zhuanjingskillku?.FirstOrDefault(k => k != null && k.SName == skill.SName);
                if (entry == null) return text + "\n验证：<color=#A23400>专精库中还没有收录此技能</color>";
                // Equal levels count as recorded: with a stored maximum of 3, a level 3 skill
                // passes and a level 4 skill gets this message.
                if (entry.SLevel_max < skill.SLevel) return text + "\n验证：<color=#A23400>专精库中的技能等级不如当前技能等级高</color>";
                return text + "\n验证：<color=#006000>当前技能已存在于专精库中，不需要再收录</color>";
            default:
                return "\n附加：<color=#5B4B00>" + note + "</color>";
        }
    }

    private static string SkillNoteText(string note, out Skill.Skill_BeiDong skill)
    {
        // A note that cannot be read leaves skill null and is shown raw; the mastery stone branch
        // relies on that null.
        skill = PassiveShowText.FromText(note);
        return skill == null ? note : PassiveShowText.Show(skill, true, "");
    }

    /// <summary>
    /// At most two decimals, without trailing zeros: 12.5 gives "12.5" and 3 gives "3".
    /// </summary>
    private static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>One attribute line: the value, the difference to a compared value and the best value; "" when there is nothing to show.</summary>
    public string GetShuXingShowMsg(string shuXingName, float shuXingValue, float shuXingValue_max, float shuXingValue_duibi, string showDesc)
    {
        // A value of 0 still gets a line when the compared piece has the attribute, so the loss is
        // visible: 0 against 12.5 shows 0 followed by -12.5.
        if (string.IsNullOrEmpty(shuXingName) || (shuXingValue_duibi <= 0 && shuXingValue <= 0)) return "";
        var sb = _shuXingSb;
        sb.Clear();
        sb.Append('\n').Append(shuXingName).Append('：').Append(MyTool.GetShowTextStr(F(shuXingValue), Color_CurrentValue, 0));
        if (shuXingValue_duibi > 0)
        {
            float d = shuXingValue - shuXingValue_duibi;
            if (d > 0) sb.Append("<color=").Append(Color_Add).Append(">+").Append(F(d)).Append("</color>");
            else if (d < 0) sb.Append("<color=").Append(Color_Reduce).Append(">-").Append(F(-d)).Append("</color>");
        }
        if (shuXingValue > 0 && shuXingValue_max > 0)
            sb.Append(ItemDescText.Best(F(shuXingValue_max)));
        if (!string.IsNullOrEmpty(showDesc)) sb.Append(" <color=").Append(Color_Desc).Append(">[").Append(showDesc).Append("]</color>");
        return sb.ToString();
    }

    /// <summary>The piece's positive bonus attributes by name, as the service side lists them.</summary>
    public OrderedDictionary<string, float> GetZhuangBeiShuXingDicList(Goods gObj) => Goods_BaseService.Instance.GetZhuangBeiShuXingDicList(gObj);

    public bool CheckZhuangBeiIsHeGui(Goods gObj)
    {
        if (gObj == null || !CheckIsZhuangBei(gObj.GObj_base)) return false;
        int count = GetZhuangBeiShuXingDicList(gObj).Count;
        // The limit is inclusive: a weapon may have five positive bonus attributes, any other
        // piece four.
        return count <= (gObj.GObj_base.GSort == "武器" ? 5 : 4);
    }

    /// <summary>
    /// Each call builds a new list, so a caller may change it without touching the shared names.
    /// </summary>
    public List<string> GetZhuangBeiShuXingListAll() => [.. ZhuangBeiTooltipRows.ShuXingNamesAll];
}

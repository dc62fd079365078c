/*
 * Builds the rich-text summary of one selected unit, reading its figures through the unit at the
 * time of the call and keeping no state. AttributePanel fixes the order of the rows and passes the
 * combat attributes through Entry, which drops an entry whose first figure is below 1, so a row
 * can shrink to its bare heading. Number, OneDecimal and HasteNote format in the invariant
 * culture, so the decimal mark does not follow the machine's locale.
 */
using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using N = Varnhold.Core.Model.Hero.ShuXingName;

namespace Varnhold.Client;

/// <summary>The selected unit's attribute panel: one text of coloured entries, written from the unit's current values.</summary>
public static class SelectedUnitTexts
{
    /// <summary>
    /// The first value alone decides whether anything appears: (0, 12) gives an empty text, (12, 0)
    /// gives name[12] and (12, 5) gives name[12/5]. The trailing space separates neighbouring
    /// entries.
    /// </summary>
    public static string Entry(string name, float value, float value2)
    {
        if (value < 1) return "";
        string v = Number(value);
        if (value2 < 1) return "<color=#A23400>" + name + "[<color=#004B97>" + v + "</color>" + "]</color> ";
        return "<color=#A23400>" + name + "[<color=#842B00>" + v + "</color>" + "/<color=#004B97>" + Number(value2) + "</color>" + "]</color> ";
    }

    private static string Number(float v) => ((double)v).ToString(CultureInfo.InvariantCulture);

    private static string Kind(string kind) => "<color=" + HeroManager.Instance.GetColorByShangHaiType(kind) + ">" + kind + "</color>";

    private static string SideColour(string side) => side == "敌" ? "#930000" : side == "我" ? "#006000" : "#003D79";

    /// <summary>
    /// Rounds half to even before formatting, so 0.25 shows as 0.2; the format alone would turn it
    /// into 0.3.
    /// </summary>
    private static string OneDecimal(float v) =>
        Math.Round((double)v, 1, MidpointRounding.ToEven).ToString("0.0", CultureInfo.InvariantCulture);

    public static string AttributePanel(one_hero_prefab u)
    {
        var m = u?.currFireModel;
        // One guard covers no unit, no model and no hero; the reads through u below rely on it.
        if (m?.HObj == null) return "还没选中随从";
        float A(N n) => u.GetShuXingValueByShuXingName((int)n);
        var sb = new StringBuilder("当前：").Append(HeroManager.Instance.GetHeroShowName(m.HObj, true, 0))
            .Append(" [ <color=").Append(SideColour(m.HGuanXi)).Append('>').Append(m.HGuanXi).Append("</color> ]");
        // The maximum also caps the current health shown, while the percentage comes from the
        // unit's own method and not from these two figures.
        float max = A(N.最大血量);
        sb.Append("  生命[ <color=blue>").Append(Number(Math.Min(A(N.血量), max))).Append("</color> / <color=#5B4B00>").Append(Number(max))
          .Append("</color> (<color=#006000>").Append(u.GetBaiFenBi_xue()).Append("%</color>) ]");
        float xue = u.GetNeiZhiCD("喝血药"), lan = u.GetNeiZhiCD("喝蓝药");
        if (xue > 0) sb.Append("  [<color=#AE00AE>血瓶</color> <color=red>").Append(OneDecimal(xue)).Append("</color>]");
        if (lan > 0) sb.Append("  [<color=#004B97>蓝瓶</color> <color=red>").Append(OneDecimal(lan)).Append("</color>]");
        sb.Append("\n攻击：");
        foreach (var (kind, n) in new[] { ("物", N.物伤), ("冰", N.冰伤), ("火", N.火伤), ("奥", N.奥伤), ("暗", N.暗伤), ("自然", N.自然伤), ("神圣", N.神圣伤) })
            sb.Append(Entry(Kind(kind), A(n), 0));
        sb.Append("\n防御：").Append(Entry("甲", A(N.护甲), 0));
        foreach (var (kind, n) in new[] { ("冰", N.冰抗), ("火", N.火抗), ("奥", N.奥抗), ("暗", N.暗抗), ("自然", N.自然抗) })
            sb.Append(Entry(Kind(kind), A(n), 0));
        sb.Append("\n攻辅：").Append(Entry("精准", A(N.精准), 0)).Append(Entry("命中", A(N.物理命中), A(N.法术命中)))
          .Append(Entry("暴击", A(N.物理暴击), A(N.法术暴击))).Append(Entry("破甲", A(N.破甲百分比), 0))
          .Append(Entry("法穿", A(N.法穿), A(N.法穿百分比))).Append(Entry("急速", A(N.物理急速), A(N.法术急速)));
        // The note takes the unfiltered figures: physical 0 with spell 12 drops the 急速 entry, yet
        // the note still reads -0% / -12%.
        sb.Append(HasteNote(A(N.物理急速), A(N.法术急速)));
        sb.Append("\n防辅：").Append(Entry("格挡", A(N.格挡), A(N.格挡值))).Append(Entry("闪避", A(N.闪避), 0))
          .Append(Entry("防御", A(N.防御), 0)).Append(Entry("韧性", A(N.韧性), 0)).Append(Entry("速度", A(N.移动速度), 0));
        return sb.ToString();
    }

    /// <summary>How much haste takes off cooldowns and casts, each capped at 30; nothing below 0.05.</summary>
    public static string HasteNote(float physical, float spell)
    {
        double p = Math.Min(physical, 30), s = Math.Min(spell, 30);
        if (p <= 0.05 && s <= 0.05) return "";
        string F(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);
        // 40 and 12.5 give -30% / -12.5%; 40 and 35 both cap at 30 and share one figure.
        string figures = Math.Abs(p - s) < 0.05 ? "-" + F(p) + "%" : "-" + F(p) + "% / -" + F(s) + "%";
        return "<color=#7F7F7F>（急速：冷却/读条 " + figures + "）</color>";
    }
}

using System.Globalization;
using System.Text;

namespace Varnhold.Client;

/// <summary>The texts of the hero details header: figures with their extras, the summary, aptitudes, behaviour and experience.</summary>
public static class HeroMsgTexts
{
    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds a text in a pooled builder, released on every path.</summary>
    public static string Build(Action<StringBuilder> fill)
    {
        var sb = StringBuilderPool.Get();
        try
        {
            fill(sb);
            return sb.ToString();
        }
        finally { StringBuilderPool.Release(sb); }
    }

    /// <summary>A header figure: the base in blue with a green extra of at least 1 after " + "; a negative extra is not shown.</summary>
    public static string GetShuXingShowStrTemp(int val_base, int val_ewai)
    {
        if (val_base > 0)
        {
            var s = "<color=#003D79>" + N(val_base) + "</color>";
            return val_ewai >= 1 ? s + " + <color=#006030>" + N(val_ewai) + "</color>" : s;
        }
        return val_ewai >= 1 ? "<color=#006030>" + N(val_ewai) + "</color>" : "<color=#003D79>0</color>";
    }

    /// <summary>Level, health with its regeneration, the shield, mana with its regeneration.</summary>
    public static string Summary(Hero h, int shield)
    {
        var b = h.HShuXingObj ?? new Hero.HShuXing();
        var e = h.HShuXingObj_EWai ?? new Hero.HShuXing();
        return Build(sb => sb.Append("等级：<color=#003D79>").Append(N(h.HLevel)).Append("</color>")
            .Append("\n生命：").Append(GetShuXingShowStrTemp(b.HXue, e.HXue)).Append("   恢复：").Append(GetShuXingShowStrTemp(b.HXue_add, e.HXue_add))
            .Append("\n护盾：<color=#003D79>").Append(N(shield)).Append("</color>")
            .Append("\n法力：").Append(GetShuXingShowStrTemp(b.HLan, e.HLan)).Append("   恢复：").Append(GetShuXingShowStrTemp(b.HLan_add, e.HLan_add)));
    }

    /// <summary>An aptitude rounded to two decimals (halves to even) in its shortest form.</summary>
    public static string ZiZhi(float v) => Math.Round((double)v, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    public static string ZiZhiText(Hero h) => Build(sb => sb
        .Append("生命：<color=#842B00>").Append(ZiZhi(h.HZiZhi_xue)).Append("</color>")
        .Append("\n速度：<color=#842B00>").Append(ZiZhi(h.HZiZhi_sudu)).Append("</color>")
        .Append("\n攻击：<color=#842B00>").Append(ZiZhi(h.HZiZhi_gong)).Append("</color>")
        .Append("\n防御：<color=#842B00>").Append(ZiZhi(h.HZiZhi_fang)).Append("</color>"));

    public static string XingWei(string xingWei)
    {
        string c = xingWei switch { "主动" => "#930000", "辅助" => "#BB3D00", "跟随" => "#006000", _ => "" };
        return "<color=" + c + ">" + xingWei + "</color>";
    }

    /// <summary>The experience bar's percentage (single precision, halves to even) and its label.</summary>
    public static (int Value, string Label) JingYan(int jingYan, int level)
    {
        int max = HeroFormulas.GetMaxJingYan(level);
        int value = max <= 0 ? 0 : (int)MathF.Round((float)jingYan * 100f / max, MidpointRounding.ToEven);
        return (value, N(jingYan) + " / " + N(max));
    }
}

/*
 * Turns one effect text into a delegate that edits the context's skill or adds to its sums. Effect
 * tries whole words first, then prefixes, and then splits the text at its first operator into a
 * key and a rest. The key picks a sum, a whole-number field or a special field, and the helpers
 * below parse the rest while the table is read. Only P and the skill's own values are looked up
 * when the delegate runs, so a malformed number fails at loading and not in play.
 */
using System.Globalization;

namespace Varnhold.Client.Modifiers;

public static partial class ModifierCompiler
{
    /// <summary>
    /// These keys do not touch the skill: their percentages gather in the context's Sums, so
    /// several rows add up before being applied. "%cd-10" and "%cd-15" together leave −25 in
    /// Cooldown.
    /// </summary>
    private static readonly Dictionary<string, ModifierSum> SumNames = new(StringComparer.Ordinal)
    {
        ["%value"] = ModifierSum.Value, ["%state"] = ModifierSum.StateValue, ["%dur"] = ModifierSum.StateDuration,
        ["%cd"] = ModifierSum.Cooldown, ["%cost"] = ModifierSum.Cost, ["%cast"] = ModifierSum.CastTime,
        ["%ground"] = ModifierSum.Ground, ["%threat"] = ModifierSum.Threat,
    };

    /// <summary>
    /// Fields changed at once by a whole amount. "targets" and "range" move both ends and so keep
    /// the gap between them, while "tmax" and "jmax" move only the upper end.
    /// </summary>
    private static readonly Dictionary<string, Action<Skill.Skill_ZhuDong, int>> IntAdders = new(StringComparer.Ordinal)
    {
        ["baoji"] = (z, n) => z.SJiaCheng_baoji += n,
        ["baoshang"] = (z, n) => z.SJiaCheng_baoshang += n,
        ["zhuiji"] = (z, n) => z.SJiaCheng_zhuiji += n,
        ["ewai"] = (z, n) => z.SJiaCheng_ewai += n,
        ["weixie"] = (z, n) => z.SWeiXie += n,
        ["xiaohao"] = (z, n) => z.SXiaoHao += n,
        ["targets"] = (z, n) => { z.SMuBiaoCount_min += n; z.SMuBiaoCount_max += n; },
        ["tmax"] = (z, n) => z.SMuBiaoCount_max += n,
        ["jmax"] = (z, n) => z.SJuLi_max += n,
        ["range"] = (z, n) => { z.SJuLi_min += n; z.SJuLi_max += n; },
    };

    private static Action<ModifierContext> Effect(string e)
    {
        switch (e)
        {
            case "nodm": return c => c.Skill.SMapDongHuaObj = null;
            case "clearstates": return c => c.Skill.SState_list = new List<Skill.Skill_Stat>();
            // Matched whole here because the general "xiaohao" key accepts only "+" or "-" and
            // would reject "=".
            case "xiaohao=0": return c => c.Skill.SXiaoHao = 0;
        }
        if (e.StartsWith("way=")) { var v = e.Substring(4); return c => c.Skill.SWay = v; }
        if (e.StartsWith("elem=")) { var v = e.Substring(5); return c => c.Skill.SType_shanghai = v; }
        // Status edits leave before the operator search, since their fields and selectors may hold
        // "=", "+" or "-" that would split them in the wrong place.
        if (e.StartsWith("add(")) return AppendStatus(e);
        if (e.StartsWith("first(") || e.StartsWith("every(")) return StatusEdit(e);

        // The operator stays at the head of the rest, so helpers can read the sign: "cd-2>=0"
        // gives "cd" and "-2>=0".
        int op = e.IndexOfAny(['+', '-', '*', '=']);
        if (op < 1) throw new FormatException($"unknown effect \"{e}\"");
        string key = e.Substring(0, op), rest = e.Substring(op);

        if (SumNames.TryGetValue(key, out var sum))
        {
            var amount = Amount(rest);
            return c => c.Add(sum, amount(c));
        }
        if (IntAdders.TryGetValue(key, out var adder))
        {
            var n = WholeAmount(rest);
            return c => adder(c.Skill, n(c));
        }
        // The target functions answer null when the skill has no such object, and the edit is then
        // skipped.
        return key switch
        {
            "cd" => Seconds(rest, (z, f) => z.STime_CD = f(z.STime_CD)),
            "shifa" => Seconds(rest, (z, f) => z.STime_shifa = f(z.STime_shifa)),
            "zh.time" => Whole(rest, c => c.Skill.SZhaoHuanObj is { } zh ? n => zh.ZShiChang_chixu += n : null),
            "zh.level" => Whole(rest, c => c.Skill.SZhaoHuanObj is { } zh ? n => zh.ZLevel_ewai += n : null),
            "dm.sec" => Whole(rest, c => c.Skill.SMapDongHuaObj is { } dm ? n => dm.DSeconds += n : null),
            "yd.tot" => Channel(rest, z => z.SYinDaoObj?.TotSeconds, (z, v) => z.SYinDaoObj.TotSeconds = v),
            "yd.val" => Channel(rest, z => z.SYinDaoObj?.SValue, (z, v) => z.SYinDaoObj.SValue = v),
            _ => throw new FormatException($"unknown effect \"{e}\""),
        };
    }

    /// <summary>"+P", "-P", "+n" or "-n" as a float amount.</summary>
    private static Func<ModifierContext, float> Amount(string rest)
    {
        if (rest.Length < 2 || (rest[0] != '+' && rest[0] != '-')) throw new FormatException($"bad amount \"{rest}\"");
        float sign = rest[0] == '-' ? -1f : 1f;
        var body = rest.Substring(1);
        if (body == "P") return c => sign * c.P;
        float n = Number(body);
        return _ => sign * n;
    }

    /// <summary>"+trunc", "+round", "+n" or "-n" as a whole amount.</summary>
    private static Func<ModifierContext, int> WholeAmount(string rest)
    {
        if (rest.Length < 2 || (rest[0] != '+' && rest[0] != '-')) throw new FormatException($"bad amount \"{rest}\"");
        int sign = rest[0] == '-' ? -1 : 1;
        var body = rest.Substring(1);
        if (body == "trunc") return c => sign * ModifierRounding.Trunc(c.P);
        if (body == "round") return c => sign * ModifierRounding.Round(c.P);
        // A fraction in the table is cut toward zero, so "+2.7" adds 2.
        int n = (int)Number(body);
        return _ => sign * n;
    }

    private static Action<ModifierContext> Whole(string rest, Func<ModifierContext, Action<int>> target)
    {
        var n = WholeAmount(rest);
        // The amount is worked out only when there is a target to receive it.
        return c => target(c)?.Invoke(n(c));
    }

    /// <summary>Seconds fields: "+n", "-n", "=n", or "-n&gt;=0" which stops at zero.</summary>
    private static Action<ModifierContext> Seconds(string rest, Action<Skill.Skill_ZhuDong, Func<float, float>> set)
    {
        if (rest.StartsWith('='))
        {
            float v = Number(rest.Substring(1));
            return c => set(c.Skill, _ => v);
        }
        // The suffix is cut off before the number is read. With "-2>=0", 1.5 seconds become 0 and
        // not −0.5; without it the result may go below zero.
        bool floor = rest.EndsWith(">=0", StringComparison.Ordinal);
        var body = floor ? rest.Substring(0, rest.Length - 3) : rest;
        float sign = body[0] == '-' ? -1f : body[0] == '+' ? 1f : throw new FormatException($"bad seconds \"{rest}\"");
        float d = sign * Number(body.Substring(1));
        return c => set(c.Skill, x => floor ? Math.Max(0f, x + d) : x + d);
    }

    /// <summary>Channel fields: "+round", "*P" (trunc((1 + P/100) × v)) or "-15%" (v − trunc(0.15 × v)).</summary>
    private static Action<ModifierContext> Channel(string rest, Func<Skill.Skill_ZhuDong, int?> get, Action<Skill.Skill_ZhuDong, int> set)
    {
        // With P = 25 and v = 10 this is 1.25 × 10 = 12.5, stored as 12. The setter runs only
        // after the getter found a number, which is why it can reach into SYinDaoObj without a
        // null test.
        if (rest == "*P")
            return c => { if (get(c.Skill) is int v) set(c.Skill, ModifierRounding.Trunc((1f + c.P / 100f) * v)); };
        if (rest.EndsWith('%') && rest.StartsWith('-'))
        {
            float share = Number(rest.Substring(1, rest.Length - 2)) / 100f;
            // The part taken away is cut, not the result: 50 at 15% loses 7 of 7.5 and leaves 43.
            return c => { if (get(c.Skill) is int v) set(c.Skill, v - ModifierRounding.Trunc(share * v)); };
        }
        var n = WholeAmount(rest);
        return c => { if (get(c.Skill) is int v) set(c.Skill, v + n(c)); };
    }

    /// <summary>
    /// The invariant culture keeps "." as the decimal point whatever the player's system settings.
    /// </summary>
    private static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"bad number \"{s}\"");
}

using System.Globalization;
using System.Text;

namespace Varnhold.Core.Model;

/// <summary>
/// The equipment pickup rule text: every name keyword as "k_" + keyword, every affix as "c_" + affix, every
/// attribute as "s_" + attribute name + "|" + least value, joined by ",".
/// </summary>
public static class ZhiDingShiQuText
{
    public const string ZhuangBei = "装备";

    /// <summary>Reads a rule text into the three collections (which must exist); the first part naming an attribute wins.</summary>
    public static void Read(string text, List<string> keys, List<string> ciZhui, Dictionary<string, int> shuXing)
    {
        if (string.IsNullOrEmpty(text)) return;
        foreach (var part in text.Split(','))
        {
            var at = part.IndexOf('_');
            if (at < 0) continue;
            var prefix = part.Substring(0, at);
            var value = part.Substring(at + 1);
            var next = value.IndexOf('_');
            if (next >= 0) value = value.Substring(0, next);
            if (prefix == "k") keys.Add(value);
            else if (prefix == "c") ciZhui.Add(value);
            else
            {
                var bar = value.IndexOf('|');
                if (bar < 0) continue;
                var name = value.Substring(0, bar);
                if (!shuXing.ContainsKey(name)) shuXing[name] = ListText.ToInt(value.Substring(bar + 1));
            }
        }
    }

    /// <summary>Fills the parsed members of a stored filter, each created empty first; only for "装备" rules with a text.</summary>
    public static void Apply(User.ZhiDingShiQu rule)
    {
        if (rule == null || rule.ZType != ZhuangBei || string.IsNullOrEmpty(rule.ZZhuangBeiStr)) return;
        rule.ZList_key = new List<string>();
        rule.ZList_cizhui = new List<string>();
        rule.ZDicList_shuxing = new Dictionary<string, int>();
        Read(rule.ZZhuangBeiStr, rule.ZList_key, rule.ZList_cizhui, rule.ZDicList_shuxing);
    }

    /// <summary>Fills the parsed members of a client pickup rule, creating those that are null; only for "装备" rules with a text.</summary>
    public static void Apply(Goods.GoodsZhiDing rule)
    {
        if (rule == null || rule.ZType != ZhuangBei || string.IsNullOrEmpty(rule.ZZhuangBeiStr)) return;
        rule.ZList_key ??= new List<string>();
        rule.ZList_cizhui ??= new List<string>();
        rule.ZDicList_shuxing ??= new Dictionary<string, int>();
        Read(rule.ZZhuangBeiStr, rule.ZList_key, rule.ZList_cizhui, rule.ZDicList_shuxing);
    }

    public static string Write(IEnumerable<string> keys, IEnumerable<string> ciZhui, IEnumerable<KeyValuePair<string, int>> shuXing)
    {
        var sb = new StringBuilder();
        void Add(string s)
        {
            if (sb.Length > 0) sb.Append(',');
            sb.Append(s);
        }
        foreach (var k in keys ?? Enumerable.Empty<string>()) Add("k_" + k);
        foreach (var c in ciZhui ?? Enumerable.Empty<string>()) Add("c_" + c);
        foreach (var s in shuXing ?? Enumerable.Empty<KeyValuePair<string, int>>())
            Add("s_" + s.Key + "|" + s.Value.ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}

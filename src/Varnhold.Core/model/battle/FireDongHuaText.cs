using System.Text;

namespace Varnhold.Core.Model;

/// <summary>
/// The packed form of a recording's events: the long field names, event kinds and colour tags that repeat in every
/// event are replaced by three-character tokens, then the text is gzipped and Base64-encoded. Unpacking reverses it.
/// </summary>
public static class FireDongHuaText
{
    /// <summary>Long string to token, in token order.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, string>> ReplaceDict = Build(
    [
        "RSeconds", "RXingWei", "RHId", "RContent",
        "加载随从信息", "加载背景显示", "加载血量显示", "加载盾量显示", "加载怒气显示", "加载能量显示", "加载蓝量显示",
        "加载召唤剩余时长", "加载追猎层数显示", "技能文字动画", "技能动画", "攻击动画", "文字上浮动画", "文字呼吸动画",
        "护盾动画", "边框动画", "圆圈动画", "扣血动画", "爆炸动画", "受伤害动画", "播放喊话", "改变位置", "加载状态列表",
        "死亡动画", "施法动画", "物品滚动", "添加战斗单位", "添加其它目标", "创建弹药", "创建射线", "地图动画", "结束战斗",
        "<color=#A23400>", "<color=#BB3D00>", "<color=#5B4B00>", "<color=#AE0000>", "<color=#842B00>", "<color=#4F4F4F>",
        "</color>", "<color=#006000>", "Img_Skill",
    ]);

    /// <summary>Token to long string, longest token first, ties in token order.</summary>
    private static readonly Lazy<List<KeyValuePair<string, string>>> ReverseDict = new(() =>
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return ReplaceDict.Where(p => seen.Add(p.Value)).OrderByDescending(p => p.Value.Length)
            .Select(p => new KeyValuePair<string, string>(p.Value, p.Key)).ToList();
    });

    private static List<KeyValuePair<string, string>> Build(string[] longs) =>
        longs.Select((s, i) => new KeyValuePair<string, string>(s, "$" + (i + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture))).ToList();

    /// <summary>Packs an events text; "" for null or empty.</summary>
    public static string ReplaceLongStrings(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new StringBuilder(text);
        foreach (var (longText, token) in ReplaceDict) sb.Replace(longText, token);
        return TextCompressor.CompressToBase64(sb.ToString());
    }

    /// <summary>Unpacks a packed events text; "" for null or empty. Text that is not Base64 raises a <see cref="FormatException"/>.</summary>
    public static string ReplaceShortStrings(string packed)
    {
        if (string.IsNullOrEmpty(packed)) return "";
        string text;
        try
        {
            text = TextCompressor.DecompressFromBase64(packed);
        }
        catch (FormatException e)
        {
            throw new FormatException("输入的字符串不是有效的Base64格式", e);
        }
        var sb = new StringBuilder(text);
        foreach (var (token, longText) in ReverseDict.Value) sb.Replace(token, longText);
        return sb.ToString();
    }
}

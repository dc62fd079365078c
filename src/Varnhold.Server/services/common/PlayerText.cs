using System.Globalization;

namespace Varnhold.Server;

/// <summary>
/// Limits on the texts a player types or picks that a save keeps: a name (a legion, a character, a plan, a capture
/// plan, a pickup rule and its type, a place) at most <see cref="NameLength"/> characters, a text that lists names
/// (a rule's parts, a setting's value, a plan's skills) at most <see cref="ListLength"/>. Lengths count 16-bit
/// characters. Each check gives "" or the refusal the player reads.
/// </summary>
public static class PlayerText
{
    public const int NameLength = 32;
    public const int ListLength = 256;

    public static readonly string NameTooLong = string.Format(CultureInfo.InvariantCulture, "名称过长（最多 {0} 个字）", NameLength);
    public static readonly string ListTooLong = string.Format(CultureInfo.InvariantCulture, "内容过长（最多 {0} 个字）", ListLength);

    /// <summary>"" when every name given is within the name limit, else the refusal.</summary>
    public static string Names(params string[] names) => names.Any(n => n != null && n.Length > NameLength) ? NameTooLong : "";

    /// <summary>"" when every text given is within the list limit, else the refusal.</summary>
    public static string Lists(params string[] texts) => texts.Any(t => t != null && t.Length > ListLength) ? ListTooLong : "";
}

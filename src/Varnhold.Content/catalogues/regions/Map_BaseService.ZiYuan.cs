namespace Varnhold.Content;

public partial class Map_BaseService
{
    // Filled once; regions sharing a string share the one literal, so a lookup builds no text.
    private static readonly Dictionary<string, string> s_ziYuan = QuYuZiYuanRows.Rows.ToDictionary(r => r.QuYu, r => r.ZiYuan, StringComparer.Ordinal);

    /// <summary>The resource string of the region of that exact name; "" for any other text.</summary>
    public string CreateQuYuZiYuanStrByName(string qName) =>
        qName != null && s_ziYuan.TryGetValue(qName, out var s) ? s : "";
}

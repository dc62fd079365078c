namespace Varnhold.Client;

/// <summary>The one-character badge of a passive skill by its type; any type not listed is "被".</summary>
public static class PassiveSourceTags
{
    public const string Other = "被";

    private static readonly (string SType, string Tag)[] Rows =
    [
        ("种族被动", "种"),
        ("特殊", "特"),
        ("技能升阶", "技"),
        ("装备通用", "词"),
        ("装备特殊", "词"),
        ("装备套装", "词"),
        ("装备词缀", "词"),
        ("装备专属", "词"),
        ("副本异象", "异"),
        ("其它", "它"),
        ("光环", "环"),
    ];

    private static readonly Dictionary<string, string> _byType = Rows.ToDictionary(r => r.SType, r => r.Tag, StringComparer.Ordinal);

    public static string TagOf(string sType) => sType != null && _byType.TryGetValue(sType, out var tag) ? tag : Other;
}

namespace Varnhold.Content;

/// <summary>
/// Short forms of place names that quest texts and people's names use ("安戈洛" for 安戈洛环形山), with the short form of
/// the place's own shown name, so that a short form reads like the place it stands for.
/// </summary>
public static class ShortFormRows
{
    public static readonly (string Key, string Show)[] Rows =
    [
        ("安戈洛", "西岭"), ("乌鸦岭", "寒鸦岭"), ("北郡", "北岭"), ("战歌", "战吼"),
    ];
}

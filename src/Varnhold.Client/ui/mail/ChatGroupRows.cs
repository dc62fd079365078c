namespace Varnhold.Client;

/// <summary>The players' chat groups the general data page offers, label → invitation link, and the maker's contact.</summary>
public static class ChatGroupRows
{
    public static readonly (string Label, string Link)[] Rows =
    {
        ("1群：瓦恩霍尔德旅人会", "https://varnhold.example/community/1"),
    };

    public const string Contact = "varnhold-maker";
}

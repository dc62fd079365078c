namespace Varnhold.Client;

/// <summary>
/// The players' chat groups the general data page offers, label → invitation link, and the maker's contact. This
/// game is played offline and keeps no group or contact of its own, so the group has no link and there is no
/// contact: the page says so rather than sending the player to an address nobody answers.
/// </summary>
public static class ChatGroupRows
{
    public static readonly (string Label, string Link)[] Rows =
    {
        ("1群：瓦恩霍尔德旅人会", ""),
    };

    public const string Contact = "";
    public const string NoContact = "找不到作者联系号";
}

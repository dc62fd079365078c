namespace Varnhold.Client;

/// <summary>
/// The players' chat groups the general data page offers, label → invitation link. This game is played offline and
/// keeps no group or maker's contact of its own, so the group has no link and the page's join and contact buttons
/// are not open rather than sending the player to an address nobody answers.
/// </summary>
public static class ChatGroupRows
{
    public static readonly (string Label, string Link)[] Rows =
    {
        ("1群：瓦恩霍尔德旅人会", ""),
    };
}

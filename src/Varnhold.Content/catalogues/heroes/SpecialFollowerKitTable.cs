namespace Varnhold.Content;

/// <summary>
/// What a special follower wears when he joins, so that his own skills work from his first fight: by follower number,
/// the standard-issue family (the tier his level allows) and the hand it goes in. A follower none of whose skills needs
/// a weapon has no row.
/// </summary>
public static class SpecialFollowerKitTable
{
    public const string MainHand = "主手";
    public const string OffHand = "副手";

    public static readonly (int No, string Family, string Hand)[] Rows =
    {
        (1, "制式长弓", MainHand),
        (2, "制式长弓", MainHand),
        (11, "制式轻盾", OffHand),
    };
}

namespace Varnhold.Content;

/// <summary>One block of <see cref="GoodsListTable"/>: a sort, its type key (null when it has none) and template keys.</summary>
internal sealed record GoodsListBlock(string Sort, string TypeKey, string[] Names);

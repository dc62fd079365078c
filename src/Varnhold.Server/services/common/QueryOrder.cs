namespace Varnhold.Server;

/// <summary>Reading the first of several matches in the order records were made (key order).</summary>
public static class QueryOrder
{
    /// <summary>
    /// The match with the smallest key, or none. A plain list is already in key order, and reading it is much
    /// cheaper than asking the database to sort by the key.
    /// </summary>
    public static T FirstInKeyOrder<T>(this LocalQuery<T> query) => query.ToList().FirstOrDefault();
}

namespace Varnhold.Content;

public partial class Map_BaseService
{
    /// <summary>
    /// The monster camps of a region in table order, as new records with lists of their own; an empty list for a
    /// region without camps and for any text that is no region name (exact ordinal match, null included).
    /// </summary>
    public List<Map.GuaiWuFenBuModel> CreateGuaiWuFenBuModelListByName(string qName)
    {
        var rows = CampTable.Find(qName);
        var list = new List<Map.GuaiWuFenBuModel>(rows.Length);
        foreach (var r in rows) list.Add(r.Build());
        return list;
    }
}

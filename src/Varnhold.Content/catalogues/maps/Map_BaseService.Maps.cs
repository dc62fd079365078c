/*
 * Looks map rows up by name and turns them into Map objects, attaching the regions only on
 * request. Region names come from the region lists, but each record is built by
 * CreateQuYuObjByName.
 */
namespace Varnhold.Content;

public partial class Map_BaseService
{
    /// <summary>
    /// The first row with exactly this name wins and an unknown name gives null; when getQuYuList
    /// is false, MQuYuList is null, not an empty list.
    /// </summary>
    public Map CreateMapObjByMName(string mName, bool getQuYuList)
    {
        foreach (var r in MapRows.Rows)
        {
            if (r.Name != mName) continue;
            return new Map
            {
                MOrder = r.Order, MZhenYing = r.ZhenYing, MDaLu = r.DaLu, MName = mName, MLevel_min = r.LevelMin,
                MLevel_max = r.LevelMax, MBackMusic = r.Music, MBackImg = r.Img,
                MQuYuList = getQuYuList ? CreateMapQuYuListByMapName(mName) : null,
            };
        }
        return null;
    }

    public List<string> GetMapNameListAll() => MapRows.Rows.Select(r => r.Name).ToList();

    public List<Map> CreateMapListAll() => GetMapNameListAll().Select(n => CreateMapObjByMName(n, false)).ToList();

    /// <summary>The region records of one map, or of all maps for "全部".</summary>
    public List<Map.QuYu> CreateMapQuYuListByMapName(string mName)
    {
        // A map name that matches no row leaves this list empty, not null.
        var list = new List<Map.QuYu>();
        foreach (var (map, regions) in QuYuListRows.Rows)
            if (mName == "全部" || mName == map)
                foreach (var (name, _) in regions)
                    list.Add(CreateQuYuObjByName(name));
        return list;
    }
}

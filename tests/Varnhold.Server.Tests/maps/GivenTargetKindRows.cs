namespace Varnhold.Server.Tests;

/// <summary>
/// The kinds of a region's targets as the game was designed with them, in full, as they were set down: the kind,
/// whether it is stored, its name, its image path ("{0}" for the building, NPC image key, item icon or monster image),
/// its note ("{0}" for the profession or difficulty word) and faction (null where the kind has a faction of its own).
/// They are the target list's own and stand exactly so (<see cref="GivenTargetKindRowsTests"/>).
/// </summary>
internal static class GivenTargetKindRows
{
    internal static readonly (string Type, bool Stored, string Image, string Desc, string ZhenYing)[] Kinds =
    [
        ("建筑", false, "Img_JianZhu/{0}", "", "中立"),
        ("NPC", false, "Hero_Face/{0}", "", null),
        ("副本", false, "Img_JianZhu/副本", "", "中立"),
        ("资源点", true, "Img_Goods/{0}", "{0}", "中立"),
        ("聚集点", true, "Hero_Face/{0}", "{0}", null),
        ("其它", true, "Hero_Face/机械6889", "", null),
    ];

    /// <summary>The three buildings a route puts in a region and the pictures they show.</summary>
    internal static readonly (string Name, string Image)[] RouteBuildings =
    [
        ("飞艇", "Img_JianZhu/飞艇"),
        ("码头", "Img_JianZhu/码头"),
        ("飞行点", "Img_JianZhu/狮鹫"),
    ];
}

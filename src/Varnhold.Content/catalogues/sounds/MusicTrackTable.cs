namespace Varnhold.Content;

/// <summary>The game's music: the lands' tunes, the two capitals, the inn, the fights and the calm after them.</summary>
internal static class MusicTrackTable
{
    internal static readonly MusicTrackRow[] Rows =
    [
        //  name              tempo steps/beat order
        new("BG_艾尔文森林",   100,  2,         "AB"),
        new("BG_丹莫罗",       88,   2,         "AB"),
        new("BG_灰谷",         76,   2,         "AB"),
        new("BG_主城_联盟",    104,  2,         "AB"),
        new("BG_主城_部落",    96,   2,         "AB"),
        new("BG_酒馆小调",     126,  2,         "AABB"),
        new("BG_Fire",         144,  2,         "AABB"),
        new("BG_Fire2",        152,  2,         "AABB"),
        new("BG_TanSuo",       116,  2,         "AB"),
        new("BG_TanSuo2",      108,  2,         "AB"),
        new("BG_FireDone",     84,   2,         "AB"),
    ];
}

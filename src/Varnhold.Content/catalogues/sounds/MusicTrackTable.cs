namespace Varnhold.Content;

/// <summary>The game's music: the lands' tunes, the two capitals, the inn, the fights and the calm after them.</summary>
internal static class MusicTrackTable
{
    internal static readonly MusicTrackRow[] Rows =
    [
        //  name              tempo steps/beat order: intro | loop
        new("BG_艾尔文森林",   100,  2,         "A~_ | A B C B A+5 B+5 C B"),
        new("BG_丹莫罗",       88,   2,         "A~ | A B C B A B~ C B"),
        new("BG_灰谷",         76,   2,         "A~ | A B A+3 B+3 A~ B A B"),
        new("BG_主城_联盟",    104,  2,         "B~_ | A B C A A+2 B+2 C A"),
        new("BG_主城_部落",    96,   2,         "A~ | A B A B A+1 B+1 A~ B"),
        new("BG_酒馆小调",     126,  2,         "A~_ | A A B B C C A B A+2 B+2"),
        new("BG_Fire",         150,  2,         "A~ | A A B B C C A B"),
        new("BG_Fire2",        160,  2,         "A~ | A B A B C C+2 A B"),
        new("BG_TanSuo",       138,  2,         "A~_ | A B C B A+2 B+2 C B"),
        new("BG_TanSuo2",      132,  2,         "A~ | A B A B A+3 B+3 A~ B"),
        new("BG_FireDone",     84,   2,         "A B A+5 B+5 A~ B A B"),
    ];
}

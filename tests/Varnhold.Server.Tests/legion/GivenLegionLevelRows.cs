namespace Varnhold.Server.Tests;

/// <summary>
/// The legion's values by level as the game was designed with them, in full, as they were set down: the honour points
/// and gold the next level costs, the main character's level it needs (0 for none, and for level 10, which has no
/// next), the leadership, captive and hero caps. They are the legion's own and stand exactly so
/// (<see cref="GivenLegionLevelRowsTests"/>).
/// </summary>
internal static class GivenLegionLevelRows
{
    internal static readonly (int Level, int RongYu, int Money, int MainLevel, int LingDaoLi, int FuLu, int Hero)[] Levels =
    [
        (1, 20, 150, 0, 63, 10, 45),
        (2, 160, 1200, 0, 73, 11, 50),
        (3, 540, 4050, 10, 83, 12, 55),
        (4, 1280, 9600, 20, 93, 13, 60),
        (5, 2500, 18750, 30, 103, 14, 65),
        (6, 4320, 32400, 40, 113, 15, 70),
        (7, 6860, 51450, 50, 123, 16, 75),
        (8, 10240, 76800, 55, 133, 17, 80),
        (9, 14580, 109350, 60, 143, 18, 85),
        (10, 20000, 150000, 0, 153, 19, 90),
    ];
}

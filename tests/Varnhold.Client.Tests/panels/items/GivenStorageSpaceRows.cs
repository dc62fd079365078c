namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The storage spaces of the slot panel as the game was designed with them, in full, as they were set down: each
/// space's position, the prefix of its texts, its slot rows and the user setting that holds its open slots. They stand
/// exactly so (<see cref="GivenStorageSpaceRowsTests"/>).
/// </summary>
internal static class GivenStorageSpaceRows
{
    internal static readonly (int Position, string Prefix, int Rows, string Setting)[] Spaces =
    [
        (0, "包裹", 5, "包裹栏位"),
        (1, "仓库", 6, "仓库栏位"),
        (2, "材料仓库", 8, "材料仓库栏位"),
    ];
}

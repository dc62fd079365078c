namespace Varnhold.Client;

/// <summary>The grid cell one of the player's units stood on when the main scene saved their positions.</summary>
public class MapPositionRecord
{
    public long HId { get; set; }
    public int Row { get; set; }
    public int Col { get; set; }
}

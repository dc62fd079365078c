namespace Varnhold.Client;

/// <summary>A picture the game can show: its name and whether it and its texture are still loaded.</summary>
public sealed class PoolSprite
{
    public string Name { get; init; }
    public bool IsAlive { get; set; } = true;
    public bool TextureAlive { get; set; } = true;
}

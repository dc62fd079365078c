namespace Varnhold.Content.Tests.Items;

/// <summary>
/// Tests that script or seed the game's one random source run alone, so no other test draws from their script.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GoodsRandomCollection
{
    public const string Name = "item catalogue rolls";
}

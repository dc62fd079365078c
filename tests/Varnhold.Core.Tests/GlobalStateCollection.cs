namespace Varnhold.Core.Tests;

/// <summary>
/// Tests that change process-wide state (clock, random source, data folder, current save, platform) belong to
/// this collection: it never runs beside any other test, and each of its tests puts the state back.
/// </summary>
[CollectionDefinition("GlobalState", DisableParallelization = true)]
public class GlobalStateCollection
{
}

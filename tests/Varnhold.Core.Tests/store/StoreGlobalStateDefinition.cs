namespace Varnhold.Core.Tests.Store;

/// <summary>Tests that touch process-wide state (the open database, the main-thread queue) run one at a time.</summary>
[CollectionDefinition("GlobalState", DisableParallelization = true)]
public class StoreGlobalStateDefinition
{
}

namespace Varnhold.Client.Tests;

/// <summary>Client tests that open the process-wide database run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class ClientDatabase
{
    public const string Name = "client database";
}

namespace Varnhold.Client.Tests;

/// <summary>Client tests share the process-wide engine, data folder and database; they take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class ClientDatabase
{
    public const string Name = "client database";
}

namespace Varnhold.App.Tests;

/// <summary>Window tests that prepare a save with the in-process database layer take turns: it is one per process.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class WindowDatabase
{
    public const string Name = "window database";
}

namespace Varnhold.App.Tests;

/// <summary>Window tests that prepare a save through the process-wide database of this test run take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class SaveDatabase
{
    public const string Name = "save database";
}

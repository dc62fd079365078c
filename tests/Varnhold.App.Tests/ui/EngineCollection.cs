namespace Varnhold.App.Tests;

/// <summary>The headless UI tests share the engine's process-wide state; they take turns.</summary>
[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection { }

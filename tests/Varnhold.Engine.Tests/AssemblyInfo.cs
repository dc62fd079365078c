// The engine keeps one current instance per process; its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

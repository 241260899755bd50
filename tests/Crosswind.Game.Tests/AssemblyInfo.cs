// The log and class-wide game state are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

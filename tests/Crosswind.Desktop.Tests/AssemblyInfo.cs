// The log and the console are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// One application runs in a process at a time, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

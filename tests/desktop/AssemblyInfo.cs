// A game keeps its state in statics, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

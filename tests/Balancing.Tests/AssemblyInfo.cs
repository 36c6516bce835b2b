// The house's match store and the game's records are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The game's controllers live in static instance slots, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The game's static instance slots assume one running host: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

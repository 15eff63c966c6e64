// Controllers keep static instance slots: the game's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

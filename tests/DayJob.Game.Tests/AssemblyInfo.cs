// The game's static instance slots make one engine host current at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

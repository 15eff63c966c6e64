// The desktop's tests start the program and hold the display and the sound server, so they run one
// at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

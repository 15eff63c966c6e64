// The desktop's tests start the program and hold the display, the sound server and the game's static
// instance slots, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

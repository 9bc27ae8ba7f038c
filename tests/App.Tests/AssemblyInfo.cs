// The game's boot sets process-wide state (the native layer, the shared localizer, the developer switches) that the
// other screen tests read, so the app's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The engine and the game keep process-wide state, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The engine has one current instance and the game keeps process-wide records,
// so tests in this assembly run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

using Xunit;

// Tests share Engine.Current and start child processes on one display: one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

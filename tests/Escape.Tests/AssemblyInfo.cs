using Xunit;

// The game keeps its progress and each level's state in statics, as scripts expect: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

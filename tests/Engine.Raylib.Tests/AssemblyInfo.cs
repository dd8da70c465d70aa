// The running world is process-wide, so test classes of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

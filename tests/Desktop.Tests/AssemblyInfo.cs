// One native window per process: desktop tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

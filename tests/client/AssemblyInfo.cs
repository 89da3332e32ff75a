// A process holds one host at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

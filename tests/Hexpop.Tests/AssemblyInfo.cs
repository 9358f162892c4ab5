// The game keeps its level state in static fields, as one running game does; tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

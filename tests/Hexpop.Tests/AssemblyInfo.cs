// Test classes run side by side, each game in a runtime of its own on its test's thread; the
// collections (Collections.cs) keep apart what must not overlap, and the longest starts first.
[assembly: Xunit.TestCollectionOrderer("Hexpop.Tests.LongestFirst", "Hexpop.Tests")]

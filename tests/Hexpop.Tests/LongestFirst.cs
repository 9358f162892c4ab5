using Xunit;
using Xunit.Abstractions;

namespace Hexpop.Tests;

/// <summary>
/// Starts the collections that take longest first, so that they run beside all the short ones
/// rather than after them: the recorded sound, then the window runs, then the rest in name order;
/// the runs on every core, which wait for the sound's turn, last.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    static readonly string[] First = [Collections.RecordedSound, Collections.Windows];

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections
            .OrderBy(c => c.DisplayName == Collections.AllCores ? int.MaxValue : Array.IndexOf(First, c.DisplayName) is var i and >= 0 ? i : First.Length)
            .ThenBy(c => c.DisplayName, StringComparer.Ordinal);
}

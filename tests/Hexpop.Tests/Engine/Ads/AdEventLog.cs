using System.Collections.Concurrent;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Ads;

/// <summary>Records ad events with the thread that raised them.</summary>
public sealed class AdEventLog
{
    private readonly ConcurrentQueue<(string Name, int Thread)> entries = new();

    public void Add(string name) => entries.Enqueue((name, Environment.CurrentManagedThreadId));

    public Action Handler(string name) => () => Add(name);

    public string[] Names => entries.Select(e => e.Name).ToArray();

    public int[] Threads => entries.Select(e => e.Thread).ToArray();

    public void Watch(FullScreenAd ad)
    {
        ad.Loaded += Handler("loaded");
        ad.FailedToLoad += error => Add("failed to load: " + error.Code);
        ad.Opened += Handler("opened");
        ad.FailedToShow += error => Add("failed to show: " + error.Code);
        ad.Closed += Handler("closed");
        if (ad is RewardingAd rewarding)
            rewarding.UserEarnedReward += reward => Add($"reward: {reward.Amount} {reward.Type}");
    }

    /// <summary>Waits for the SDK's worker threads to deliver everything that is due.</summary>
    // A generous wait: it only ends a test whose events never come, however busy the machine.
    public static void Settle() => Assert.True(AdSdk.WaitIdle(TimeSpan.FromMinutes(2)), "ad events still pending");
}

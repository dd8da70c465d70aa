/*
 * Subscribes to the events of an AdCallbacks on construction and turns each one into a short text,
 * so a test can compare a whole run with a list. It has to be created before the callbacks of
 * interest are raised, as earlier ones are not seen. Writing and copying the texts share one lock,
 * because callbacks may come on a worker thread while the test reads.
 */
using Stalwen.Services.Ads;

namespace Stalwen.Services.Tests.Ads;

/// <summary>Writes down every mediation callback in order, with the thread it came on.</summary>
public sealed class AdRecorder
{
    private readonly List<string> _calls = [];

    public AdRecorder(AdCallbacks c)
    {
        c.SdkInitialized += () => Add("init");
        c.RewardedLoaded += (u, _) => Add("rewarded.loaded");
        c.RewardedLoadFailed += (u, e) => Add($"rewarded.load_failed:{e.Code}");
        c.RewardedDisplayed += (u, _) => Add("rewarded.displayed");
        c.RewardedClicked += (u, _) => Add("rewarded.clicked");
        c.RewardedHidden += (u, _) => Add("rewarded.hidden");
        c.RewardedDisplayFailed += (u, e, _) => Add($"rewarded.display_failed:{e.Code}");
        c.RewardedReceivedReward += (u, r, _) => Add("rewarded.reward");
        c.RewardedRevenuePaid += (u, i) => Add($"rewarded.revenue:{i.Revenue}:{i.Placement}");
        c.InterstitialLoaded += (u, _) => Add("interstitial.loaded");
        c.InterstitialLoadFailed += (u, e) => Add($"interstitial.load_failed:{e.Code}");
        c.InterstitialDisplayed += (u, _) => Add("interstitial.displayed");
        c.InterstitialDisplayFailed += (u, e, _) => Add($"interstitial.display_failed:{e.Code}");
        c.InterstitialHidden += (u, _) => Add("interstitial.hidden");
        c.InterstitialRevenuePaid += (u, _) => Add("interstitial.revenue");
        c.BannerLoaded += (u, _) => Add("banner.loaded");
        c.BannerLoadFailed += (u, e) => Add($"banner.load_failed:{e.Code}");
        c.BannerRevenuePaid += (u, _) => Add("banner.revenue");
    }

    /// <summary>
    /// Grows in step with the calls: the entry at an index is the thread of the call at that index.
    /// </summary>
    public List<int> Threads { get; } = [];

    public IReadOnlyList<string> Calls
    {
        get
        {
            lock (_calls)
            {
                // Returns a copy, so a caller can go through it while further callbacks arrive.
                return [.. _calls];
            }
        }
    }

    private void Add(string call)
    {
        lock (_calls)
        {
            _calls.Add(call);
            // Add runs inside the event handler, so this is the id of the thread that raised the
            // callback.
            Threads.Add(Environment.CurrentManagedThreadId);
        }
    }
}

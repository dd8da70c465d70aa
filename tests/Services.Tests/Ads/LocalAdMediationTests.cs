/*
 * Drives LocalAdMediation through loading, showing, counting down and closing ads, and compares
 * the callbacks noted by an AdRecorder. Started hands in a post delegate that runs each callback
 * at once on the calling thread, so the tests that use it need no waiting. They move the countdown
 * themselves through Presentation.Advance, in seconds. The last test leaves out that delegate and
 * waits for a signal instead.
 */
using Stalwen.Services.Ads;

namespace Stalwen.Services.Tests.Ads;

public sealed class LocalAdMediationTests
{
    /// <summary>
    /// The recorder is attached before InitializeSdk, so "init" is the first entry, which the exact
    /// lists and indexes below rely on. Leaving out the key lets a test see a load fail with -1.
    /// </summary>
    private static (LocalAdMediation Ads, AdRecorder Calls) Started(AdSimulation? simulation = null, bool withKey = true)
    {
        var ads = new LocalAdMediation(simulation ?? new AdSimulation(CountdownSeconds: 5), post: a => a());
        var calls = new AdRecorder(ads.Callbacks);
        if (withKey)
        {
            ads.SetSdkKey("configured-key");
        }

        ads.SetUserId("player");
        ads.InitializeSdk();
        return (ads, calls);
    }

    [Fact]
    public void A_rewarded_ad_earns_its_reward_when_the_countdown_runs_out_and_closes_on_the_button()
    {
        var (ads, calls) = Started();
        ads.LoadRewardedAd("rewarded");
        Assert.True(ads.IsRewardedAdReady("rewarded"));

        ads.ShowRewardedAd("rewarded", "lose_popup");
        var screen = ads.Presentation.Current!;
        // Showing uses up the loaded ad, so another load is needed before the next show.
        Assert.False(ads.IsRewardedAdReady("rewarded"));
        // With a countdown of 5, 4.5 seconds earn nothing and the next 0.5 reaches the end
        // exactly. The extra second after that must not earn again, as the list below holds a
        // single reward.
        ads.Presentation.Advance(4.5);
        Assert.False(screen.RewardEarned);
        ads.Presentation.Advance(0.5);
        ads.Presentation.Advance(1);
        Assert.True(ads.Presentation.Close());

        Assert.Equal(["init", "rewarded.loaded", "rewarded.displayed", "rewarded.revenue:0.01:lose_popup", "rewarded.reward", "rewarded.hidden"], calls.Calls);
        Assert.Null(ads.Presentation.Current);
    }

    [Fact]
    public void Closing_a_rewarded_ad_early_gives_no_reward()
    {
        var (ads, calls) = Started();
        ads.LoadRewardedAd("rewarded");
        ads.ShowRewardedAd("rewarded");
        ads.Presentation.Advance(2);
        // Only 2 of the 5 seconds have run. A rewarded ad does close at this point, at the price
        // of its reward, whereas an interstitial refuses.
        ads.Presentation.Close();

        Assert.DoesNotContain("rewarded.reward", calls.Calls);
        Assert.Equal("rewarded.hidden", calls.Calls[^1]);
    }

    [Fact]
    public void An_interstitial_cannot_be_closed_before_its_countdown_ends()
    {
        var (ads, calls) = Started();
        ads.LoadInterstitial("inter");
        ads.ShowInterstitial("inter");

        // A refused close returns false and raises no hidden callback, so the list below ends with
        // just one.
        Assert.False(ads.Presentation.Close());
        ads.Presentation.Advance(5);
        Assert.True(ads.Presentation.Close());
        Assert.Equal(["init", "interstitial.loaded", "interstitial.displayed", "interstitial.revenue", "interstitial.hidden"], calls.Calls);
    }

    /// <summary>
    /// Each row breaks one thing: no fill, no key, or a failing show. The show is attempted even
    /// after a failed load, so the test looks for the expected callback among the others instead of
    /// comparing the whole list.
    /// </summary>
    [Theory]
    [InlineData(0.0, true, false, "rewarded.load_failed:204")]
    [InlineData(1.0, false, false, "rewarded.load_failed:-1")]
    [InlineData(1.0, true, true, "rewarded.display_failed:-23")]
    public void Fill_missing_keys_and_show_failures_come_back_as_failure_callbacks(double fill, bool withKey, bool showFails, string expected)
    {
        var (ads, calls) = Started(new AdSimulation(FillRate: fill, ShowFails: showFails), withKey);
        ads.LoadRewardedAd("rewarded");
        ads.ShowRewardedAd("rewarded");

        Assert.Contains(expected, calls.Calls);
        Assert.Null(ads.Presentation.Current);
    }

    [Fact]
    public void Showing_an_ad_that_is_not_loaded_fails_and_a_second_ad_cannot_cover_the_first()
    {
        var (ads, calls) = Started();
        ads.ShowRewardedAd("rewarded");
        ads.LoadRewardedAd("rewarded");
        ads.LoadInterstitial("inter");
        ads.ShowRewardedAd("rewarded");
        ads.ShowInterstitial("inter");

        // Index 0 is "init", so index 1 is the show that came before any load.
        Assert.Equal("rewarded.display_failed:-24", calls.Calls[1]);
        Assert.Equal(AdFormat.Rewarded, ads.Presentation.Current!.Format);
        Assert.Contains("interstitial.display_failed:-23", calls.Calls);
        // The refused interstitial was not used up: it stays ready to be shown once the screen is
        // free.
        Assert.True(ads.IsInterstitialReady("inter"));
    }

    [Fact]
    public void A_half_fill_rate_fills_about_half_the_loads_and_repeats_from_its_seed()
    {
        static int Filled(ulong seed)
        {
            var (ads, calls) = Started(new AdSimulation(FillRate: 0.5, Seed: seed));
            for (var i = 0; i < 200; i++)
            {
                ads.LoadInterstitial("inter");
                if (ads.IsInterstitialReady("inter"))
                {
                    // Each filled ad is shown, run down and closed, so the next pass starts with
                    // none ready and none on screen.
                    ads.ShowInterstitial("inter");
                    ads.Presentation.Advance(10);
                    ads.Presentation.Close();
                }
            }

            return calls.Calls.Count(c => c == "interstitial.loaded");
        }

        // Half of 200 loads is 100, and the range leaves 30 either way. The seed fixes the draws,
        // so the count is the same on each run.
        Assert.InRange(Filled(3), 70, 130);
        Assert.Equal(Filled(3), Filled(3));
    }

    [Fact]
    public void Banners_show_where_created_and_hide()
    {
        var (ads, calls) = Started();
        // The value 99 ends up as BottomCenter, so the banner still gets a place on screen.
        ads.CreateBanner("banner", (AdViewPosition)99);
        ads.ShowBanner("banner");
        var banner = Assert.Single(ads.Presentation.Banners);

        Assert.Equal(AdViewPosition.BottomCenter, banner.Position);
        Assert.True(banner.IsVisible);
        ads.HideBanner("banner");
        Assert.False(banner.IsVisible);
        Assert.Equal(["init", "banner.loaded", "banner.revenue"], calls.Calls);
    }

    [Fact]
    public async Task By_default_callbacks_arrive_on_a_worker_thread_in_order_after_the_latency()
    {
        var ads = new LocalAdMediation(new AdSimulation(Latency: TimeSpan.FromMilliseconds(20)));
        var calls = new AdRecorder(ads.Callbacks);
        var loaded = new TaskCompletionSource();
        // Subscribed after the recorder, and handlers run in the order they were added, so the
        // recorder has noted the load by the time the signal is set.
        ads.Callbacks.RewardedLoaded += (_, _) => loaded.TrySetResult();
        ads.SetSdkKey("configured-key");
        ads.InitializeSdk();
        ads.LoadRewardedAd("rewarded");

        await loaded.Task.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(["init", "rewarded.loaded"], calls.Calls);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, calls.Threads);
    }
}

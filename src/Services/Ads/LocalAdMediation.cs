/*
 * Plays an ad network in memory. A load draws fill or no fill, waits out the latency and marks the
 * unit ready; a show uses up that mark and puts an AdScreen into the presentation, whose delegates
 * turn the player's actions into callbacks. Banners skip the ready mark and keep their state in a
 * BannerView. Callers set a key and initialise before loading, and load before showing. One lock
 * guards the ready and loading sets and the random source, and callbacks go out through one post
 * delegate.
 */
using Stalwen.Engine.Mathematics;

namespace Stalwen.Services.Ads;

/// <summary>
/// The simulated ad network. Loads fill or fail by the fill rate after the set latency; a shown ad
/// goes to <see cref="Presentation"/> for the game's UI, and the player's close, click and the end
/// of the countdown come back as the SDK's callbacks. Callbacks fire on a worker thread, in order.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    public const string NetworkName = "local_house_ads";

    public const int ErrorNoFill = 204;
    public const int ErrorNotInitialized = -1;
    public const int ErrorNotReady = -24;
    public const int ErrorDisplayFailed = -23;

    private readonly object _gate = new();
    private readonly AdSimulation _simulation;
    /// <summary>
    /// A delegate passed in must keep the order of its calls, since Show relies on it to report
    /// displayed before revenue and reward.
    /// </summary>
    private readonly Action<Action> _post;
    private readonly RandomSource _random;
    /// <summary>
    /// Interstitial and rewarded units share this set and the loading set, so a unit id must belong
    /// to one format.
    /// </summary>
    private readonly HashSet<string> _ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    private string? _sdkKey;
    private volatile bool _initialized;

    /// <param name="simulation">Fill, latency, failures and countdown.</param>
    /// <param name="post">Where callbacks run; by default one worker thread at a time, in order.</param>
    /// <summary>How this network behaves, as the settings gave it.</summary>
    public AdSimulation Simulation => _simulation;

    public LocalAdMediation(AdSimulation simulation, Action<Action>? post = null)
    {
        _simulation = simulation;
        _post = post ?? new SerialDispatcher().Post;
        _random = new RandomSource(simulation.Seed);
        Presentation.RewardEarned = screen => _post(() => Callbacks.FireReward(screen.UnitId, new AdReward("reward", 1), screen.Info));
        Presentation.Closed = screen => _post(() => Callbacks.FireHidden(screen.Format, screen.UnitId, screen.Info));
        Presentation.Clicked = screen => _post(() => Callbacks.FireClicked(screen.Format, screen.UnitId, screen.Info));
    }

    public AdCallbacks Callbacks { get; } = new();

    public AdPresentation Presentation { get; } = new();

    public bool IsInitialized => _initialized;

    /// <summary>The user id handed to the network (kept, never logged).</summary>
    public string? UserId { get; private set; }

    public bool VerboseLogging { get; private set; }

    /// <summary>
    /// A blank key is stored as null, so Load has a single test for a missing key.
    /// </summary>
    public void SetSdkKey(string sdkKey) => _sdkKey = string.IsNullOrWhiteSpace(sdkKey) ? null : sdkKey;

    public void SetUserId(string userId) => UserId = userId;

    public void SetVerboseLogging(bool enabled) => VerboseLogging = enabled;

    public void InitializeSdk()
    {
        if (_sdkKey is null)
        {
            EngineLog.Error("The ad SDK was started without an SDK key; no ad will load.");
        }

        // Set even without a key. Load checks the key on each call, so loads start to work once
        // one is set.
        _initialized = true;
        _post(Callbacks.FireSdkInitialized);
    }

    public void CreateBanner(string adUnitId, AdViewPosition position)
    {
        // A second call for the same unit moves the existing banner and loads it again; no fill
        // then sets IsLoaded back to false. An undefined position becomes BottomCenter.
        var banner = Presentation.Banner(adUnitId, Enum.IsDefined(position) ? position : AdViewPosition.BottomCenter);
        Load(AdFormat.Banner, adUnitId, filled => banner.IsLoaded = filled);
    }

    public void ShowBanner(string adUnitId)
    {
        // A show before the load has finished is dropped, not remembered, so callers wait for
        // BannerLoaded. The visibility test keeps a repeated show from paying revenue twice.
        if (Presentation.FindBanner(adUnitId) is not { IsLoaded: true } banner || banner.IsVisible)
        {
            return;
        }

        Presentation.SetBannerVisible(banner, true);
        var info = Info(adUnitId, AdFormat.Banner, null);
        _post(() => Callbacks.FireRevenuePaid(AdFormat.Banner, adUnitId, info));
    }

    public void HideBanner(string adUnitId)
    {
        if (Presentation.FindBanner(adUnitId) is { } banner)
        {
            Presentation.SetBannerVisible(banner, false);
        }
    }

    public void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId, null);

    public bool IsInterstitialReady(string adUnitId) => IsReady(adUnitId);

    public void ShowInterstitial(string adUnitId, string? placement = null) => Show(AdFormat.Interstitial, adUnitId, placement);

    public void LoadRewardedAd(string adUnitId) => Load(AdFormat.Rewarded, adUnitId, null);

    public bool IsRewardedAdReady(string adUnitId) => IsReady(adUnitId);

    public void ShowRewardedAd(string adUnitId, string? placement = null) => Show(AdFormat.Rewarded, adUnitId, placement);

    private bool IsReady(string unit)
    {
        lock (_gate)
        {
            return _ready.Contains(unit);
        }
    }

    private void Load(AdFormat format, string unit, Action<bool>? onBannerResult)
    {
        if (!_initialized || _sdkKey is null)
        {
            _post(() => Callbacks.FireLoadFailed(format, unit, new AdError(ErrorNotInitialized, "The ad SDK is not initialised with a key.")));
            return;
        }

        bool filled;
        lock (_gate)
        {
            // A full-screen unit that is ready or already loading ignores the request without a
            // callback; the earlier load's result stands for both.
            if (format != AdFormat.Banner && (_ready.Contains(unit) || !_loading.Add(unit)))
            {
                return;
            }

            // The result is drawn at the request, not after the latency. With a fill rate of 0.25,
            // a draw of 0.2 fills and 0.3 does not.
            filled = _random.NextDouble() < _simulation.FillRate;
        }

        void Finish()
        {
            lock (_gate)
            {
                // The sets change before the callback fires, so a handler can show the ad at once,
                // or ask for another load after a failure without being ignored.
                _loading.Remove(unit);
                if (filled && format != AdFormat.Banner)
                {
                    _ready.Add(unit);
                }
            }

            // Runs before BannerLoaded fires, so its handler can call ShowBanner straight away.
            onBannerResult?.Invoke(filled);
            if (filled)
            {
                Callbacks.FireLoaded(format, unit, Info(unit, format, null));
            }
            else
            {
                Callbacks.FireLoadFailed(format, unit, new AdError(ErrorNoFill, "No fill."));
            }
        }

        if (_simulation.Latency <= TimeSpan.Zero)
        {
            _post(Finish);
        }
        else
        {
            _ = Task.Delay(_simulation.Latency).ContinueWith(_ => _post(Finish), TaskScheduler.Default);
        }
    }

    private void Show(AdFormat format, string unit, string? placement)
    {
        var info = Info(unit, format, placement);
        lock (_gate)
        {
            // Removing the mark claims the ad: of two shows racing for one load, only one gets
            // past here.
            if (!_ready.Remove(unit))
            {
                _post(() => Callbacks.FireDisplayFailed(format, unit, new AdError(ErrorNotReady, "No ad is loaded for this unit."), info));
                return;
            }
        }

        // The mark is already gone, so the unit must be loaded again after this failure.
        if (_simulation.ShowFails)
        {
            _post(() => Callbacks.FireDisplayFailed(format, unit, new AdError(ErrorDisplayFailed, "The ad failed to display."), info));
            return;
        }

        var screen = new AdScreen(format, unit, placement, _simulation.CountdownSeconds, info);
        if (!Presentation.TryShow(screen))
        {
            // The loaded ad stays loaded; only this show is refused.
            lock (_gate)
            {
                _ready.Add(unit);
            }

            _post(() => Callbacks.FireDisplayFailed(format, unit, new AdError(ErrorDisplayFailed, "Another ad is on screen."), info));
            return;
        }

        _post(() => Callbacks.FireDisplayed(format, unit, info));
        _post(() => Callbacks.FireRevenuePaid(format, unit, info));
        // With no countdown the reward is earned at once. The flag stops a later Advance from
        // paying it again.
        if (format == AdFormat.Rewarded && _simulation.CountdownSeconds <= 0)
        {
            screen.RewardEarned = true;
            _post(() => Callbacks.FireReward(unit, new AdReward("reward", 1), info));
        }
    }

    /// <summary>
    /// The revenue is the same for each ad and is present even in a load's info; only the revenue
    /// callback reports it as paid. The format is written in capitals, such as REWARDED.
    /// </summary>
    private AdInfo Info(string unit, AdFormat format, string? placement) => new(unit, _simulation.Revenue, NetworkName, placement, format.ToString().ToUpperInvariant());
}

namespace Stalwen.Services.Ads;

/// <summary>
/// What the simulated network has on screen, for the game's UI to draw and drive: the full-screen
/// ad (advanced with real time, closed or clicked by the player) and the banners.
/// </summary>
public sealed class AdPresentation
{
    private readonly object _gate = new();
    private readonly Dictionary<string, BannerView> _banners = new(StringComparer.Ordinal);
    private AdScreen? _current;

    internal Action<AdScreen>? RewardEarned;
    internal Action<AdScreen>? Closed;
    internal Action<AdScreen>? Clicked;

    /// <summary>The full-screen ad on show, or null.</summary>
    public AdScreen? Current
    {
        get
        {
            lock (_gate)
            {
                return _current;
            }
        }
    }

    public IReadOnlyList<BannerView> Banners
    {
        get
        {
            lock (_gate)
            {
                return [.. _banners.Values];
            }
        }
    }

    /// <summary>Runs the countdown by <paramref name="realSeconds"/>; a rewarded ad earns its reward when it reaches zero.</summary>
    public void Advance(double realSeconds)
    {
        AdScreen? earned = null;
        lock (_gate)
        {
            if (_current is not { } screen || !(realSeconds > 0))
            {
                return;
            }

            screen.SecondsLeft = Math.Max(0, screen.SecondsLeft - realSeconds);
            if (screen.SecondsLeft == 0 && screen.Format == AdFormat.Rewarded && !screen.RewardEarned)
            {
                screen.RewardEarned = true;
                earned = screen;
            }
        }

        if (earned is not null)
        {
            RewardEarned?.Invoke(earned);
        }
    }

    /// <summary>The close button; does nothing while an interstitial's countdown runs.</summary>
    public bool Close()
    {
        AdScreen screen;
        lock (_gate)
        {
            if (_current is not { CanClose: true } current)
            {
                return false;
            }

            screen = current;
            _current = null;
        }

        Closed?.Invoke(screen);
        return true;
    }

    public void Click()
    {
        if (Current is { } screen)
        {
            Clicked?.Invoke(screen);
        }
    }

    internal bool TryShow(AdScreen screen)
    {
        lock (_gate)
        {
            if (_current is not null)
            {
                return false;
            }

            _current = screen;
            return true;
        }
    }

    internal BannerView Banner(string unitId, AdViewPosition position)
    {
        lock (_gate)
        {
            if (!_banners.TryGetValue(unitId, out var banner))
            {
                banner = new BannerView(unitId, position);
                _banners[unitId] = banner;
            }

            banner.Position = position;
            return banner;
        }
    }

    internal BannerView? FindBanner(string unitId)
    {
        lock (_gate)
        {
            return _banners.GetValueOrDefault(unitId);
        }
    }

    internal void SetBannerVisible(BannerView banner, bool visible)
    {
        lock (_gate)
        {
            banner.IsVisible = visible;
        }
    }
}

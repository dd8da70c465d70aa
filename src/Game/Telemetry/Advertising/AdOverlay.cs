using Stalwen.Services.Ads;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Telemetry.Advertising;

/// <summary>
/// Draws the full-screen ad the ad network has on show, over every screen of the game, and drives it
/// in real time: the countdown runs, the reward comes when it reaches zero, and the ad closes itself
/// a moment later (the close button skips it earlier, without a reward). The game's time stands still
/// while an ad is up. It also shows the short notice of a request no ad could answer.
/// </summary>
public sealed class AdOverlay : BaseMono
{
    public const string NoAdNotice = "No ad is available right now. Check your connection and try again.";
    public const string RewardEarnedText = "Reward earned!";

    public AdPresentation? presentation;

    /// <summary>Raised by the ad manager when a rewarded request finds no ad ready.</summary>
    public Event? showNoInternetEvent;

    public GameObject? screen;
    public Text? title;
    public Text? countdown;
    public Button? closeButton;
    public Text? closeLabel;
    public GameObject? notice;
    public Text? noticeText;

    /// <summary>Real seconds an earned ad stays up before it closes by itself.</summary>
    public float closeAfterReward = 1f;

    /// <summary>Real seconds the no-ad notice stays up.</summary>
    public float noticeSeconds = 2.5f;

    private readonly ActionListener _noAd;
    private float _rewardShownFor;
    private float _noticeLeft;
    private bool _holdingTime;
    private float _heldTimeScale = 1f;
    private (AdScreen? Screen, int Seconds, bool Earned) _shown;

    public AdOverlay()
    {
        tick = true;
        _noAd = new ActionListener(ShowNotice);
    }

    /// <summary>Whether an ad is on screen now.</summary>
    public bool Showing => screen is { ActiveSelf: true };

    /// <summary>Whether the no-ad notice is on screen now.</summary>
    public bool NoticeShowing => notice is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        showNoInternetEvent?.AddListener(_noAd);
    }

    public override void StopListenEvents()
    {
        showNoInternetEvent?.RemoveListener(_noAd);
        base.StopListenEvents();
    }

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        screen?.SetActive(false);
        notice?.SetActive(false);
        closeButton?.OnClick.AddListener(OnClose);
    }

    public override void Tick()
    {
        base.Tick();
        var delta = WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;
        TickNotice(delta);
        if (presentation == null)
        {
            return;
        }

        presentation.Advance(delta);
        var current = presentation.Current;
        if (current == null)
        {
            Hide();
            return;
        }

        Show(current);
        if (current.RewardEarned || (current.Format != AdFormat.Rewarded && current.SecondsLeft <= 0))
        {
            _rewardShownFor += delta;
            if (_rewardShownFor >= closeAfterReward)
            {
                presentation.Close();
                Hide();
            }
        }
    }

    /// <summary>The close button: skips a rewarded ad (no reward before its countdown ends), or ends a finished one.</summary>
    public void OnClose()
    {
        if (presentation?.Close() == true)
        {
            Hide();
        }
    }

    public void ShowNotice()
    {
        if (noticeText != null)
        {
            noticeText.Value = NoAdNotice;
        }

        notice?.SetActive(true);
        _noticeLeft = noticeSeconds;
    }

    private void TickNotice(float delta)
    {
        if (_noticeLeft <= 0f)
        {
            return;
        }

        _noticeLeft -= delta;
        if (_noticeLeft <= 0f)
        {
            notice?.SetActive(false);
        }
    }

    private void Show(AdScreen current)
    {
        if (!Showing)
        {
            _rewardShownFor = 0f;
            screen?.SetActive(true);
        }

        HoldTime();
        var rewarded = current.Format == AdFormat.Rewarded;
        var seconds = (int)Math.Ceiling(current.SecondsLeft);
        var shown = (current, seconds, current.RewardEarned);
        if (shown == _shown)
        {
            return;
        }

        // Texts change once a second at most, not every frame.
        _shown = shown;
        if (title != null)
        {
            title.Value = rewarded ? "Watch to earn your reward" : "Advertisement";
        }

        if (countdown != null)
        {
            countdown.Value = current.RewardEarned
                ? RewardEarnedText
                : string.Format(CultureInfo.InvariantCulture, rewarded ? "Reward in {0} s" : "Ends in {0} s", seconds);
        }

        if (closeLabel != null)
        {
            closeLabel.Value = rewarded && !current.RewardEarned ? "Skip" : "Close";
        }

        closeButton?.GameObject.SetActive(current.CanClose);
    }

    private void Hide()
    {
        if (Showing)
        {
            screen?.SetActive(false);
        }

        _shown = default;
        ReleaseTime();
    }

    // Whoever asked for the ad may have paused the game already. The scale to come back to is the
    // last one anybody else set while the ad was up (a screen the reward closed may have resumed it).
    private void HoldTime()
    {
        if (WorldOrNull is not { } world)
        {
            return;
        }

        if (!_holdingTime || world.Time.TimeScale != 0f)
        {
            _heldTimeScale = world.Time.TimeScale;
        }

        _holdingTime = true;
        world.Time.TimeScale = 0f;
    }

    private void ReleaseTime()
    {
        if (!_holdingTime)
        {
            return;
        }

        _holdingTime = false;
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = world.Time.TimeScale != 0f ? world.Time.TimeScale : _heldTimeScale;
        }
    }
}

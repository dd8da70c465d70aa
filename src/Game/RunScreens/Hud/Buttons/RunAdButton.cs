namespace Tarnwick.RunScreens.Hud.Buttons;

/// <summary>
/// What the HUD's ad buttons share: the run pauses while the ad plays and resumes when it ends, however
/// it ends. An ad that cannot be had, is closed early or finds nobody to show it resumes the run too,
/// so a missing ad never leaves the run standing still.
/// </summary>
public abstract class RunAdButton : BaseMono
{
    public BooleanEvent? pauseGameEvent;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;

    private bool _paused;

    /// <summary>Whether this button holds the run paused now.</summary>
    public bool HoldsPause => _paused;

    /// <summary>Pauses the run and asks the ad; <paramref name="granted"/> runs once, after the run resumes, when the ad completes.</summary>
    protected void AskAd(string placement, string analyticsName, Action granted)
    {
        _paused = true;
        pauseGameEvent?.Raise(true);
        if (adsShowRewardedEvent is not { Listeners.Count: > 0 })
        {
            Unpause();
            return;
        }

        var done = false;
        adsShowRewardedEvent.Raise(new AdsShowRewardedData
        {
            placementType = placement,
            OnCompleted = () =>
            {
                Unpause();
                if (done)
                {
                    return;
                }

                done = true;
                granted();
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = analyticsName });
            },
            OnNotAvailable = Unpause,
            OnClosed = Unpause,
        });
    }

    /// <summary>Resumes the run, only when this button paused it.</summary>
    public void Unpause()
    {
        if (!_paused)
        {
            return;
        }

        _paused = false;
        pauseGameEvent?.Raise(false);
    }
}

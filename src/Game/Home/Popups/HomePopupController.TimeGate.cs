using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.Home.Popups;

public partial class HomePopupController
{
    /// <summary>How long a time-gated entry waits for its feature's launcher before it gives up.</summary>
    public const float LauncherWaitLimit = 10f;

    public const float NotificationDelay = 1f;
    public const string FeatureTimeoutMessage = "This feature could not be loaded. Please retry";
    public const string TournamentErrorMessage = "Unknown error in Tournament. Restart the game! If it persists, contact the admin on Facebook or Discord.";

    public Event? timeInitializedEvent;
    public BooleanVariable? afkLauncherInitialized;
    public BooleanVariable? dailyLauncherInitialized;
    public BooleanVariable? tournamentLauncherInitialized;
    public BooleanVariable? endlessModeLauncherInitialized;
    public BooleanVariable? worldBossModeLauncherInitialized;
    public BooleanVariable? carnivalLauncherInitialized;
    public BooleanVariable? carnivalPhase2LauncherInitialized;
    public BooleanVariable? missionLauncherInitialized;
    public BooleanVariable? mainEventsLauncherInitialized;
    public Event? onClaimAvailableRewardEvent;

    /// <summary>The time gate for other components: overlay, server time, then the action.</summary>
    public void NeedCheckTimeAction(Action action) => Fetch(() =>
    {
        SetLoading(false);
        action();
    });

    /// <summary>Reports a failed time gate a second later and lets the waiting features initialise again next time.</summary>
    public void Notification(string text) =>
        Tweens.Sequence().AppendInterval(NotificationDelay).AppendCallback(() =>
        {
            SetLoading(false);
            ShowNotificationPopup(text);
            ResetInitValue();
        }).SetTarget(this);

    public void InfernalNotification(string text) => Notification(TournamentErrorMessage);

    public void ResetInitValue()
    {
        Clear(afkLauncherInitialized);
        Clear(tournamentLauncherInitialized);
        Clear(endlessModeLauncherInitialized);
        Clear(worldBossModeLauncherInitialized);
    }

    /// <summary>Overlay on, then the server time; the step runs once it is known, the notification when it is not.</summary>
    protected void Fetch(Action onTime)
    {
        SetLoading(true);
        TimeUtils.Initialize(this, onTime, Notification, SkipServerTime);
    }

    /// <summary>Lets the feature launchers initialise against the server time, then opens the popup once the flag says ready.</summary>
    protected void WaitThenShow(BooleanVariable? flag, Action show)
    {
        timeInitializedEvent?.Raise();
        StartRoutine(IeWaitForFlag(flag, show));
    }

    private IEnumerator IeWaitForFlag(BooleanVariable? flag, Action show)
    {
        var giveUpAt = World.Time.UnscaledTime + LauncherWaitLimit;
        while (flag is not { Value: true })
        {
            if (World.Time.UnscaledTime >= giveUpAt)
            {
                // A launcher that never reports would otherwise leave the overlay up for good.
                Tarnlog.LogError(this, $"{flag?.Name ?? "A feature launcher"} did not report ready within {LauncherWaitLimit} s");
                Notification(FeatureTimeoutMessage);
                yield break;
            }

            yield return null;
        }

        SetLoading(false);
        show();
    }

    private void SetLoading(bool active) => loading?.SetActive(active);

    private static void Clear(BooleanVariable? flag)
    {
        if (flag != null)
        {
            flag.Value = false;
        }
    }
}

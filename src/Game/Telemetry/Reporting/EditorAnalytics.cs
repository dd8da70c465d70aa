namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// The provider that only writes reports to the game's log: with it in place of the service
/// providers the analytics road runs where nothing may be sent. Providers before it in the list
/// have already added their keys, so its lines show them.
/// </summary>
public class EditorAnalytics : AbstractAnalyticsProvider
{
    public override void Initialize(Action onCompleted) => onCompleted();

    public override void LogEvent(string eventName, Dictionary<string, object>? payload) => Tarnlog.Log(eventName, PayloadText.Line(payload));

    public override void TakeAllDailyMission() => Tarnlog.Log("CLEAR_ALL_DAILY_MISSIONS");

    public override void TakeAllWeeklyMisson() => Tarnlog.Log("CLEAR_ALL_WEEKLY_MISSIONS");

    protected override void Report(string operation, Dictionary<string, object>? payload)
    {
        if (LoggedOperations.Contains(operation))
        {
            Tarnlog.Log(PayloadText.Line(payload));
        }
    }

    private static readonly HashSet<string> LoggedOperations =
    [
        nameof(OnLevelStart), nameof(OnLevelCompleted), nameof(OnLevelFailed), nameof(OnLevelRestart), nameof(OnAdPaid),
        nameof(OnAdRewardedCompleted), nameof(ResourceSource), nameof(ResourceSink), nameof(OnButtonClick),
        nameof(TutorialUpLevel1), nameof(TutorialUpLevel2), nameof(TutorialUpLevel3), nameof(TutorialUseUltimate),
        nameof(KillMiniBoss1), nameof(KillMiniBoss2), nameof(KillBoss1), nameof(KillBoss2), nameof(LoseInFirstGame),
        nameof(PlayChapter2), nameof(WinChapter2), nameof(ClickDailyReward), nameof(ClaimDailyReward),
        nameof(OpenRareChestFirstTime), nameof(OpenGoldChestFirstTime), nameof(UpgradeHeroFirstTime),
        nameof(ClickBattlePass), nameof(BuyBattlePass),
    ];
}

/*
 * Starts the analytics providers and then fans each game report out to them. Initialize runs
 * through the list once and hands every provider a callback; OnProviderInitialized counts the
 * answers and raises analyticsInitializedEvent when the count reaches the length of the list.
 * After that the class is a thin relay: a public forwarder passes a small lambda to one of the two
 * Forward overloads, which calls it on each provider in turn and sends an exception to Failed. The
 * providers array is shared by both halves, so its length decides when start-up is complete and
 * its order decides who sees a payload first.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// The one road of every analytics report: a listener in scene data hands a payload to one of
/// these forwarders, which calls the same operation on every provider in list order with the same
/// map. A provider that fails on a payload is logged and the providers after it still hear it.
/// </summary>
public class Analytics : BaseMono
{
    /// <summary>
    /// Raised when the last provider has been counted, or at once when the list is empty. If it is
    /// null, start-up still runs and nothing is raised.
    /// </summary>
    public Event? analyticsInitializedEvent;
    /// <summary>
    /// Order matters: a key that an earlier provider adds to the payload is visible to the later
    /// ones. The length must stay unchanged during start-up, because OnProviderInitialized compares
    /// the count with it on every callback.
    /// </summary>
    public AbstractAnalyticsProvider[] providers = [];
    /// <summary>
    /// Providers counted as started in the current run, including those whose start threw. The
    /// forwarders do not consult it.
    /// </summary>
    public int initializedCount;

    /// <summary>
    /// The completion event may be raised before this method returns, if every provider answers or
    /// throws inside its own Initialize call. Listeners therefore have to be in place beforehand.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        // Done before the check for an empty list, so it applies with and without providers.
        GameObject.DontDestroyOnLoad();
        if (providers.Length == 0)
        {
            // With no providers no callback would ever come, so the event has to be raised here or
            // whoever waits for it would not hear it.
            analyticsInitializedEvent?.Raise();
            return;
        }

        // The reset must come before the loop: a provider may call back while the loop is still
        // running, and a later reset would wipe out that answer.
        initializedCount = 0;
        foreach (var provider in providers)
        {
            // Each provider counts once: a start that throws counts as started (failed), or the
            // start-up would wait out its whole budget for a provider that will never answer.
            var counted = false;
            // Each pass of the loop has its own counted variable, captured by this function, so
            // every provider holds a separate one-time callback. It stays valid after Initialize
            // has returned, for providers that answer later.
            void Started()
            {
                // A provider that calls back twice must not stand in for one that has not answered
                // yet. With two providers, a double call from the first would otherwise bring the
                // count to 2 and raise the event too early.
                if (!counted)
                {
                    counted = true;
                    OnProviderInitialized();
                }
            }

            // The try sits inside the loop so that one failing start does not keep the providers
            // after it from being started. It covers only what is thrown before the call returns.
            try
            {
                provider.Initialize(Started);
            }
            catch (Exception e)
            {
                Tarnlog.LogError("Analytics provider", provider.Name, "failed to start and counts as started:", e.Message);
                // If the provider had already called back before it threw, counted is true and
                // this call changes nothing.
                Started();
            }
        }
    }

    /// <summary>
    /// Expects one call per provider, which the guard in Started ensures; a direct call bypasses
    /// that guard.
    /// </summary>
    public void OnProviderInitialized()
    {
        // A plain increment is enough because providers promise to call back on the main thread.
        initializedCount++;
        // With three providers, where the first answers at once, the second throws and the third
        // answers later, the count goes 1, 2, 3 and the event is raised on the third. A provider
        // that neither answers nor throws keeps the count below the length.
        if (initializedCount >= providers.Length)
        {
            Tarnlog.Log("Analytics initialized!");
            analyticsInitializedEvent?.Raise();
        }
    }

    /// <summary>
    /// Nothing is torn down: the provider list and the count stay as they are.
    /// </summary>
    public override void CleanUp()
    {
    }

    /// <summary>
    /// Has its own loop because the event name must reach the provider and the log; Forward's
    /// caller name would record every failure as "LogEvent".
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object> payload)
    {
        foreach (var provider in providers)
        {
            try
            {
                provider.LogEvent(eventName, payload);
            }
            catch (Exception e)
            {
                Failed(provider, eventName, e);
            }
        }
    }

    /// <summary>
    /// Each forwarder supplies only the provider call; the loop and the error handling are in
    /// Forward. The static lambdas capture nothing, so no closure is allocated per report, and the
    /// payload has to travel as an argument. The operation argument is left out on purpose: the
    /// compiler fills in the forwarder's name, here "OnLevelStart".
    /// </summary>
    public void OnLevelStart(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnLevelStart(map));
    public void OnLevelCompleted(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnLevelCompleted(map));
    public void OnLevelFailed(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnLevelFailed(map));
    public void OnLevelRestart(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnLevelRestart(map));
    public void OnLevelQuit(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnLevelQuit(map));
    public void TutorialUpLevel1(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.TutorialUpLevel1(map));
    public void TutorialUpLevel2(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.TutorialUpLevel2(map));
    public void TutorialUpLevel3(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.TutorialUpLevel3(map));
    public void TutorialUseUltimate(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.TutorialUseUltimate(map));
    public void KillMiniBoss1(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.KillMiniBoss1(map));
    public void KillMiniBoss2(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.KillMiniBoss2(map));
    public void KillBoss1(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.KillBoss1(map));
    public void KillBoss2(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.KillBoss2(map));
    public void LoseInFirstGame(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.LoseInFirstGame(map));
    public void PlayChapter2(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.PlayChapter2(map));
    public void WinChapter2(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.WinChapter2(map));
    public void PlayFirstChapterXSecond(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.PlayFirstChapterXSecond(map));
    public void ReachLevelXFirstPlay(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ReachLevelXFirstPlay(map));
    public void ClickDailyReward(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ClickDailyReward(map));
    public void ClaimDailyReward(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ClaimDailyReward(map));
    public void OpenRareChestFirstTime(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OpenRareChestFirstTime(map));
    public void OpenGoldChestFirstTime(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OpenGoldChestFirstTime(map));
    public void UpgradeHeroFirstTime(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.UpgradeHeroFirstTime(map));
    public void ClickBattlePass(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ClickBattlePass(map));
    /// <summary>
    /// Without a payload the one-parameter lambda selects the other Forward overload, and a
    /// provider that does not override the operation receives null in Report.
    /// </summary>
    public void TakeQuickAfk() => Forward(static provider => provider.TakeQuickAfk());
    public void TakeAllDailyBattlePass() => Forward(static provider => provider.TakeAllDailyBattlePass());
    public void TakeAllWeekyBattlePass() => Forward(static provider => provider.TakeAllWeekyBattlePass());
    public void UnlockLevelBattlePass() => Forward(static provider => provider.UnlockLevelBattlePass());
    public void EvoleHero() => Forward(static provider => provider.EvoleHero());
    public void UpgradeHero() => Forward(static provider => provider.UpgradeHero());
    public void UpgradeArtifact() => Forward(static provider => provider.UpgradeArtifact());
    public void TakeDiamond() => Forward(static provider => provider.TakeDiamond());
    public void TakeCoin() => Forward(static provider => provider.TakeCoin());
    public void TakeAllDailyMission() => Forward(static provider => provider.TakeAllDailyMission());
    public void TakeAllWeeklyMisson() => Forward(static provider => provider.TakeAllWeeklyMisson());
    public void RollSkill() => Forward(static provider => provider.RollSkill());
    public void NotificationUsedToOpen() => Forward(static provider => provider.NotificationUsedToOpen());
    public void NotificationSend(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.NotificationSend(map));
    public void NotificationReceive(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.NotificationReceive(map));
    public void NotificationOpen(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.NotificationOpen(map));
    public void NotificationRequestRespond(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.NotificationRequestRespond(map));
    public void GetFirstPurchasedReward() => Forward(static provider => provider.GetFirstPurchasedReward());
    public void OnSelectSkill(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnSelectSkill(map));
    public void HomeSuccessFromOpenAppEvent() => Forward(static provider => provider.HomeSuccessFromOpenAppEvent());
    public void HomeSuccessFromGamePlayEvent() => Forward(static provider => provider.HomeSuccessFromGamePlayEvent());
    public void LoadingHomeFromGamePlayEvent() => Forward(static provider => provider.LoadingHomeFromGamePlayEvent());
    public void OpenAppEvent() => Forward(static provider => provider.OpenAppEvent());
    /// <summary>
    /// The only forwarder whose name differs from the provider method it calls, by the case of one
    /// letter. Scene data binds to this spelling, the log uses it too, and Report receives the
    /// provider's.
    /// </summary>
    public void OnClickSkipCutscene() => Forward(static provider => provider.OnClickSkipCutScene());
    public void OnFirstFeatureFirstShow(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnFirstFeatureFirstShow(map));
    public void OnFeatureOpen(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnFeatureOpen(map));
    public void OnFeatureClose(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnFeatureClose(map));
    public void OnLoadingFailEvent(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnLoadingFailEvent(map));
    public void OnGameModeClickEvent(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnGameModeClickEvent(map));
    public void OnGameModeEnterFailedEvent(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnGameModeEnterFailedEvent(map));
    public void OnAdPaid(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnAdPaid(map));
    public void OnAdRewardedCompleted(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnAdRewardedCompleted(map));
    public void BuyBattlePass(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.BuyBattlePass(map));
    public void OnPurchaseProduct(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnPurchaseProduct(map));
    public void OnIAPShow(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnIAPShow(map));
    public void OnIAPClick(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnIAPClick(map));
    public void ResourceSource(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ResourceSource(map));
    public void ResourceSink(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ResourceSink(map));
    public void EarnResource(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.EarnResource(map));
    public void SpendResource(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.SpendResource(map));
    public void SetProperties(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.SetProperties(map));
    public void OnAdRequest(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnAdRequest(map));
    public void OnAdComplete(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnAdComplete(map));
    public void BattleInfo(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.BattleInfo(map));
    public void LevelUnlocked(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.LevelUnlocked(map));
    public void CharacterChanged(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.CharacterChanged(map));
    public void EquipmentChanged(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.EquipmentChanged(map));
    public void OnPowerUp(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnPowerUp(map));
    public void ArtifactBattle(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.ArtifactBattle(map));
    public void TutorialStep(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.TutorialStep(map));
    public void OnButtonClick(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnButtonClick(map));
    public void OnPurchaseFail(Dictionary<string, object> payload) => Forward(payload, static (provider, map) => provider.OnPurchaseFail(map));

    /// <summary>
    /// Runs synchronously and returns after the last provider has been tried. The map is neither
    /// checked nor copied, so keys a provider added before it threw remain for the next one. The
    /// operation name serves only the log line.
    /// </summary>
    private void Forward(Dictionary<string, object> payload, Action<AbstractAnalyticsProvider, Dictionary<string, object>> call, [CallerMemberName] string operation = "")
    {
        foreach (var provider in providers)
        {
            try
            {
                // With providers A and B, if A throws here the failure is logged and B is still
                // called with the same map.
                call(provider, payload);
            }
            catch (Exception e)
            {
                Failed(provider, operation, e);
            }
        }
    }

    /// <summary>
    /// The same loop for operations without a payload. It is a separate overload so that those
    /// calls need not invent a map.
    /// </summary>
    private void Forward(Action<AbstractAnalyticsProvider> call, [CallerMemberName] string operation = "")
    {
        foreach (var provider in providers)
        {
            try
            {
                call(provider);
            }
            catch (Exception e)
            {
                // The exception ends here, so the game code that sent the report does not see it.
                Failed(provider, operation, e);
            }
        }
    }

    /// <summary>
    /// Logs the exception's type as well as its message, since a message alone often does not tell
    /// what kind of failure it was. It does not rethrow, which lets the calling loops go on.
    /// </summary>
    private static void Failed(AbstractAnalyticsProvider provider, string operation, Exception e) =>
        Tarnlog.LogError("Analytics provider", provider.Name, "failed on", operation, e.GetType().Name, e.Message);
}

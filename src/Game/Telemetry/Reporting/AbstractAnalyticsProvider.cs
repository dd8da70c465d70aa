/*
 * Gives an analytics provider one overridable method per game report, with a single catch-all
 * behind them. Analytics starts each provider through Initialize, counts its completion callback,
 * and calls the report methods as the game produces reports. A method that is not overridden
 * passes its own name, with the payload or with null where it takes none, to Report, whose base
 * body drops it. A provider can therefore handle a report in a dedicated override or on the shared
 * path; an override that does not call its base keeps that report away from Report. The class
 * itself holds no state.
 */
namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// An analytics provider: one operation per report of the game. Every operation a provider does
/// not override goes to <see cref="Report"/> with its own name, so a provider that treats all
/// reports alike (a logger, a recorder) overrides that one method. The payload is the producer's
/// map, shared along the provider list: a provider may add keys that later providers see.
/// </summary>
public abstract class AbstractAnalyticsProvider : BaseSO
{
    /// <summary>Starts the provider; it calls <paramref name="onCompleted"/> on the main thread once ready (possibly before returning).</summary>
    public abstract void Initialize(Action onCompleted);

    /// <summary>A named event no report operation covers; no game code sends one.</summary>
    public virtual void LogEvent(string eventName, Dictionary<string, object>? payload) => Report(eventName, payload);

    /// <summary>
    /// The compiler turns nameof into a constant, so OnLevelStart(map) without an override becomes
    /// Report("OnLevelStart", map), with the same map instance. Renaming a method here also changes
    /// the string that a provider working through Report receives. Analytics forwards without
    /// looking at its start-up count, so a report can arrive before the provider has called
    /// onCompleted.
    /// </summary>
    public virtual void OnLevelStart(Dictionary<string, object>? payload) => Report(nameof(OnLevelStart), payload);
    public virtual void OnLevelCompleted(Dictionary<string, object>? payload) => Report(nameof(OnLevelCompleted), payload);
    public virtual void OnLevelFailed(Dictionary<string, object>? payload) => Report(nameof(OnLevelFailed), payload);
    public virtual void OnLevelRestart(Dictionary<string, object>? payload) => Report(nameof(OnLevelRestart), payload);
    public virtual void OnLevelQuit(Dictionary<string, object>? payload) => Report(nameof(OnLevelQuit), payload);
    /// <summary>
    /// The level number is part of the method name and not an argument, so a provider on the shared
    /// path tells the three apart by the operation string alone.
    /// </summary>
    public virtual void TutorialUpLevel1(Dictionary<string, object>? payload) => Report(nameof(TutorialUpLevel1), payload);
    public virtual void TutorialUpLevel2(Dictionary<string, object>? payload) => Report(nameof(TutorialUpLevel2), payload);
    public virtual void TutorialUpLevel3(Dictionary<string, object>? payload) => Report(nameof(TutorialUpLevel3), payload);
    public virtual void TutorialUseUltimate(Dictionary<string, object>? payload) => Report(nameof(TutorialUseUltimate), payload);
    public virtual void KillMiniBoss1(Dictionary<string, object>? payload) => Report(nameof(KillMiniBoss1), payload);
    public virtual void KillMiniBoss2(Dictionary<string, object>? payload) => Report(nameof(KillMiniBoss2), payload);
    public virtual void KillBoss1(Dictionary<string, object>? payload) => Report(nameof(KillBoss1), payload);
    public virtual void KillBoss2(Dictionary<string, object>? payload) => Report(nameof(KillBoss2), payload);
    public virtual void LoseInFirstGame(Dictionary<string, object>? payload) => Report(nameof(LoseInFirstGame), payload);
    public virtual void PlayChapter2(Dictionary<string, object>? payload) => Report(nameof(PlayChapter2), payload);
    public virtual void WinChapter2(Dictionary<string, object>? payload) => Report(nameof(WinChapter2), payload);
    /// <summary>
    /// The X stays literal: Report receives "PlayFirstChapterXSecond" whatever the payload holds,
    /// and the same goes for ReachLevelXFirstPlay.
    /// </summary>
    public virtual void PlayFirstChapterXSecond(Dictionary<string, object>? payload) => Report(nameof(PlayFirstChapterXSecond), payload);
    public virtual void ReachLevelXFirstPlay(Dictionary<string, object>? payload) => Report(nameof(ReachLevelXFirstPlay), payload);
    public virtual void ClickDailyReward(Dictionary<string, object>? payload) => Report(nameof(ClickDailyReward), payload);
    public virtual void ClaimDailyReward(Dictionary<string, object>? payload) => Report(nameof(ClaimDailyReward), payload);
    /// <summary>
    /// Nothing here remembers whether a first time has passed, so the caller decides when a
    /// FirstTime report is due. UpgradeHeroFirstTime and UpgradeHero are separate operations, and
    /// neither triggers the other.
    /// </summary>
    public virtual void OpenRareChestFirstTime(Dictionary<string, object>? payload) => Report(nameof(OpenRareChestFirstTime), payload);
    public virtual void OpenGoldChestFirstTime(Dictionary<string, object>? payload) => Report(nameof(OpenGoldChestFirstTime), payload);
    public virtual void UpgradeHeroFirstTime(Dictionary<string, object>? payload) => Report(nameof(UpgradeHeroFirstTime), payload);
    public virtual void ClickBattlePass(Dictionary<string, object>? payload) => Report(nameof(ClickBattlePass), payload);
    /// <summary>
    /// Operations without a parameter pass null and not an empty map, so an override of Report has
    /// to test the payload before it reads or adds keys.
    /// </summary>
    public virtual void TakeQuickAfk() => Report(nameof(TakeQuickAfk), null);
    public virtual void TakeAllDailyBattlePass() => Report(nameof(TakeAllDailyBattlePass), null);
    public virtual void TakeAllWeekyBattlePass() => Report(nameof(TakeAllWeekyBattlePass), null);
    public virtual void UnlockLevelBattlePass() => Report(nameof(UnlockLevelBattlePass), null);
    /// <summary>
    /// Report gets the name letter for letter, here "EvoleHero", and likewise
    /// "TakeAllWeekyBattlePass" and "TakeAllWeeklyMisson". Code that compares operation names must
    /// use these exact spellings.
    /// </summary>
    public virtual void EvoleHero() => Report(nameof(EvoleHero), null);
    public virtual void UpgradeHero() => Report(nameof(UpgradeHero), null);
    public virtual void UpgradeArtifact() => Report(nameof(UpgradeArtifact), null);
    public virtual void TakeDiamond() => Report(nameof(TakeDiamond), null);
    public virtual void TakeCoin() => Report(nameof(TakeCoin), null);
    public virtual void TakeAllDailyMission() => Report(nameof(TakeAllDailyMission), null);
    public virtual void TakeAllWeeklyMisson() => Report(nameof(TakeAllWeeklyMisson), null);
    public virtual void RollSkill() => Report(nameof(RollSkill), null);
    public virtual void NotificationUsedToOpen() => Report(nameof(NotificationUsedToOpen), null);
    /// <summary>
    /// These notification reports carry a map, unlike NotificationUsedToOpen. Changing whether an
    /// operation has a payload also means changing its forwarder in Analytics, because the two
    /// shapes go through different Forward overloads.
    /// </summary>
    public virtual void NotificationSend(Dictionary<string, object>? payload) => Report(nameof(NotificationSend), payload);
    public virtual void NotificationReceive(Dictionary<string, object>? payload) => Report(nameof(NotificationReceive), payload);
    public virtual void NotificationOpen(Dictionary<string, object>? payload) => Report(nameof(NotificationOpen), payload);
    public virtual void NotificationRequestRespond(Dictionary<string, object>? payload) => Report(nameof(NotificationRequestRespond), payload);
    public virtual void GetFirstPurchasedReward() => Report(nameof(GetFirstPurchasedReward), null);
    public virtual void OnSelectSkill(Dictionary<string, object>? payload) => Report(nameof(OnSelectSkill), payload);
    public virtual void HomeSuccessFromOpenAppEvent() => Report(nameof(HomeSuccessFromOpenAppEvent), null);
    public virtual void HomeSuccessFromGamePlayEvent() => Report(nameof(HomeSuccessFromGamePlayEvent), null);
    public virtual void LoadingHomeFromGamePlayEvent() => Report(nameof(LoadingHomeFromGamePlayEvent), null);
    public virtual void OpenAppEvent() => Report(nameof(OpenAppEvent), null);
    /// <summary>
    /// Report sees "OnClickSkipCutScene", while the forwarder in Analytics is spelled
    /// OnClickSkipCutscene, and a failure is logged under that second spelling.
    /// </summary>
    public virtual void OnClickSkipCutScene() => Report(nameof(OnClickSkipCutScene), null);
    public virtual void OnFirstFeatureFirstShow(Dictionary<string, object>? payload) => Report(nameof(OnFirstFeatureFirstShow), payload);
    public virtual void OnFeatureOpen(Dictionary<string, object>? payload) => Report(nameof(OnFeatureOpen), payload);
    public virtual void OnFeatureClose(Dictionary<string, object>? payload) => Report(nameof(OnFeatureClose), payload);
    public virtual void OnLoadingFailEvent(Dictionary<string, object>? payload) => Report(nameof(OnLoadingFailEvent), payload);
    public virtual void OnGameModeClickEvent(Dictionary<string, object>? payload) => Report(nameof(OnGameModeClickEvent), payload);
    public virtual void OnGameModeEnterFailedEvent(Dictionary<string, object>? payload) => Report(nameof(OnGameModeEnterFailedEvent), payload);
    public virtual void OnAdPaid(Dictionary<string, object>? payload) => Report(nameof(OnAdPaid), payload);
    public virtual void OnAdRewardedCompleted(Dictionary<string, object>? payload) => Report(nameof(OnAdRewardedCompleted), payload);
    public virtual void BuyBattlePass(Dictionary<string, object>? payload) => Report(nameof(BuyBattlePass), payload);
    public virtual void OnPurchaseProduct(Dictionary<string, object>? payload) => Report(nameof(OnPurchaseProduct), payload);
    public virtual void OnIAPShow(Dictionary<string, object>? payload) => Report(nameof(OnIAPShow), payload);
    public virtual void OnIAPClick(Dictionary<string, object>? payload) => Report(nameof(OnIAPClick), payload);
    /// <summary>
    /// ResourceSource and ResourceSink are not linked to EarnResource and SpendResource: overriding
    /// one pair leaves the other on its way to Report.
    /// </summary>
    public virtual void ResourceSource(Dictionary<string, object>? payload) => Report(nameof(ResourceSource), payload);
    public virtual void ResourceSink(Dictionary<string, object>? payload) => Report(nameof(ResourceSink), payload);
    public virtual void EarnResource(Dictionary<string, object>? payload) => Report(nameof(EarnResource), payload);
    public virtual void SpendResource(Dictionary<string, object>? payload) => Report(nameof(SpendResource), payload);
    /// <summary>
    /// By default this takes the same path as an event and the map is not stored. A provider that
    /// wants to keep the values overrides this method or picks the name out in Report.
    /// </summary>
    public virtual void SetProperties(Dictionary<string, object>? payload) => Report(nameof(SetProperties), payload);
    public virtual void OnAdRequest(Dictionary<string, object>? payload) => Report(nameof(OnAdRequest), payload);
    public virtual void OnAdComplete(Dictionary<string, object>? payload) => Report(nameof(OnAdComplete), payload);
    public virtual void BattleInfo(Dictionary<string, object>? payload) => Report(nameof(BattleInfo), payload);
    public virtual void LevelUnlocked(Dictionary<string, object>? payload) => Report(nameof(LevelUnlocked), payload);
    public virtual void CharacterChanged(Dictionary<string, object>? payload) => Report(nameof(CharacterChanged), payload);
    public virtual void EquipmentChanged(Dictionary<string, object>? payload) => Report(nameof(EquipmentChanged), payload);
    public virtual void OnPowerUp(Dictionary<string, object>? payload) => Report(nameof(OnPowerUp), payload);
    public virtual void ArtifactBattle(Dictionary<string, object>? payload) => Report(nameof(ArtifactBattle), payload);
    public virtual void TutorialStep(Dictionary<string, object>? payload) => Report(nameof(TutorialStep), payload);
    public virtual void OnButtonClick(Dictionary<string, object>? payload) => Report(nameof(OnButtonClick), payload);
    /// <summary>
    /// A new operation needs a method here and a forwarder in Analytics, since the loop over the
    /// providers and the catching of their failures live there.
    /// </summary>
    public virtual void OnPurchaseFail(Dictionary<string, object>? payload) => Report(nameof(OnPurchaseFail), payload);

    /// <summary>Where every operation that is not overridden goes; does nothing by default.</summary>
    protected virtual void Report(string operation, Dictionary<string, object>? payload)
    {
    }
}

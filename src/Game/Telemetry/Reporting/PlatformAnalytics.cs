/*
 * Turns the game's reports into events of the analytics service. Events sent from here go through
 * LogEvent, which drops them until Initialize has set the ready flag and the privacy terms are
 * accepted, and which has Convert type the parameters. Some reports go straight there, some are
 * skipped when the payload is null, and some first write a composed text into the payload. Others
 * only write to the payload and send nothing, leaving the result to whoever reads the same
 * dictionary next. Mode and level number are read from the level context at the moment of each
 * report.
 */
using Stalwen.Services.Analytics;
using Tarnwick.Online;

namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// The provider for the platform analytics service: level events named after the game mode, ad
/// revenue as an impression and a revenue event, purchases as its own purchase event, most other
/// reports passed through with typed parameters, and user properties.
/// </summary>
public partial class PlatformAnalytics : AbstractAnalyticsProvider
{
    /// <summary>
    /// A payload key, not an event name: AddIndexName and LoseInFirstGame store their composed text
    /// under it, and it becomes a parameter name when that payload is sent.
    /// </summary>
    public const string LevelIndexName = "LEVEL_INDEX_NAME";
    public const string SelectedSkillIndex = "SELECTED_SKILL_INDEX";

    public ServiceDirectory? services;

    /// <summary>The run being played, for level names and numbers.</summary>
    public ILevelContext? level;

    /// <summary>Whether the service may be called.</summary>
    public bool ready;

    /// <summary>
    /// Evaluated at each read, so accepting the terms takes effect with the next report. Null
    /// stands both for terms not accepted and for no service, and callers treat the two alike.
    /// </summary>
    private IAnalyticsService? Service => PrivacyGate.Accepted ? services?.Analytics : null;

    /// <summary>
    /// Without a level context the mode counts as Normal, so a restart is then named
    /// NORMAL_LEVEL_RESTART.
    /// </summary>
    private string ModeName => level?.ModeName ?? "Normal";

    /// <summary>The mode prefix, "_" and <paramref name="lastName"/>, e.g. NORMAL_LEVEL_RESTART.</summary>
    public string EventNameWithGameMode(string lastName) => ModePrefix(ModeName) + "_" + lastName;

    /// <summary>
    /// 0 can mean either that there is no level context or that the mode has no level number.
    /// </summary>
    public int CurrentLevel => level?.CurrentLevel ?? 0;

    public override void Initialize(Action onCompleted)
    {
        // Set before the callback, so that reports raised from inside it already pass the check in
        // LogEvent.
        ready = true;
        onCompleted();
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? payload)
    {
        // A report that comes too early is dropped, not queued, and leaves no log line either.
        if (!ready || Service is not { } service)
        {
            return;
        }

        Tarnlog.Log("Analytics.LogEvent", eventName, PayloadText.Line(payload));
        // A null payload still sends the event, just without parameters; callers that want silence
        // in that case go through SendIfAny.
        service.LogEvent(eventName, payload == null ? [] : Convert(payload));
    }

    public override void OnLevelStart(Dictionary<string, object>? payload) => LogEvent(LevelEventName("start"), payload);

    public override void OnLevelCompleted(Dictionary<string, object>? payload) => LogEvent(LevelEventName("end"), payload);

    public override void OnLevelFailed(Dictionary<string, object>? payload) => NormalOnlyThenIndexName(payload, "FAILED");

    public override void OnLevelQuit(Dictionary<string, object>? payload) => NormalOnlyThenIndexName(payload, "QUIT");

    public override void OnLevelRestart(Dictionary<string, object>? payload) => IndexNameThenSend(EventNameWithGameMode("RESTART"), payload);

    /// <summary>
    /// The event name is taken from the method name here and in the other nameof calls, so renaming
    /// such a method also renames the event the service receives.
    /// </summary>
    public override void TutorialUpLevel1(Dictionary<string, object>? payload) => IndexNameThenSend(nameof(TutorialUpLevel1), payload);

    public override void TutorialUpLevel2(Dictionary<string, object>? payload) => IndexNameThenSend(nameof(TutorialUpLevel2), payload);

    public override void TutorialUpLevel3(Dictionary<string, object>? payload) => IndexNameThenSend(nameof(TutorialUpLevel3), payload);

    public override void TutorialUseUltimate(Dictionary<string, object>? payload) => IndexNameThenSend(nameof(TutorialUseUltimate), payload);

    public override void UpgradeHeroFirstTime(Dictionary<string, object>? payload) => IndexNameThenSend(nameof(UpgradeHeroFirstTime), payload);

    /// <summary>
    /// Composes its own text because it adds the time of the loss: index 1, name Forest and
    /// failed_time 42 give "Level_index-1_name-Forest_time-42". With a null payload the event still
    /// goes out, without parameters.
    /// </summary>
    public override void LoseInFirstGame(Dictionary<string, object>? payload)
    {
        if (payload != null)
        {
            payload[LevelIndexName] = $"Level_index-{PayloadText.Of(payload, "index")}_name-{PayloadText.Of(payload, "name")}_time-{PayloadText.Of(payload, "failed_time")}";
        }

        LogEvent(nameof(LoseInFirstGame), payload);
    }

    /// <summary>
    /// This report and those down to BuyBattlePass only add the index text to the payload and call
    /// no service. The change shows to a provider that is handed the same dictionary later, such as
    /// EditorAnalytics when it logs the line.
    /// </summary>
    public override void KillMiniBoss1(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void KillMiniBoss2(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void KillBoss1(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void KillBoss2(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void PlayChapter2(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void WinChapter2(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void ClickDailyReward(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void ClaimDailyReward(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void OpenRareChestFirstTime(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void OpenGoldChestFirstTime(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void ClickBattlePass(Dictionary<string, object>? payload) => AddIndexName(payload);

    public override void BuyBattlePass(Dictionary<string, object>? payload) => AddIndexName(payload);

    // The first play's progress goes to the service as it is: a report built and then dropped
    // would leave the first run, the one a new player judges the game by, unseen.
    public override void PlayFirstChapterXSecond(Dictionary<string, object>? payload) => SendIfAny("play_first_chapter_x_second", payload);

    public override void ReachLevelXFirstPlay(Dictionary<string, object>? payload) => SendIfAny("reach_level_x_first_play", payload);

    /// <summary>
    /// Sends no event, only adds a key to the payload. Chapter and mode come from the level
    /// context, the skill and its level from the payload, as in
    /// "Chapter-2_LevelMode-Normal_Skill-Fire_SkillLevel-3".
    /// </summary>
    public override void OnSelectSkill(Dictionary<string, object>? payload)
    {
        if (payload != null)
        {
            payload[SelectedSkillIndex] = $"Chapter-{CurrentLevel}_LevelMode-{ModeName}_Skill-{PayloadText.Of(payload, "skill")}_SkillLevel-{PayloadText.Of(payload, "skill_level")}";
        }
    }

    /// <summary>
    /// The names from here on are literals, independent of how the methods are spelled, so renaming
    /// a method leaves its event name unchanged.
    /// </summary>
    public override void EvoleHero() => LogEvent("EVOLVE_HERO", null);

    public override void UpgradeHero() => LogEvent("UPGRADE_HERO", null);

    public override void UpgradeArtifact() => LogEvent("UPGRADE_ARTIFACT", null);

    public override void TakeDiamond() => LogEvent("ADS_GEM_PACK", null);

    public override void TakeCoin() => LogEvent("ADS_COIN_PACK", null);

    public override void RollSkill() => LogEvent("ADS_ROLL_SKILL", null);

    public override void HomeSuccessFromOpenAppEvent() => LogEvent("HOME_SUCCESS_FROM_OPEN_APP", null);

    public override void HomeSuccessFromGamePlayEvent() => LogEvent("HOME_SUCCESS_FROM_GAME_PLAY", null);

    public override void LoadingHomeFromGamePlayEvent() => LogEvent("LOADING_HOME_FROM_GAME_PLAY", null);

    public override void OnClickSkipCutScene() => LogEvent("CLICK_SKIP_CUT_SCENE", null);

    public override void NotificationSend(Dictionary<string, object>? payload) => LogEvent("noti_send", payload);

    public override void NotificationReceive(Dictionary<string, object>? payload) => LogEvent("noti_receive", payload);

    public override void NotificationOpen(Dictionary<string, object>? payload) => LogEvent("noti_open", payload);

    public override void NotificationRequestRespond(Dictionary<string, object>? payload) => LogEvent("noti_request_respond", payload);

    public override void OnFirstFeatureFirstShow(Dictionary<string, object>? payload) => LogEvent("feature_first_show", payload);

    public override void OnFeatureOpen(Dictionary<string, object>? payload) => LogEvent("feature_open", payload);

    public override void OnFeatureClose(Dictionary<string, object>? payload) => LogEvent("feature_close", payload);

    public override void OnLoadingFailEvent(Dictionary<string, object>? payload) => LogEvent("loading_fail", payload);

    public override void OnGameModeClickEvent(Dictionary<string, object>? payload) => LogEvent("game_mode_click", payload);

    public override void OnGameModeEnterFailedEvent(Dictionary<string, object>? payload) => LogEvent("game_mode_enter_failed", payload);

    public override void OnIAPShow(Dictionary<string, object>? payload) => LogEvent("iap_show", payload);

    public override void OnIAPClick(Dictionary<string, object>? payload) => LogEvent("iap_click", payload);

    public override void EarnResource(Dictionary<string, object>? payload) => LogEvent("earn_resource", payload);

    public override void SpendResource(Dictionary<string, object>? payload) => LogEvent("spend_resource", payload);

    public override void OnAdRequest(Dictionary<string, object>? payload) => SendIfAny("ad_request", payload);

    public override void OnAdComplete(Dictionary<string, object>? payload) => SendIfAny("ad_complete", payload);

    public override void BattleInfo(Dictionary<string, object>? payload) => SendIfAny("battle_info", payload);

    public override void LevelUnlocked(Dictionary<string, object>? payload) => SendIfAny("level_unlocked", payload);

    public override void CharacterChanged(Dictionary<string, object>? payload) => SendIfAny("character", payload);

    public override void EquipmentChanged(Dictionary<string, object>? payload) => SendIfAny("equipment", payload);

    public override void ArtifactBattle(Dictionary<string, object>? payload) => SendIfAny("artifact_battle", payload);

    public override void TutorialStep(Dictionary<string, object>? payload) => SendIfAny("tutorial_step", payload);

    public override void OnPurchaseFail(Dictionary<string, object>? payload) => SendIfAny("purchase_fail", payload);

    public override void OnPowerUp(Dictionary<string, object>? payload)
    {
        if (payload == null)
        {
            return;
        }

        // These three overwrite values the caller may have set under the same keys. They are
        // written before LogEvent makes its checks, so the payload is changed even when nothing is
        // sent.
        payload["play_mode"] = ModeName;
        payload["stage_id"] = CurrentLevel;
        payload["battle_id"] = level?.BattleId ?? string.Empty;
        LogEvent("power_up", payload);
    }

    /// <summary>
    /// Sends nothing: it marks the payload as a reward, replacing any item_type already there, and
    /// only when the item has a non-empty text and the provider is ready.
    /// </summary>
    public override void ResourceSink(Dictionary<string, object>? payload)
    {
        if (ready && payload != null && PayloadText.Of(payload, "item").Length > 0)
        {
            payload["item_type"] = "reward";
        }
    }

    /// <summary>The payload-less reports this service has no event for.</summary>
    protected override void Report(string operation, Dictionary<string, object>? payload)
    {
    }

    /// <summary>
    /// For reports that mean nothing without their data: a null payload sends no event, whereas
    /// LogEvent alone would send a bare one.
    /// </summary>
    private void SendIfAny(string eventName, Dictionary<string, object>? payload)
    {
        if (payload != null)
        {
            LogEvent(eventName, payload);
        }
    }

    /// <summary>
    /// Index 3 and name Forest give "Level_index-3_name-Forest"; a missing value leaves its place
    /// blank, as in "Level_index-3_name-". The payload is changed in place, whether or not the
    /// provider is ready.
    /// </summary>
    private void AddIndexName(Dictionary<string, object>? payload)
    {
        if (payload != null)
        {
            // Set, not added: a report that already carries the key (a repeat, a second provider) must not throw.
            payload[LevelIndexName] = $"Level_index-{PayloadText.Of(payload, "index")}_name-{PayloadText.Of(payload, "name")}";
        }
    }

    private void IndexNameThenSend(string eventName, Dictionary<string, object>? payload)
    {
        // Must come before the send, because Convert reads the entries during the LogEvent call
        // and a key added later would miss the event.
        AddIndexName(payload);
        LogEvent(eventName, payload);
    }

    /// <summary>
    /// Shared by the failed and quit reports. Index 3 with FAILED sends NORMAL_LEVEL_3_FAILED in
    /// Normal mode; other modes send no event, yet their payload still gets the index text.
    /// </summary>
    private void NormalOnlyThenIndexName(Dictionary<string, object>? payload, string suffix)
    {
        if (payload == null)
        {
            return;
        }

        if (ModeName == "Normal")
        {
            // The level is part of the event name and the payload is not passed, so this event has
            // no parameters.
            LogEvent($"NORMAL_LEVEL_{PayloadText.Of(payload, "index")}_{suffix}", null);
        }

        AddIndexName(payload);
    }

    /// <summary>
    /// Mode names are matched whole, so SpinEndless does not count as Spin: with TrialHero,
    /// CutScene and Normal it falls to the last case and gives "level_start" or "level_end".
    /// </summary>
    private string LevelEventName(string end) => ModeName switch
    {
        "Tournament" or "Endless" or "WorldBoss" => "special_mode_" + end,
        "Challenge" => "challenge_" + end,
        "Spin" => "spin_" + end,
        _ => "level_" + end,
    };

    /// <summary>
    /// Used only through EventNameWithGameMode. The fallback puts no underscore between words:
    /// WorldBoss becomes WORLDBOSS_LEVEL.
    /// </summary>
    private static string ModePrefix(string mode) => mode switch
    {
        "Normal" => "NORMAL_LEVEL",
        "Tournament" => "TOURNAMENT_LEVEL",
        "Challenge" => "CHALLENGE_LEVEL",
        "Endless" => "ENDLESS_LEVEL",
        "Spin" => "SPIN_LEVEL",

        // The other modes report no restart; a name of the same shape keeps any that comes readable.
        _ => mode.ToUpperInvariant() + "_LEVEL",
    };

    /// <summary>Each entry as one parameter, in the map's order: integers as 64-bit integers, floats widened, the rest as text.</summary>
    public static AnalyticsParameter[] Convert(Dictionary<string, object> payload)
    {
        // Sized to the entry count, so the loop fills each slot exactly once; an empty payload
        // gives an empty array.
        var parameters = new AnalyticsParameter[payload.Count];
        var i = 0;
        foreach (var (key, value) in payload)
        {
            // The runtime type of the boxed value decides, with no conversion between number types
            // first: 5 as an int goes out as a 64-bit integer, but 5 as a short or a decimal falls
            // to the last case and goes out as the text "5". A boolean becomes "True" or "False".
            // Callers that need a numeric parameter must therefore store one of the four types
            // listed.
            parameters[i++] = value switch
            {
                int n => AnalyticsParameter.Long(key, n),
                long n => AnalyticsParameter.Long(key, n),
                float f => AnalyticsParameter.Double(key, f),
                double d => AnalyticsParameter.Double(key, d),
                _ => AnalyticsParameter.Text(key, PayloadText.Of(value)),
            };
        }

        return parameters;
    }
}

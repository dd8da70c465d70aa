using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Scenes;

/// <summary>
/// The report events of the game that the analytics fan-out listens to, one set for the whole run
/// of the game: the run's level reports, the milestones, the user properties, the clicks, the
/// resources, the ad manager's reports (the store's are the shop content's own).
/// </summary>
public sealed class AnalyticsReports
{
    public DictionaryEvent LevelStart { get; } = Named(new DictionaryEvent(), "analytics_level_start");

    public DictionaryEvent LevelCompleted { get; } = Named(new DictionaryEvent(), "analytics_level_completed");

    public DictionaryEvent LevelFailed { get; } = Named(new DictionaryEvent(), "analytics_level_failed");

    public DictionaryEvent LevelRestart { get; } = Named(new DictionaryEvent(), "analytics_level_restart");

    /// <summary>A run the game was closed in without its end reported, told at the next start.</summary>
    public DictionaryEvent LevelQuit { get; } = Named(new DictionaryEvent(), "analytics_level_quit");

    public DictionaryEvent LevelUnlocked { get; } = Named(new DictionaryEvent(), "analytics_level_unlocked");

    public DictionaryEvent ReachLevelXFirstPlay { get; } = Named(new DictionaryEvent(), "reach_level_x_first_play");

    public DictionaryEvent PlayChapter2 { get; } = Named(new DictionaryEvent(), "PlayChapter2");

    public DictionaryEvent WinChapter2 { get; } = Named(new DictionaryEvent(), "WinChapter2");

    public DictionaryEvent KillBoss1 { get; } = Named(new DictionaryEvent(), "KillBoss1");

    public DictionaryEvent KillBoss2 { get; } = Named(new DictionaryEvent(), "KillBoss2");

    public DictionaryEvent UserProperty { get; } = Named(new DictionaryEvent(), "analytics_user_property");

    public DictionaryEvent ButtonClick { get; } = Named(new DictionaryEvent(), "track_button_click");

    public DictionaryEvent SpendResource { get; } = Named(new DictionaryEvent(), "analytics_spend_resource");

    public DictionaryEvent EarnResource { get; } = Named(new DictionaryEvent(), "analytics_earn_resource");

    public DictionaryEvent SelectSkill { get; } = Named(new DictionaryEvent(), "analytics_on_select_skill");

    public DictionaryEvent AdPaid { get; } = Named(new DictionaryEvent(), "analytics_ad_paid");

    public DictionaryEvent AdRequest { get; } = Named(new DictionaryEvent(), "ad_request");

    public DictionaryEvent AdComplete { get; } = Named(new DictionaryEvent(), "ad_complete");

    /// <summary>Each finished tutorial step, with its name.</summary>
    public DictionaryEvent TutorialStep { get; } = Named(new DictionaryEvent(), "analytics_tutorial_step");

    /// <summary>The reminders: scheduled, seen delivered, and the one that opened the game.</summary>
    public DictionaryEvent NotificationSend { get; } = Named(new DictionaryEvent(), "analytics_noti_send");

    public DictionaryEvent NotificationReceive { get; } = Named(new DictionaryEvent(), "analytics_noti_receive");

    public DictionaryEvent NotificationOpen { get; } = Named(new DictionaryEvent(), "analytics_noti_open");

    /// <summary>The hero, its stats and its equipment as a run starts.</summary>
    public DictionaryEvent BattleInfo { get; } = Named(new DictionaryEvent(), "analytics_battle_info");

    /// <summary>A new player's first run, each time its next spawn step draws near.</summary>
    public DictionaryEvent PlayFirstChapterXSecond { get; } = Named(new DictionaryEvent(), "play_x_min_first_play");

    /// <summary>A tab or tracked screen opened, closed, and a feature's button first shown.</summary>
    public DictionaryEvent FeatureOpen { get; } = Named(new DictionaryEvent(), "feature_open_button");

    public DictionaryEvent FeatureClose { get; } = Named(new DictionaryEvent(), "feature_close_button");

    public DictionaryEvent FeatureFirstShow { get; } = Named(new DictionaryEvent(), "first_show_feature_button");
}

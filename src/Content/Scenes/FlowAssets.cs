using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Heroes.AccountLevel;
using Event = Tarnwick.Framework.Events.Event;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Scenes;

/// <summary>
/// The assets the scenes share for the whole run of the game: the tick hub, the pool, the scene
/// switch events and the start-up variables. One set per world, registered by id.
/// </summary>
public sealed class FlowAssets
{
    public Ticker Ticker { get; } = new() { Name = "Ticker" };

    public Pools Pools { get; } = new() { id = "pools", Name = "Pools" };

    public LoadingScreenEvent LoadingScreenEvent { get; } = Named(new LoadingScreenEvent(), "loading_screen_event");

    /// <summary>Raised by a scene's launcher when the scene has finished its start-up.</summary>
    public Event LoadingDoneEvent { get; } = Named(new Event(), "loading_event_done");

    public Event HomeSuccessFromOpenAppEvent { get; } = Named(new Event(), "home_success_from_open_app");

    public Event HomeSuccessFromGamePlayEvent { get; } = Named(new Event(), "home_success_from_game_play");

    public Event LoadingHomeFromGamePlayEvent { get; } = Named(new Event(), "loading_home_from_game_play");

    public DictionaryEvent LoadingFailedEvent { get; } = Named(new DictionaryEvent(), "loading_failed");

    /// <summary>The consent step has begun: its form may need to draw above the loading screen.</summary>
    public Event ShowConsentFormEvent { get; } = Named(new Event(), "show_consent_form");

    public Event DoneShowConsentFormEvent { get; } = Named(new Event(), "done_show_consent_form");

    public StringVariable PreviousScene { get; } = Named(new StringVariable { initializeValue = string.Empty }, "previous_scene");

    /// <summary>The services' ready events, raised by the services themselves or by the local readiness.</summary>
    public Event AdsInitializedEvent { get; } = Named(new Event(), "ads_initialized");

    public Event AnalyticsInitializedEvent { get; } = Named(new Event(), "analytics_initialized");

    public Event RemoteConfigFetchedEvent { get; } = Named(new Event(), "remote_config_fetched");

    public Event GameServicesInitializedEvent { get; } = Named(new Event(), "game_services_initialized");

    /// <summary>The game-services suite started without error; cloud backup and restore wait on it.</summary>
    public BooleanVariable GameServicesReady { get; } = Named(new BooleanVariable(), "game_services_ready");

    public DoubleVariable LastTimeLogin { get; } = Named(new DoubleVariable { isSavable = true }, "last_time_login");

    public ShortDoubleEvent LoginEvent { get; } = Named(new ShortDoubleEvent(), "login_event");

    public IntegerVariable CreatedTimestamp { get; } = Named(new IntegerVariable { isSavable = true }, "created_timestamp");

    public StringVariable PlayerId { get; } = Named(new StringVariable { isSavable = true, initializeValue = string.Empty }, "player_id");

    public StringVariable AttributionId { get; } = Named(new StringVariable { isSavable = true, initializeValue = string.Empty }, "attribution_id");

    /// <summary>Set at the very first start and kept: the newcomer carnival shows to this player.</summary>
    public BooleanVariable Newbie { get; } = Named(new BooleanVariable { isSavable = true }, "newbie");

    public BooleanVariable UserQuit { get; } = Named(new BooleanVariable { isSavable = true }, "user_quit");

    public BooleanVariable LogedLevelEnd { get; } = Named(new BooleanVariable { isSavable = true }, "loged_level_end");

    public Event QuitGameEvent { get; } = Named(new Event(), "quit_game");

    /// <summary>The rewarded-ad request every screen raises; the one ad manager answers it.</summary>
    public AdsShowRewardedEvent AdsShowRewardedEvent { get; } = Named(new AdsShowRewardedEvent(), "ads_show_rewarded");

    /// <summary>Raised when a rewarded request finds no ad ready; the ad overlay shows a notice.</summary>
    public Event ShowNoInternetEvent { get; } = Named(new Event(), "show_no_internet");

    public BooleanVariable IsRemovedAds { get; } = Named(new BooleanVariable { isSavable = true }, "is_removed_ads");

    public IntegerVariable AdCount { get; } = Named(new IntegerVariable { isSavable = true }, "ad_count");

    /// <summary>The account level and its experience, kept in the save store; home and the result screens share it.</summary>
    public AdventureData Adventure { get; } = NewAdventure();

    /// <summary>The level-end reports, which the analytics fan-out forwards to its providers.</summary>
    public DictionaryEvent LevelCompletedEvent => Reports.LevelCompleted;

    public DictionaryEvent LevelFailedEvent => Reports.LevelFailed;

    /// <summary>The lifetime currency counters the user properties report, made by the first home visit.</summary>
    public object? AnalyticsCounters { get; set; }

    /// <summary>The remotely tunable settings, registered with the remote configuration at start.</summary>
    public RemoteSettings Remote { get; } = new();

    /// <summary>Every report event the analytics fan-out forwards.</summary>
    public AnalyticsReports Reports { get; } = new();

    /// <summary>The run being played as the analytics providers see it; each run scene points it at its own chapters.</summary>
    public Tarnwick.RunScene.Analytics.RunLevelContext LevelContext { get; } = new();

    /// <summary>Seconds until the next UTC day (and a margin), which the day timer keeps up to date.</summary>
    public DoubleVariable SecondsToNextDay { get; } = Named(new DoubleVariable(), "remain_date_time");

    /// <summary>The day timer, kept across scenes once the first run has made it.</summary>
    public Tarnwick.Run.Resume.Timer? DayTimer { get; set; }

    /// <summary>The one audio event: every sound of the game is asked for through it, under its repeat guard.</summary>
    public PlayAudioEvent Sounds { get; } = Named(new PlayAudioEvent(), "play_audio");

    /// <summary>The ad manager and its on-screen ad, once the first scene has made them; they live for the whole run of the game.</summary>
    public Tarnwick.Telemetry.Advertising.Ads? Ads { get; set; }

    public Tarnwick.Telemetry.Advertising.AdOverlay? AdOverlay { get; set; }

    /// <summary>The notice that progress cannot be saved; made by the first scene, kept over every scene.</summary>
    public Tarnwick.Framework.DataStorage.SaveFailureNotice? SaveNotice { get; set; }

    /// <summary>The online services the start-up talks to; none leaves every readiness to the local stand-in.</summary>
    public Tarnwick.Online.ServiceDirectory? Services { get; set; }

    /// <summary>The loading screen, once the first scene has made it.</summary>
    public Tarnwick.Framework.SceneFlow.LoadingScreen? LoadingScreen { get; set; }

    /// <summary>The world these assets belong to: the scene builders given them build into it.</summary>
    public required World World { get; init; }

    public Event[] ServiceReadyEvents => [AdsInitializedEvent, AnalyticsInitializedEvent, RemoteConfigFetchedEvent, GameServicesInitializedEvent];

    private bool _clickSoundBound;

    /// <summary>The world's set, made and registered on first use.</summary>
    public static FlowAssets For(World world) => WorldKept.Get(world, "flow_assets", static w =>
    {
        var assets = new FlowAssets { World = w };
        assets.Sounds.clock = w.Time;
        assets.Sounds.AddListener(new Stalwen.Content.Audio.SoundPlayer(w));
        return assets;
    });

    /// <summary>Every click of the world's UI sounds, from the first scene with a canvas on.</summary>
    public void BindClickSound(World world)
    {
        if (_clickSoundBound || Stalwen.Engine.UI.Core.UiSystem.Of(world) is not { } ui)
        {
            return;
        }

        _clickSoundBound = true;
        ui.Clicked += () => Sounds.Raise(Stalwen.Content.Audio.SoundBank.UiClick);
    }

    /// <summary>Makes sure the tick hub has its persistent host, so tweens and ticks run from the first frame.</summary>
    public void EnsureTickerHost()
    {
        if (Ticker.tickerMono.IsAlive())
        {
            return;
        }

        TickerMono.CreateFor(Ticker);
    }

    private static AdventureData NewAdventure()
    {
        var adventure = Named(new AdventureData { expBase = 100, expBonus = 50 }, "adventure_data");
        adventure.adventureExp = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true, initializeValue = 0 }, "adventure_exp");
        adventure.adventureLevel = Named(new IntegerVariable { isSavable = true, isRaiseEvent = true, initializeValue = AdventureData.LowestLevel }, "adventure_level");
        adventure.accountLevel = Named(new IntegerVariable { isSavable = true, initializeValue = AdventureData.LowestLevel }, "account_level");
        return adventure;
    }
}

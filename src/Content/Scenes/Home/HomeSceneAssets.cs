using Stalwen.Engine.Loop;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Variables;
using Event = Tarnwick.Events.Event;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The assets of the home scene that outlive one visit: balances, tutorial flags, launcher flags.</summary>
internal sealed class HomeSceneAssets
{
    public ShortDoubleVariable Gold { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "gold");

    public ShortDoubleVariable Gem { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "gem");

    public IntegerVariable GameMode { get; } = Named(new IntegerVariable(), "game_mode");

    public BooleanVariable IsFirstPlay { get; } = Named(new BooleanVariable(), "is_first_play");

    public BooleanVariable IsLoadProcess { get; } = Named(new BooleanVariable(), "is_load_process");

    public BooleanVariable IsDoneTutorialRoutine { get; } = Named(new BooleanVariable { isSavable = true }, "is_done_tutorial_routine");

    public BooleanVariable IsDoneTutorialPhase2Routine { get; } = Named(new BooleanVariable { isSavable = true }, "is_done_tutorial_phase2_routine");

    public IntegerVariable CurrentStateTutorial { get; } = Named(new IntegerVariable { isSavable = true }, "current_state_tutorial");

    public IntegerVariable CurrentStateTutorialPhase2 { get; } = Named(new IntegerVariable { isSavable = true }, "current_state_tutorial_phase2");

    public DoubleVariable LastTimeActive { get; } = Named(new DoubleVariable { isSavable = true }, "last_time_active");

    public BooleanVariable IsPlayFirstChapter { get; } = Named(new BooleanVariable(), "is_play_first_chapter");

    public BooleanVariable IsAutoPlay { get; } = Named(new BooleanVariable(), "isAutoPlay");

    public Event HomeLauncherInitialized { get; } = Named(new Event(), "home_launcher_initialized");

    public Event TimeInitializedEvent { get; } = Named(new Event(), "time_initialized");

    public StringEvent ShowNotificationPopup { get; } = Named(new StringEvent(), "show_notification_popup");

    public DictionaryEvent TrackButtonClick { get; } = Named(new DictionaryEvent(), "track_button_click");

    public DictionaryEvent AnalyticsUserProperty { get; } = Named(new DictionaryEvent(), "analytics_user_property");

    public TransformVariable LoadingVariable { get; } = Named(new TransformVariable(), "home_loading");

    public RewardDataCollection Rewards { get; } = Named(new RewardDataCollection(), "reward_data_collection");

    public Event ChestOpenEvent { get; } = Named(new Event(), "chest_open");

    public BooleanVariable[] LauncherFlags { get; } =
    [
        Named(new BooleanVariable(), "afk_launcher_initialized"),
        Named(new BooleanVariable(), "daily_launcher_initialized"),
        Named(new BooleanVariable(), "tournament_launcher_initialized"),
        Named(new BooleanVariable(), "endless_mode_launcher_initialized"),
        Named(new BooleanVariable(), "world_boss_mode_launcher_initialized"),
        Named(new BooleanVariable(), "carnival_launcher_initialized"),
        Named(new BooleanVariable(), "carnival_phase2_launcher_initialized"),
        Named(new BooleanVariable(), "mission_launcher_initialized"),
        Named(new BooleanVariable(), "main_events_launcher_initialized"),
    ];

    public static HomeSceneAssets For(World world)
    {
        if (world.Assets.TryGet<Holder>(Holder.Id, out var holder))
        {
            return holder.Assets;
        }

        var assets = new HomeSceneAssets();
        world.Assets.Register(Holder.Id, new Holder(assets));
        return assets;
    }

    private static T Named<T>(T asset, string id)
        where T : BaseSO
    {
        asset.id = id;
        asset.Name = id;
        return asset;
    }

    private sealed class Holder(HomeSceneAssets assets) : Stalwen.Engine.Assets.Asset
    {
        public const string Id = "home_scene_assets";

        public HomeSceneAssets Assets { get; } = assets;
    }
}

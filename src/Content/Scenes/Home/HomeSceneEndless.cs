using Tarnwick.Home.HeroChoice;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Screens;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The endless run on the home stack: its screen and rank reward pages, its state and season board,
/// the launcher that runs its daily check, and its runs as the hero pick spends them. Returns the
/// event that opens the endless screen, for the modes chooser.
/// </summary>
internal static class HomeSceneEndless
{
    public static Event Build(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets assets, RunLaunch launch, Event showHeroPick)
    {
        var endless = Assets.For(assets.World, home, assets);
        _ = endless.Board.SendUnsent();
        launch.entry.endlessFreeChances = new EndlessChances(endless.Data);
        var show = Listeners.Bound(stack.GameObject, "show_endless_mode_popup", controller.ShowEndlessModePopup);
        var showRewards = Listeners.Bound(stack.GameObject, "show_endless_rewards", controller.ShowRewardPopup);

        var popup = StackPopups.Add<EndlessModePopup>(stack, HomePopupNames.EndlessModePopup, assets);
        popup.endlessModeData = endless.Data;
        popup.endlessModeLeaderBoard = endless.Board;
        popup.gameMode = home.GameMode;
        popup.loading = controller.loading;
        popup.showTooManyRequestEvent = home.ShowNotificationPopup;
        popup.showHeroPickEvent = showHeroPick;
        popup.showRewardPopupEvent = showRewards;
        popup.adsShowRewardedEvent = assets.AdsShowRewardedEvent;
        popup.rowArt = HomeSceneRankings.RowArt(stack, controller, home, assets);
        popup.rewardCell = parent => HomeSceneRewards.Cell(parent);
        var pages = StackPopups.Add<EndlessRewardPopup>(stack, "EndlessRewardPopup", assets);
        pages.endlessModeData = endless.Data;
        pages.endlessModeLeaderBoard = endless.Board;
        return show;
    }

    /// <summary>The endless runs the hero pick may enter: the free runs, else the run an ad readied.</summary>
    /// <summary>The endless run's data of this world, for the reminders.</summary>
    public static EndlessModeData DataOf(World world, HomeSceneAssets home, FlowAssets flow) => Assets.For(world, home, flow).Data;

    private sealed class EndlessChances(EndlessModeData data) : IDailyChances
    {
        public int ChancesToday
        {
            get => data.EnterableRuns;
            set
            {
                if (value < data.EnterableRuns)
                {
                    data.SpendEntry();
                }
            }
        }
    }

    /// <summary>The endless state and board that outlive one home visit, and the launcher that keeps the state's days.</summary>
    private sealed class Assets : Stalwen.Engine.Assets.Asset
    {
        private const string Key = "home_endless_assets";

        public EndlessModeData Data { get; private init; } = null!;

        public EndlessModeLeaderBoard Board { get; private init; } = null!;

        public static Assets For(World world, HomeSceneAssets home, FlowAssets flow)
        {
            if (world.Assets.TryGet<Assets>(Key, out var made))
            {
                return made;
            }

            var data = EndlessContent.Build(home.World.Random, home.Gem, home.Gold, home.Rewards);
            data.mailBox = new Tarnwick.Modes.Common.MailBoxModeMailbox(world);
            var assets = new Assets
            {
                Data = data,
                Board = HomeSceneIdentity.Board(
                    new EndlessModeLeaderBoard { id = "endless_mode_leaderboard", endlessModeData = data, accountLevel = flow.Adventure.accountLevel },
                    home,
                    flow),
            };
            world.Assets.Register(Key, assets);

            Launchers.Start<EndlessModeLauncher>("EndlessModeLauncher", flow.Ticker, launcher =>
            {
                launcher.endlessModeData = data;
                launcher.timeInitializedEvent = home.TimeInitializedEvent;
                launcher.endlessModeLauncherInitialized = home.LauncherFlags[3];
            });
            return assets;
        }
    }
}

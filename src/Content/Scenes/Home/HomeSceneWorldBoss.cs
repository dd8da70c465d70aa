using Tarnwick.Modes.Chooser;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Modes.WorldBossMode.Screens;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The world boss on the home stack: its screen with the exchange, ranking and rank-reward screens,
/// its state and season board, the launcher that runs its daily check, the chooser's entry and
/// badge, and the return from a fight that takes the class's modifiers off.
/// </summary>
internal static class HomeSceneWorldBoss
{
    /// <summary>The world boss's state of this game, made on first use.</summary>
    public static WorldBossEvent Data(World world, HomeSceneAssets home, FlowAssets flow) => Assets.For(world, home, flow).Data;

    public static void Build(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets assets, WorldModePopup chooser, Event showHeroPick)
    {
        var boss = Assets.For(assets.World, home, assets);
        _ = boss.Board.SendUnsent();
        controller.worldBossEvent = new Return(boss.Data);
        chooser.showWorldBossModePopupEvent = Listeners.Bound(stack.GameObject, "show_world_boss_mode_popup", controller.ShowWorldBossModePopup);
        chooser.worldBossEvent = boss.Data;

        var popup = StackPopups.Add<WorldBossModePopup>(stack, HomePopupNames.WorldBossModePopup, assets);
        popup.eventData = boss.Data;
        popup.leaderBoard = boss.Board;
        popup.gameMode = home.GameMode;
        popup.loading = controller.loading;
        popup.showTooManyRequestEvent = home.ShowNotificationPopup;
        popup.showHeroPickEvent = showHeroPick;
        popup.bossPicture = Stalwen.Content.Art.WorldBossArt.Titan;
        popup.flyCoinEvent = home.FlyCoin;
        popup.pools = assets.Pools;
        popup.checkPointInfo = CheckPointInfo();
        popup.Setup();
        SeasonDamage(popup.SeasonDamage!, boss.Data.totalDamage);

        var exchange = StackPopups.Add<WorldBossExchangePopup>(stack, "WorldBossExchangePopup", assets);
        exchange.eventData = boss.Data;
        exchange.excludeReward = WorldBossContent.HeldBack(boss.Data);
        exchange.showNotEnoughResourcesEvent = home.ShowNotEnoughResource;
        exchange.rewardDataCollection = home.Rewards;
        exchange.showRewardPopupEvent = Listeners.Bound(stack.GameObject, "show_world_boss_exchange_reward", controller.ShowRewardPopup);
        exchange.analyticsSpendResourceEvent = home.AnalyticsSpendResource;

        // The home stack's choose-one popup answers the exchange's chest, as it does the events' chests.
        exchange.showChooseItemPopup = Stalwen.Content.Events.BoardGameContent.For(assets.World).ShowChooseItem.Raise;
        var ranking = StackPopups.Add<WorldBossLeaderboardPopup>(stack, "WorldBossLeaderboardPopup", assets);
        ranking.leaderboard = boss.Board;
        ranking.rowArt = HomeSceneRankings.RowArt(stack, controller, home, assets);
        StackPopups.Add<WorldBossRewardPopup>(stack, "WorldBossRewardPopup", assets).@event = boss.Data;
    }

    /// <summary>The bubble a tapped checkpoint pops: what it pays and from which damage on; it pops, stays a second and shrinks away.</summary>
    /// <summary>The season's damage follows its variable while the screen shows, also when a season's reset clears it.</summary>
    private static void SeasonDamage(Text label, ShortDoubleVariable? total)
    {
        label.GameObject.SetActive(false);
        var damage = label.GameObject.AddComponent<Tarnwick.Home.Widgets.ShortDoubleVariableText>();
        damage.text = label;
        damage.variable = total;
        label.GameObject.SetActive(true);
    }

    private static GameObject CheckPointInfo()
    {
        var info = GameObject.CreateTemplate("CheckPointInfo");
        info.AddComponent<RectTransform>().SizeDelta = new Vector2(260f, 64f);
        var bubble = HomeArt.Panelled(info.Transform, "Bubble", new Vector2(260f, 64f), Vector2.Zero, new Stalwen.Engine.Rendering.Color(0.05f, 0.06f, 0.12f, 0.95f), 14f);
        bubble.RaycastTarget = false;
        var text = HomeArt.Caption(bubble.Transform, "Text", string.Empty, 17f, new Vector2(240f, 56f), Vector2.Zero);
        text.RaycastTarget = false;
        info.AddComponent<Tarnwick.Home.Widgets.TextInfoElement>().elementRect = bubble.Rect;
        return info;
    }

    /// <summary>The world boss's data of this world, for the reminders.</summary>
    public static WorldBossEvent DataOf(World world, HomeSceneAssets home, FlowAssets flow) => Assets.For(world, home, flow).Data;

    /// <summary>The fight's class modifiers come off when home is reached from it.</summary>
    private sealed class Return(WorldBossEvent data) : IWorldBossReturn
    {
        public void OnBackHome() => data.OnBackHome();
    }

    /// <summary>The world-boss state and board that outlive one home visit, and the launcher that keeps the state's days.</summary>
    private sealed class Assets : Stalwen.Engine.Assets.Asset
    {
        private const string Key = "home_world_boss_assets";

        public WorldBossEvent Data { get; private init; } = null!;

        public WorldBossLeaderBoard Board { get; private init; } = null!;

        public static Assets For(World world, HomeSceneAssets home, FlowAssets flow)
        {
            if (world.Assets.TryGet<Assets>(Key, out var made))
            {
                return made;
            }

            var data = WorldBossContent.Build(home.World.Random, new WorldBossContent.Wallet(home.Gem, home.Gold, home.Energy), flow.Adventure.accountLevel!, home.SelectedClass, WorldBossContent.NamedPool());
            data.analyticsEarnResourceEvent = flow.Reports.EarnResource;
            data.mailBox = new Tarnwick.Modes.Common.MailBoxModeMailbox(world);

            // The day's check at once, so the chooser's badge counts today's fights before the screen is first opened.
            data.Initialize();
            var assets = new Assets
            {
                Data = data,
                Board = HomeSceneIdentity.Board(new WorldBossLeaderBoard { id = "world_boss_leaderboard", @event = data }, home, flow),
            };
            world.Assets.Register(Key, assets);

            Launchers.Start<WorldBossModeLauncher>("WorldBossModeLauncher", flow.Ticker, launcher =>
            {
                launcher.data = data;
                launcher.timeInitializedEvent = home.TimeInitializedEvent;
                launcher.initialized = home.LauncherFlags[4];
            });
            return assets;
        }
    }
}

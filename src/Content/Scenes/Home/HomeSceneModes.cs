using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Modes.Chooser;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Gauntlet.Screens;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The special modes on the home stack: the modes chooser and its button on the home screen, the
/// gauntlet's screens, its state and board, the launcher that keeps the state going, and the
/// gauntlet's fights as the hero pick's daily chances. Each home visit sends a result that waits for
/// the board (played while the game services were away), whether or not its screen is opened.
/// </summary>
internal static class HomeSceneModes
{
    public const string TutorialShownKey = "is_show_tutorial_tournament";

    public static void Build(Transform stack, Transform homeScreen, TabPopup tabPopup, HomePopupController controller, HomeSceneAssets home, FlowAssets assets, RunLaunch launch)
    {
        var modes = Assets.For(assets.World, home, assets);
        _ = modes.Board.SendUnsent();
        launch.entry.tournamentChances = new GauntletChances(modes.Gauntlet);
        tabPopup.chapterTournament = home.Chapters.chapters[0];
        tabPopup.isShowTutorialTournament = modes.TutorialShown;

        var showChooser = Listeners.Bound(stack.GameObject, "show_world_mode_popup", controller.ShowWorldModePopup);
        var showGauntlet = Listeners.Bound(stack.GameObject, "show_tournament_popup", controller.ShowTournamentPopup);
        var showHeroPick = Listeners.Bound(stack.GameObject, "show_gauntlet_hero_pick", controller.ShowHeroPickOverCurrent);

        // The competitive modes open to a chosen name: a player still under the default one renames for free first.
        var nameGate = new NameGate
        {
            userDetailsManager = HomeSceneIdentity.Profile(home, assets),
            showFreeRenameEvent = Listeners.Bound(stack.GameObject, "show_free_rename_popup", controller.ShowFreeEditUsernamePopup),
        };
        var gauntlet = StackPopups.Add<TournamentPopup>(stack, HomePopupNames.TournamentPopup, assets);
        gauntlet.nameGate = nameGate;
        gauntlet.tournamentData = modes.Gauntlet;
        gauntlet.bossGauntletLeaderBoard = modes.Board;
        gauntlet.gameMode = home.GameMode;
        gauntlet.loading = controller.loading;
        gauntlet.showTooManyRequestEvent = home.ShowNotificationPopup;
        gauntlet.showHeroPickEvent = showHeroPick;
        var board = StackPopups.Add<RankingPopup>(stack, "RankingPopup", assets);
        board.bossGauntletLeaderBoard = modes.Board;
        board.loading = controller.loading;
        board.rowArt = HomeSceneRankings.RowArt(stack, controller, home, assets);
        StackPopups.Add<RankUpPopup>(stack, "RankUpPopup", assets).tournamentData = modes.Gauntlet;
        StackPopups.Add<RankingRewardPopup>(stack, "RankingRewardPopup", assets).tournamentData = modes.Gauntlet;
        var tutorial = StackPopups.Add<TournamentTutorialPopup>(stack, HomePopupNames.TournamentTutorialPopup, assets);
        tutorial.isShowTutorialTournament = modes.TutorialShown;
        tutorial.showWorldModePopupEvent = showChooser;
        var chooser = StackPopups.Add<WorldModePopup>(stack, HomePopupNames.WorldModePopup, assets);
        chooser.backendClient = HomeSceneBackend.Client(stack, controller, home, assets);
        chooser.nameGate = nameGate;
        chooser.offers = new ChooserOffers(controller, assets.World);
        chooser.showBossGauntletModePopupEvent = showGauntlet;
        chooser.showEndlessModePopupEvent = HomeSceneEndless.Build(stack, controller, home, assets, launch, showHeroPick);
        chooser.tournamentData = modes.Gauntlet;
        chooser.endlessModeData = HomeSceneEndless.DataOf(assets.World, home, assets);
        HomeSceneWorldBoss.Build(stack, controller, home, assets, chooser, showHeroPick);

        controller.chapterWorldBoss = home.Chapters.chapters[0];
        var entry = HomeFightLayout.Slot(homeScreen, FightSlot.Modes, "ModesButton", new Vector2(110f, 64f)).GameObject;
        var button = entry.AddComponent<ModesButton>();
        button.opensWith = home.Chapters.chapters[0];
        button.showWorldModePopupEvent = showChooser;
        button.button = ModeArt.Pill(entry.Transform, "Modes", "MODES", new Vector2(110f, 64f), Vector2.Zero, ModeArt.Band, button.OnClick);
        if (button.button.GetComponentInChildren<Text>(true) is { } label)
        {
            label.FontSize = 20f;
        }

        // The button is the fight tab's way into the tournament: its dot is the tab's to light.
        if (homeScreen.GameObject.GetComponentInChildren<FightTab>(true) is { } fight)
        {
            fight.tournamentData = modes.Gauntlet;
            fight.endlessData = HomeSceneEndless.DataOf(assets.World, home, assets);
            fight.worldBoss = HomeSceneWorldBoss.DataOf(assets.World, home, assets);
            fight.notiTournamentButton = ModeArt.Box(button.button.Transform, "Noti", new Vector2(22f, 22f), new Vector2(48f, 26f), ModeArt.Hp, 11f).GameObject;
            fight.notiTournamentButton.SetActive(false);
        }
    }

    /// <summary>The gauntlet's data of this world, for the reminders.</summary>
    public static TournamentData GauntletOf(World world, HomeSceneAssets home, FlowAssets flow) => Assets.For(world, home, flow).Gauntlet;

    /// <summary>The gauntlet's fights of the day, as the hero pick spends them.</summary>
    private sealed class GauntletChances(TournamentData data) : IDailyChances
    {
        public int ChancesToday
        {
            get => data.ChancesToDay;
            set => data.ChancesToDay = value;
        }
    }

    /// <summary>The gauntlet's state of this world, for the board browser's gauntlet ranks.</summary>
    public static TournamentData Gauntlet(HomeSceneAssets home, FlowAssets flow) => Assets.For(flow.World, home, flow).Gauntlet;

    /// <summary>The modes' assets that outlive one home visit, and the launcher that keeps the gauntlet going.</summary>
    private sealed class Assets : Stalwen.Engine.Assets.Asset
    {
        private const string Key = "home_modes_assets";

        public TournamentData Gauntlet { get; private init; } = null!;

        public BossGauntletLeaderBoard Board { get; private init; } = null!;

        public BooleanVariable TutorialShown { get; } = new() { id = TutorialShownKey, Name = TutorialShownKey, isSavable = true };

        public static Assets For(World world, HomeSceneAssets home, FlowAssets flow)
        {
            if (world.Assets.TryGet<Assets>(Key, out var made))
            {
                return made;
            }

            var gauntlet = GauntletContent.Build(home.Gem, home.Gold, home.Rewards, null, home.Chapters.chapters[0], null);
            gauntlet.mailBox = new Tarnwick.Modes.Common.MailBoxModeMailbox(world);
            var assets = new Assets
            {
                Gauntlet = gauntlet,
                Board = HomeSceneIdentity.Board(new BossGauntletLeaderBoard { id = "boss_gauntlet_leaderboard", tournamentData = gauntlet }, home, flow),
            };
            world.Assets.Register(Key, assets);

            Launchers.Start<TournamentLauncher>("TournamentLauncher", flow.Ticker, launcher =>
            {
                launcher.tournamentData = gauntlet;
                launcher.timeInitializedEvent = home.TimeInitializedEvent;
                launcher.initialized = home.LauncherFlags[2];
            });
            return assets;
        }
    }
}

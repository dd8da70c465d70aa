/*
 * Builds the ranking popups of a home visit over two boards that outlive the visit, and places the
 * home screen's buttons for them. Build gets the boards from Boards.For, which makes them once per
 * world and on later visits only points them at the current score variables, then wires the popups
 * and returns the two events that open them. Links are kept per stack, so the popups here and the
 * rows made through RowArt share one selected-player variable. HomeButton needs such a pair of
 * events, and Define registers one definition per board and bracket.
 */
using Stalwen.Services.GameServices;
using Tarnwick.Heroes.Profile;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Rankings;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Rankings;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The personal rankings on the home stack: the power and the chapter boards with their checkpoints,
/// the board browser, and the other player's profile that a tapped row opens. The profile's ranking
/// buttons and a button on the home screen open them.
/// </summary>
internal static class HomeSceneRankings
{
    /// <summary>
    /// The two ids are only bases: Define passes each through GetLeaderboardId with a bracket
    /// number, while the board objects carry the bare base as their id. Both sides have to start
    /// from the same constant.
    /// </summary>
    public const string PowerBoardId = "personal_power_leaderboard";
    public const string ChapterBoardId = "personal_chapter_leaderboard";

    /// <summary>
    /// Keyed by the stack object itself and held weakly, so an entry lasts no longer than its stack
    /// and a new home stack gets fresh links without any clean-up.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Transform, RankingArt.Links> VisitLinks = [];

    /// <summary>Power thresholds and their gems.</summary>
    public static readonly (double Score, int Gems)[] PowerCheckpoints = [(50, 20), (100, 30), (250, 40), (500, 60), (1000, 100), (2000, 150)];

    /// <summary>Chapter thresholds and their gems.</summary>
    public static readonly (double Score, int Gems)[] ChapterCheckpoints = [(2, 20), (3, 30), (5, 50), (8, 80), (10, 100), (15, 150)];

    /// <summary>
    /// Wires in dependency order: boards and links first, since the popups below take them by
    /// reference, and the rank button last, once both popups its events lead to are on the stack.
    /// The rank argument is both a source (scores and stats) and a target (boards and events).
    /// </summary>
    public static (Event Ranking, Event Boards) Build(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow, UserDetailsManager profile, PlayerDetailManager snapshot, PersonalRankButton rank, RewardConfig converter)
    {
        // On the first visit of a world this also fills the snapshot's empty score variables from
        // the rank button and defines the boards to the services.
        var boards = Boards.For(flow.World, home, flow, profile, snapshot, rank, converter);

        // The snapshot other players read carries the previewed hero's stats, as the boards' scores do.
        snapshot.physicStat ??= rank.physic;
        // The null-coalescing assignments fill only what is still null, so a snapshot that already
        // has a stat variable keeps it even if the rank button holds another.
        snapshot.magicStat ??= rank.magic;
        snapshot.defenceStat ??= rank.defence;
        snapshot.maxHpStat ??= rank.maxHp;
        // If the modes were built first on this stack, this returns the links they already use
        // instead of making a second selected-player variable.
        var links = Links(stack, controller, home, flow);
        var selected = links.Selected;

        var ranking = StackPopups.Add<PersonalRankingPopup>(stack, "PersonalRankingPopup", flow);
        ranking.links = links;
        ranking.powerLeaderboard = boards.Power;
        ranking.chapterLeaderboard = boards.Chapter;
        ranking.powerScore = rank.powerScore;
        ranking.levelScore = rank.levelScore;
        (ranking.physic, ranking.magic, ranking.defence, ranking.maxHp) = (rank.physic, rank.magic, rank.defence, rank.maxHp);
        ranking.mainChapters = home.Chapters;

        // Bound to the stack's object and handed to the row template, so rows made from it raise
        // this one event to open the reward popup.
        var showReward = Listeners.Bound(stack.GameObject, "show_personal_reward_popup", controller.ShowRewardPopup);
        var rewards = StackPopups.Add<PersonalRankingRewardPopup>(stack, "PersonalRankingRewardPopup", flow);
        rewards.powerLeaderboard = boards.Power;
        rewards.chapterLeaderboard = boards.Chapter;
        rewards.elementTemplate = CheckpointRow(home, showReward);

        var browser = StackPopups.Add<ViewingLeaderBoardPopup>(stack, "ViewingLeaderBoardPopup", flow);
        browser.links = links;
        browser.powerLeaderboard = boards.Power;
        browser.chapterLeaderboard = boards.Chapter;
        browser.services = flow.Services;
        // Asks the world's stored modes assets, which are made on demand, so the browser reads the
        // same gauntlet data as the modes' own popups whichever is built first.
        browser.tournamentData = HomeSceneModes.Gauntlet(home, flow);

        var info = StackPopups.Add<PlayerInformationPopup>(stack, "PlayerInfomationPopup", flow);
        info.userDetailsManager = profile;
        // This must be the variable held by the links: a tapped row and this popup have nothing
        // else here that tells them which player is meant.
        info.selectedLeaderboardUserInfo = selected;
        info.classManager = home.Classes;
        info.inventoryManager = snapshot.inventoryManager;
        // Taken through the inventory, so it is null whenever the snapshot has no inventory
        // manager.
        info.equipmentManager = snapshot.inventoryManager?.equipmentManager;
        info.artifacts = snapshot.artifactManager;

        rank.leaderBoards = [boards.Power, boards.Chapter];
        rank.showPersonalRankingEvent = Listeners.Bound(stack.GameObject, "show_personal_ranking_popup", controller.ShowPersonalRankingPopup);
        rank.showViewingLeaderboardEvent = Listeners.Bound(stack.GameObject, "show_viewing_leaderboard_popup", controller.ShowViewingLeaderBoardPopup);
        // The same two event objects stay on the rank button, so raising either copy opens the
        // same popup.
        return (rank.showPersonalRankingEvent, rank.showViewingLeaderboardEvent);
    }

    /// <summary>
    /// Where every board row of this home visit sends a tapped player (the other player's profile),
    /// made once per home stack: the modes' boards are built before the rankings and share them.
    /// </summary>
    public static RankingArt.Links Links(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow)
    {
        // Only the stack decides the lookup. On a hit the controller, home and flow arguments are
        // ignored, and the first caller's stay in force for this stack.
        if (VisitLinks.TryGetValue(stack, out var made))
        {
            return made;
        }

        var selected = new LeaderboardUserInfoVariable { id = "selected_leaderboard_user_info", Name = "selected_leaderboard_user_info" };
        var showInfo = Listeners.Bound(stack.GameObject, "show_player_information_popup", controller.ShowPlayerInfomationPopup);
        var links = new RankingArt.Links(HomeSceneIdentity.Profile(home, flow), selected, showInfo, home.Classes);
        // Add throws on a key that is already present, which the failed lookup above rules out as
        // long as nothing in between calls Links for the same stack.
        VisitLinks.Add(stack, links);
        return links;
    }

    /// <summary>The row widgets of the modes' boards, over this visit's links.</summary>
    public static BoardRowArt RowArt(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow) => new(Links(stack, controller, home, flow));

    /// <summary>
    /// The home screen's doors to the rankings: the personal ranking button in the left edge column
    /// (locked below its chapter, a hand until first pressed, a badge while a checkpoint waits) and
    /// the board browser in the band of modes.
    /// </summary>
    public static void HomeButton(Transform homeScreen, (Event Ranking, Event Boards) doors, PersonalRankButton rank)
    {
        // The slot is the fixed frame in the edge column; the face, its label and the rank
        // component itself are all hung inside it.
        var entry = HomeFightLayout.Slot(homeScreen, FightSlot.Ranking, "RankingButton", new Vector2(92f, 100f));
        var face = ModeArt.Box(entry.Transform, "Ranking", new Vector2(72f, 72f), new Vector2(0f, 10f), ModeArt.Claim, 20f);
        face.OutlineColor = ModeArt.Gold;
        face.OutlineWidth = 3f;
        // The face is the one part meant to take the press. The label, badge and hand drawn over
        // or beside it turn raycasts off so they don't swallow it.
        face.RaycastTarget = true;
        Stalwen.Content.Art.HomeIcons.TryDraw(face.Transform, "RANK");
        ModeArt.Caption(entry.Transform, "Label", "RANK", 16f, new Vector2(100f, 24f), new Vector2(0f, -38f)).RaycastTarget = false;
        rank.icon = face;
        rank.button = face.GameObject.AddComponent<Tarnwick.Framework.UI.Buttons.RippleButton>();
        var noti = ModeArt.Box(face.Transform, "Noti", new Vector2(22f, 22f), new Vector2(32f, 32f), new Stalwen.Engine.Rendering.Color(0.95f, 0.25f, 0.2f), 11f);
        noti.RaycastTarget = false;
        rank.notiGo = noti.GameObject;
        var hand = ModeArt.Box(face.Transform, "Hand", new Vector2(40f, 24f), new Vector2(26f, -30f), ModeArt.Gold, 12f);
        hand.RaycastTarget = false;
        ModeArt.Caption(hand.Transform, "Tap", "TAP", 13f, new Vector2(40f, 24f), Vector2.Zero, ModeArt.Sheet).RaycastTarget = false;
        rank.handGo = hand.GameObject;
        // The component moves into the slot keeping its local placement, and is activated only
        // after its icon, button, badge and hand are set, so code that runs on activation finds
        // them.
        rank.Transform.SetParent(entry.Transform, worldPositionStays: false);
        rank.GameObject.SetActive(true);
        var boards = HomeFightLayout.Slot(homeScreen, FightSlot.Boards, "BoardsButton", new Vector2(110f, 64f));
        // This pill raises the browser event directly, whereas the ranking face gets no handler
        // here and is left to the rank component that receives it as its button.
        ModeArt.Pill(boards.Transform, "Boards", "BOARDS", new Vector2(110f, 64f), Vector2.Zero, ModeArt.Gray, doors.Boards.Raise)
            .GetComponentInChildren<Text>()!.FontSize = 18f;
    }

    /// <summary>Declares the personal boards, one per bracket, to the local game services.</summary>
    public static void Define(Tarnwick.Online.ServiceDirectory? services)
    {
        // The pattern fails both for missing services and for game services that don't accept
        // definitions, and in either case no board is defined.
        if (services?.GameServices is not ILeaderboardSetup setup)
        {
            return;
        }

        // Brackets count from 1 and the last one equals the array's length, hence the inclusive
        // comparison; starting at 0 would give the first bracket a rival maximum of 0.
        for (var bracket = 1; bracket <= PersonalLeaderboard.SEPERATE_RANGE_LEVELS.Length; bracket++)
        {
            // The rivals' maximum grows with the bracket: bracket 1 gets 400 power and 4 chapters,
            // bracket 3 gets 1200 and 12.
            setup.DefineBoard(new LeaderboardDefinition(PersonalLeaderboard.GetLeaderboardId(PowerBoardId, bracket), ResetSchedule.Never, ScorePolicy.Replace, RivalScoreMax: 400 * bracket));
            setup.DefineBoard(new LeaderboardDefinition(PersonalLeaderboard.GetLeaderboardId(ChapterBoardId, bracket), ResetSchedule.Never, ScorePolicy.Replace, RivalScoreMax: 4 * bracket));
        }
    }

    private static GameObject CheckpointRow(HomeSceneAssets home, Event showReward)
    {
        // Made as a template, for the reward popup to use as its row pattern rather than as a row
        // on screen.
        var root = GameObject.CreateTemplate("PersonalRewardElement");
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(460f, 110f);
        var row = root.AddComponent<PersonalRewardElement>();
        row.rewardDataCollection = home.Rewards;
        row.showRewardPopupEvent = showReward;
        ModeArt.Box(root.Transform, "Back", new Vector2(456f, 104f), Vector2.Zero, ModeArt.Row, 14f);
        var power = ModeArt.Caption(root.Transform, "PowerGroup", string.Empty, 22f, new Vector2(110f, 40f), new Vector2(-165f, 0f), ModeArt.Gold);
        (row.powerGroup, row.textPower) = (power.GameObject, power);
        // The chapter caption has the same place and size as the power caption, so the two would
        // overlap if a row showed both groups at once.
        var chapter = ModeArt.Caption(root.Transform, "ChapterGroup", string.Empty, 22f, new Vector2(110f, 40f), new Vector2(-165f, 0f), ModeArt.Gold);
        (row.chapterGroup, row.textChapter) = (chapter.GameObject, chapter);
        var cells = UiFactory.CreateRect(root.Transform, "Rewards", new Vector2(200f, 100f), new Vector2(-20f, 0f));
        // Two cells match the two rewards, gems and gold, that Board gives each checkpoint.
        row.items = new Tarnwick.Home.Rewards.RewardItem[2];
        for (var k = 0; k < row.items.Length; k++)
        {
            row.items[k] = HomeSceneRewards.Cell(cells.Transform);
            // Cells are 100 wide, so centres at -50 for k = 0 and 50 for k = 1 fill the 200-wide
            // strip without overlap.
            row.items[k].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-50f + (k * 100f), 0f);
        }

        // The claim button, the lock and the tick share one spot at x = 165, as three states of
        // the same place.
        row.claimButton = ModeArt.Pill(root.Transform, "Claim", "CLAIM", new Vector2(110f, 48f), new Vector2(165f, 0f), ModeArt.Claim, row.OnClick);
        row.lockGo = ModeArt.Caption(root.Transform, "Lock", "LOCKED", 18f, new Vector2(110f, 40f), new Vector2(165f, 0f), ModeArt.Soft).GameObject;
        row.tickGo = ModeArt.Caption(root.Transform, "Tick", "CLAIMED", 18f, new Vector2(110f, 40f), new Vector2(165f, 0f), ModeArt.Claim).GameObject;
        return root;
    }

    /// <summary>The two boards and their checkpoints, made once per world.</summary>
    private sealed class Boards : Stalwen.Engine.Assets.Asset
    {
        private const string Key = "home_ranking_boards";

        public PersonalLeaderboard Power { get; private init; } = null!;

        public PersonalLeaderboard Chapter { get; private init; } = null!;

        /// <summary>
        /// Returns the world's boards, making and registering them on the first call. On later
        /// calls only the rank button's scores are used; the profile, snapshot and converter given
        /// first stay with the boards.
        /// </summary>
        public static Boards For(World world, HomeSceneAssets home, FlowAssets flow, UserDetailsManager profile, PlayerDetailManager snapshot, PersonalRankButton rank, RewardConfig converter)
        {
            if (world.Assets.TryGet<Boards>(Key, out var made))
            {
                made.Power.score = rank.powerScore;
                made.Chapter.score = rank.levelScore;
                // Each checkpoint holds its own reference to the score variable, so replacing the
                // board's alone would leave the checkpoints measuring against the earlier visit's
                // variable.
                Rescore(made.Power, rank.powerScore);
                Rescore(made.Chapter, rank.levelScore);
                return made;
            }

            // One savable flag is shared by both boards, so a change made through one is seen by
            // the other.
            var nameSent = new BooleanVariable { id = "personal_board_name_sent", Name = "personal_board_name_sent", isSavable = true };
            snapshot.powerScore ??= rank.powerScore;
            snapshot.chapterScore ??= rank.levelScore;
            var boards = new Boards
            {
                Power = Board(PowerBoardId, rank.powerScore, PowerCheckpoints, "power", flow, profile, snapshot, nameSent, converter),
                Chapter = Board(ChapterBoardId, rank.levelScore, ChapterCheckpoints, "chapter", flow, profile, snapshot, nameSent, converter),
            };
            // Registered under the key that the lookup above reads; without it each visit would
            // build new boards and define them again.
            world.Assets.Register(Key, boards);
            Define(flow.Services);
            return boards;
        }

        private static void Rescore(PersonalLeaderboard board, DoubleVariable? score)
        {
            // Only personal checkpoints carry a score variable, so entries of another reward type
            // are passed over.
            foreach (var checkpoint in board.checkPointRewards.OfType<PersonalRewardConfig>())
            {
                checkpoint.score = score;
            }
        }

        /// <summary>
        /// The board and its checkpoints get the same score variable, which may be null. Each
        /// checkpoint borrows the converter's currencies, adventure data and random source, and
        /// adds its own threshold and rewards.
        /// </summary>
        private static PersonalLeaderboard Board(string id, DoubleVariable? score, (double Score, int Gems)[] checkpoints, string kind, FlowAssets flow, UserDetailsManager profile,
            PlayerDetailManager snapshot, BooleanVariable nameSent, RewardConfig converter) => new()
            {
                id = id,
                score = score,
                services = flow.Services,
                world = flow.World,
                userDetailsManager = profile,
                playerDetailManager = snapshot,
                adventureLevel = flow.Adventure.adventureLevel,
                firstChangedUsername = nameSent,
                checkPointRewards = [.. checkpoints.Select((c, i) => (RewardConfig)new PersonalRewardConfig
            {
                // Ids follow the table position from 1, so inserting a threshold shifts the ids
                // after it. The first power entry (50, 20) becomes personal_power_checkpoint_1,
                // needing a score of 50 and paying 20 gems and 20 * 50 = 1000 gold.
                id = $"personal_{kind}_checkpoint_{i + 1}",
                score = score,
                requireScore = c.Score,
                diamond = converter.diamond,
                gold = converter.gold,
                energy = converter.energy,
                adventureData = converter.adventureData,
                adventureLevel = converter.adventureLevel,
                random = converter.random,
                rewards = [new RewardWeight { type = RewardType.Diamond, count = c.Gems }, new RewardWeight { type = RewardType.Gold, count = c.Gems * 50 }],
            })],
            };
    }
}

/*
 * Opens the world-boss popup on a service test bed and checks what its checkpoints and ranking
 * buttons do with and without damage dealt. The constructor starts from the bed, whose clock the
 * fixture takes and over which the boards are opened, then wires both popups to one leaderboard
 * and initialises the controller last. A test prepares the season first, then shows the screen and
 * waits for its fetch, and only then clicks. Messages and coin flights raised by the screen are
 * collected in lists for the assertions.
 */
using Stalwen.Content.Modes;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Modes.Common;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Modes.WorldBossMode.Screens;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes.WorldBossMode;

/// <summary>The world-boss screen on a popup stack over the local boards: FIGHT, checkpoints, the season screens' gate, failed and late fetches.</summary>
// Serial: a fetch here ends on a pool thread while the test counts frames, and a pool kept busy by the
// tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class WorldBossScreenTests : IDisposable
{
    /// <summary>Frames a fetch may take: its service calls run on the thread pool, which a busy machine can hold up.</summary>
    private const int WaitFrames = 20_000;

    private readonly ServiceTestBed _bed = new(null, null, ("leaderboards.rivals", "false"));
    /// <summary>
    /// Runs on the bed's clock, so the season times a test sets agree with the services. Handed a
    /// clock, the fixture makes no folder of its own and its Dispose resets nothing.
    /// </summary>
    private readonly WorldBossFixture _f;
    private readonly BasePopupController _controller;
    private readonly WorldBossModePopup _screen;
    private readonly WorldBossLeaderboardPopup _ranking;
    private readonly GatedBoards _gated;
    private readonly IntegerVariable _mode = new() { id = "game_mode" };
    private readonly Event _heroPick = new() { id = "hero_pick" };
    private readonly StringEvent _message = new() { id = "message" };
    private readonly List<string> _messages = [];
    /// <summary>
    /// One entry for each coin flight the screen raises, which shows whether a click paid out and
    /// from where.
    /// </summary>
    private readonly List<Tarnwick.Framework.Events.Payloads.FlyCoinData> _flights = [];

    public WorldBossScreenTests()
    {
        _f = new WorldBossFixture(_bed.Clock);
        _gated = GatedBoards.OpenOver(_bed, WorldBossBoards.Define);
        _message.AddListener(new Listener(_messages));
        _controller = TestPopups.Stack();
        _screen = Add<WorldBossModePopup>("WorldBossModePopup");
        _screen.eventData = _f.Data;
        // The services come from the gated boards and not straight from the bed, so the screen's
        // board calls go through the gate.
        _screen.leaderBoard = new WorldBossLeaderBoard { world = _bed.World, id = "board", @event = _f.Data, services = _gated.AsDirectory() };
        _screen.gameMode = _mode;
        _screen.showHeroPickEvent = _heroPick;
        _screen.showTooManyRequestEvent = _message;
        _screen.flyCoinEvent = new FlyCoinEvent { id = "fly" };
        _screen.flyCoinEvent.AddListener(new Tarnwick.Home.Heroes.ActionListener<Tarnwick.Framework.Events.Payloads.FlyCoinData>(_flights.Add));
        _ranking = Add<WorldBossLeaderboardPopup>("WorldBossLeaderboardPopup");
        // The same object as the screen's, so the ranking reads the season and board that the
        // screen has fetched.
        _ranking.leaderboard = _screen.leaderBoard;
        // Shares only its id with the fixture's Knight and is a separate object; the template's
        // name is what the podium test looks for.
        var knight = new Tarnwick.Heroes.Classes.Class { id = "knight", uiTemplate = GameObject.CreateTemplate("figure-knight") };
        _ranking.rowArt = new Tarnwick.Home.Rankings.BoardRowArt(new Tarnwick.Home.Rankings.RankingArt.Links(null, null, null, new Tarnwick.Heroes.Classes.ClassManager { classes = [knight] }));
        // Comes after both Add calls, so the controller knows the two popups when it starts.
        _controller.Initialize();
    }

    /// <summary>
    /// The fixture was built on the bed's clock, so it is let go before the bed.
    /// </summary>
    public void Dispose()
    {
        _f.Dispose();
        _bed.Dispose();
    }

    private T Add<T>(string name)
        where T : BasePopup, new() => _controller.AddPopup<T>(name, _bed.Ticker);

    private void ShowAndFetch() => _controller.ShowAndFetch(_screen, _bed, WaitFrames);

    /// <summary>A season under way, an hour from its reset, with 70,000 damage dealt.</summary>
    private void SeasonWithDamageDealt()
    {
        // ResetData fixes the checkpoint step from the account level, 60,000 at level 10, so it
        // runs before the damage is set. SeasonSeen and a reset time still ahead keep the season
        // from counting as ended. The 70,000 lies between the first checkpoint at 60,000 and the
        // second at 120,000.
        _f.Data.ResetData();
        _f.Data.SeasonSeen = true;
        _f.Data.LeaderBoardResetTime = Tarnwick.Framework.Utils.TimeUtils.CurrentSecondsUtc + 3600;
        _f.Data.TotalDamage = 70_000;
    }

    /// <summary>
    /// The first button is reached and the second is not, so one test covers a payout, a repeated
    /// click and a click too early.
    /// </summary>
    [Fact]
    public void A_reached_checkpoint_shows_its_marks_pays_once_and_turns_claimed_and_one_ahead_changes_nothing()
    {
        SeasonWithDamageDealt();
        ShowAndFetch();
        var buttons = _screen.CheckPointButtons;
        Assert.Equal((true, false), (buttons[0].Claimable, buttons[1].Claimable));

        buttons[0].OnClick();
        Assert.Equal((false, true), (buttons[0].Claimable, buttons[0].Claimed));
        Assert.Equal(1d, _f.Data.TitanBlood);
        var flight = Assert.Single(_flights);
        Assert.Equal(1, flight.Count);
        // The coins must start from the middle of the clicked button, in world space.
        Assert.Equal(buttons[0].GameObject.GetComponent<RectTransform>()!.WorldRect.Center, flight.Position);
        // One click on the claimed button and one on the button still ahead; the titan blood stays
        // at 1 and no second flight starts.
        buttons[0].OnClick();
        buttons[1].OnClick();
        Assert.Equal(1d, _f.Data.TitanBlood);
        Assert.False(buttons[1].Claimed);
        Assert.Single(_flights);
    }

    [Fact]
    public void A_tap_on_a_checkpoint_still_ahead_pays_nothing_but_pops_its_bubble_above_it()
    {
        SeasonWithDamageDealt();
        // The name matters: the bubble is found below by a parent whose name starts with Info,
        // which a spawned copy keeps.
        var template = GameObject.CreateTemplate("Info");
        template.AddComponent<RectTransform>();
        UiFactory.CreateText(template.Transform, "Text", string.Empty, 16f, TextAnchor.MiddleCenter, new System.Numerics.Vector2(200f, 40f), System.Numerics.Vector2.Zero);
        _screen.checkPointInfo = template;
        _screen.pools = new Tarnwick.Framework.ObjectPooling.Pools { id = "pools" };
        ShowAndFetch();
        var ahead = _screen.CheckPointButtons[1];

        // Goes in as a pointer click, the way a tap arrives, and not through OnClick as in the
        // test above.
        ahead.OnPointerClick(new Stalwen.Engine.UI.Input.PointerEventData());
        Assert.Equal((0d, false), (_f.Data.TitanBlood, ahead.Claimed));
        Assert.Empty(_flights);
        var bubble = _screen.GameObject.GetComponentsInChildren<Text>(true).Single(t => t.Transform.Parent?.GameObject.Name.StartsWith("Info", StringComparison.Ordinal) == true);
        Assert.Equal($"From {((Tarnwick.Framework.DataType.ShortDouble)ahead.Threshold).ToString("0.0#")} damage: {_f.Data.checkPointBonus} titan blood", bubble.Value);
        // Y grows upwards here, so a greater Y means higher on the screen.
        Assert.True(bubble.Transform.Position.Y > ahead.Transform.Position.Y, "the bubble shows above the checkpoint");
    }

    /// <summary>
    /// SeasonWithDamageDealt is left out on purpose, so the total damage is still 0. Both buttons
    /// must leave the screen on top of the stack, and each adds its own message.
    /// </summary>
    [Fact]
    public void Before_the_first_damage_the_rank_is_cleared_and_the_ranking_stays_shut_with_its_explanation()
    {
        ShowAndFetch();
        Assert.Equal(0, _f.Data.CurrentRank);
        _screen.ShowRanking();
        _screen.ShowRewards();
        Assert.Same(_screen, _controller.Current);
        Assert.Equal([WorldBossModePopup.NoRankYet, WorldBossModePopup.NoRankYet], _messages);
    }

    [Fact]
    public void The_ranking_stands_the_first_places_heroes_on_the_podium_and_leaves_a_place_the_rows_do_not_reach_empty()
    {
        SeasonWithDamageDealt();
        ShowAndFetch();

        _controller.Show(_ranking, false);
        // The rows arrive some frames after the popup is shown, so the podium is read only once
        // there is at least one.
        Assert.True(_bed.StepUntil(() => _ranking.Rows.Count > 0, WaitFrames), "the ranking was read");
        var first = (Tarnwick.Home.Rankings.Top3LeaderBoardItem)_ranking.Podium(0)!;
        // A spawned figure's name has (Clone) added to the template's, which is stripped before
        // comparing.
        Assert.Equal(("figure-knight", true), (first.Figure?.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal), first.GameObject.ActiveSelf));
        Assert.Equal(_ranking.Rows[0].Name, first.Shown!.Name);
        // Written as an equality so it holds for any number of rows: second place is hidden
        // exactly when there are fewer than two.
        Assert.Equal(_ranking.Rows.Count < 2, !_ranking.Podium(1)!.GameObject.ActiveSelf);
        Assert.False(first.rankBg!.GameObject.ActiveSelf);

        // The list shows every row, the podium's too.
        Assert.Equal(_ranking.Rows.Count, _ranking.List!.ItemCount);
    }

    /// <summary>
    /// Keeps repeats, so a test can tell one refusal from two.
    /// </summary>
    private sealed class Listener(List<string> seen) : IEventListener<string>
    {
        public void OnEventRaised(string value) => seen.Add(value);
    }
}

/*
 * Opens the gauntlet, rank-up and ranking popups on one popup stack and checks what they show for
 * a given season state. The constructor builds the fixture on the test bed's clock, links the
 * screens to one tournament data object and one leaderboard client, and initializes the stack
 * last. Tests change the tournament data, show a screen with or without a fetch, and then read its
 * public state. The board client gets its services through the gated boards opened over the bed.
 */
using Stalwen.Content.Bosses;
using Stalwen.Content.Localization;
using Stalwen.Content.Modes;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Modes.Common;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Gauntlet.Screens;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes;

/// <summary>The gauntlet screen on a popup stack, over the local board.</summary>
// Serial: a fetch here ends on a pool thread while the test counts frames, and a pool kept busy by the
// tests running beside it can let the frames run out first.
[Collection(Serial.Collection)]
public sealed class TournamentPopupTests : IDisposable
{
    /// <summary>
    /// Rivals are switched off, so the player stands alone on the board; the podium and list checks
    /// rely on that.
    /// </summary>
    private readonly ServiceTestBed _bed = new(null, null, ("leaderboards.rivals", "false"));
    private readonly GauntletFixture _g;
    private readonly BasePopupController _controller;
    private readonly TournamentPopup _screen;
    private readonly IntegerVariable _mode = new() { id = "game_mode" };
    private readonly Event _heroPick = new() { id = "hero_pick" };
    private readonly StringEvent _error = new() { id = "error" };
    private readonly GatedBoards _gated;
    private readonly BossGauntletLeaderBoard _board;
    private readonly RankingPopup _ranking;
    private readonly Tarnwick.Online.Leaderboards.LeaderboardUserInfoVariable _selected = new() { id = "selected" };

    public TournamentPopupTests()
    {
        _g = new GauntletFixture(_bed.Clock);
        _gated = GatedBoards.OpenOver(_bed, GauntletBoards.Define);
        // Puts the season's end one day (86,400 seconds) ahead, so the tests open the screen in
        // the middle of a season.
        _g.Data.LeaderBoardResetTime = (long)TimeUtils.CurrentSecondsUtc + 86_400;
        _board = new BossGauntletLeaderBoard { world = _bed.World, id = "gauntlet_board", tournamentData = _g.Data, services = _gated.AsDirectory() };
        _controller = TestPopups.Stack();
        _screen = Add<TournamentPopup>("TournamentPopup");
        _screen.tournamentData = _g.Data;
        _screen.bossGauntletLeaderBoard = _board;
        _screen.gameMode = _mode;
        _screen.showHeroPickEvent = _heroPick;
        _screen.showTooManyRequestEvent = _error;
        // The rank-up popup must be on the same stack, because the gauntlet screen brings it up
        // after a fetch.
        Add<RankUpPopup>("RankUpPopup").tournamentData = _g.Data;
        _ranking = Add<RankingPopup>("RankingPopup");
        _ranking.bossGauntletLeaderBoard = _board;
        var knight = new Tarnwick.Heroes.Classes.Class { id = "knight", uiTemplate = GameObject.CreateTemplate("figure-knight") };
        // Hands over the _selected variable that a tapped row writes its player to, and the one
        // class whose figure can stand on the podium.
        _ranking.rowArt = new Tarnwick.Home.Rankings.BoardRowArt(new Tarnwick.Home.Rankings.RankingArt.Links(null, _selected, null, new Tarnwick.Heroes.Classes.ClassManager { classes = [knight] }));
        // Comes after the popups are added and linked, so the controller starts with the complete
        // stack.
        _controller.Initialize();
    }

    public void Dispose()
    {
        // The fixture runs on the bed's clock, so it goes before the bed.
        _g.Dispose();
        _bed.Dispose();
    }

    private T Add<T>(string name)
        where T : BasePopup, new() => _controller.AddPopup<T>(name, _bed.Ticker);

    private void ShowAndFetch() => _controller.ShowAndFetch(_screen, _bed, 600);

    [Fact]
    public void The_portrait_shows_the_current_levels_boss_and_follows_a_won_level()
    {
        var golem = BossFigure.Of(BossKinds.Find("moss_golem")!);
        var troll = BossFigure.Of(BossKinds.Find("ember_troll")!);
        (_g.Data.levels[0].bossLook, _g.Data.levels[1].bossLook) = (golem, troll);
        _controller.Show(_screen, false);
        var portrait = _screen.BossPicture!;
        Assert.Equal((golem, "idle"), (portrait.Data, portrait.AnimationName));
        // Guards the comparison below: with a single part, a portrait that drew just the body
        // would pass too.
        Assert.True(WholeLook(golem).Count > 1, "the golem's look has more than its body");
        Assert.Equal(WholeLook(golem), portrait.PartPictures);

        // Winning makes the second level current, but the open screen takes up the new boss when
        // Refresh is called.
        _g.Data.OnWon();
        _screen.Refresh();
        Assert.Same(troll, portrait.Data);
        Assert.Equal(WholeLook(troll), portrait.PartPictures);
    }

    // The portrait is the boss's whole run look: every slot's setup picture, in drawing order.
    private static List<Stalwen.Engine.Assets.IAsset?> WholeLook(Stalwen.Engine.Animation.Skeletons.SkeletonData look) =>
        [.. look.Slots.Where(s => s.SetupAttachment != null).Select(s => s.Attachments.FirstOrDefault(a => a.Name == s.SetupAttachment)?.Picture ?? s.Attachments.FirstOrDefault()?.Picture)];

    [Fact]
    public void Two_fights_spent_show_the_first_two_claims_and_a_claim_hides_its_button_at_once()
    {
        // One fight left of the daily three means two are spent, which unlocks claims 0 and 1 and
        // leaves 2 locked.
        _g.Data.ChancesToDay = 1;
        _controller.Show(_screen, false);
        Assert.Equal([true, true, false], _screen.ClaimShown);
        _screen.OnClaim(0);
        // Read without a Refresh in between, so OnClaim itself has to hide the button.
        Assert.Equal([false, true, false], _screen.ClaimShown);
        Assert.True(_g.Data.ClaimedFirstTime);
    }

    [Fact]
    public void The_fight_rewards_name_their_fights_in_order_in_each_language_and_a_claimed_one_says_so()
    {
        var localizer = Localizer.For(_bed.World);
        LanguageCatalog.Install(localizer);
        _g.Data.ChancesToDay = 1;
        _controller.Show(_screen, false);
        _screen.OnClaim(0);
        // Passing true includes inactive objects, so a label is found even when its part of the
        // screen is hidden. The list is read once and the same labels are checked again after the
        // language changes.
        var labels = _screen.GameObject.GetComponentsInChildren<Text>(true).Where(t => t.GameObject.Name.StartsWith("RewardText", StringComparison.Ordinal)).ToList();

        Assert.Equal(["1st Fight\nGold x10\nCLAIMED", "2nd Fight\nGold x20", "3rd Fight\nGold x30"], labels.Select(t => t.Value));
        localizer.CurrentLanguage = "German";
        // Value keeps the English source text while Shown gives the translated one, and it follows
        // a language switch without the screen being opened again.
        Assert.Equal(["1. Kampf\nGold x10\nABGEHOLT", "2. Kampf\nGold x20", "3. Kampf\nGold x30"], labels.Select(t => t.Shown));
        localizer.CurrentLanguage = "Turkish";
        Assert.Equal("2. Dövüş\nAltın x20", labels[1].Shown);
    }

    [Fact]
    public void A_rank_up_fetched_on_opening_shows_once_and_the_first_showing_sends_no_mail_mid_season()
    {
        // Six kills are enough for silver, while the new save still holds wood; the fetch on
        // opening turns that into a rank-up.
        _g.Data.CurrentBossKilled = 6;
        _g.Data.TotalDamageCaught = 500;
        ShowAndFetch();
        Assert.IsType<RankUpPopup>(_controller.Current);
        Assert.Equal(("wood", "silver"), (((RankUpPopup)_controller.Current).PreviousText, ((RankUpPopup)_controller.Current).CurrentText));
        Assert.Empty(_g.Mail.Sent);

        // The rank-up popup lies on top of the gauntlet screen, so it is dismissed first.
        _controller.Dismiss(_controller.Current!, false);
        _controller.Dismiss(_screen, false);
        ShowAndFetch();
        // Nothing changed between the two fetches, so no second rank-up covers the screen.
        Assert.Same(_screen, _controller.Current);
    }

    [Fact]
    public void The_season_board_stands_the_first_places_heroes_on_the_podium_and_a_tapped_row_opens_that_player()
    {
        ShowAndFetch();

        _controller.Show(_ranking, false);
        // Showing the popup starts a read that ends some frames later, so the test steps until
        // rows arrive, with 600 as the limit.
        Assert.True(_bed.StepUntil(() => _ranking.Rows.Count > 0, 600), "the board was read");

        var first = (Tarnwick.Home.Rankings.Top3LeaderBoardItem)_ranking.Podium(0)!;
        // An instantiated template carries "(Clone)" in its name, which is cut off before
        // comparing with the template's name.
        Assert.Equal(("figure-knight", true), (first.Figure?.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal), first.GameObject.ActiveSelf));
        Assert.False(_ranking.Podium(1)!.GameObject.ActiveSelf);
        // The sole player already stands on the podium, so nothing is left for the list below it.
        Assert.Equal(0, _ranking.List!.ItemCount);
        Assert.True(_ranking.OwnRow!.Shown!.IsPlayer);
        ((Tarnwick.Home.Rankings.LeaderBoardItem)_ranking.OwnRow).OnClickAvatar();
        // Compares references: the tap must hand over the very entry that the row shows, not an
        // equal copy.
        Assert.Same(_ranking.OwnRow.Shown, _selected.Value);
    }
}

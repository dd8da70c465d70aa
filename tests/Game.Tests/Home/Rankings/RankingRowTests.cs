/*
 * Checks how leaderboard rows and podium places turn player data into text, colours, icons and
 * hero figures. Each test builds a row or a place under _root, feeds it through a Setup overload
 * and reads the public fields that were filled in. Row clones a template made by RankingArt, while
 * Podium assembles a place by hand. Rival and Entry supply another player's public data in the
 * forms that season boards and personal boards take.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Online;
using Stalwen.Services.GameServices;
using Tarnwick.Heroes;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Rankings;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Game.Tests.Home.Rankings;

/// <summary>The rules of the board rows and podium places.</summary>
public sealed class RankingRowTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();
    private readonly Transform _root;

    public RankingRowTests()
    {
        var host = new GameObject("Root");
        host.AddComponent<RectTransform>();
        _root = host.Transform;
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Rows_stripe_by_place_mark_the_player_and_light_the_two_highest_ranks()
    {
        var item = Row();
        var mythic = new TournamentRankSO { id = TournamentRankSO.MythicRankId, rankText = "Mythic" };
        var legend = new TournamentRankSO { id = TournamentRankSO.LegendRankId };
        var wood = new TournamentRankSO { id = TournamentRankSO.WoodRankId };

        var seen = new List<(float Alpha, bool Shine, bool Glow)>();
        // Places 1 to 4 alternate the background alpha 0, 1, 0, 1, and the rank id decides the
        // effects: Mythic gets shine and glow, Legend shine alone, Wood neither. One row is reused
        // throughout, so each Setup must also switch off what the previous rank turned on.
        foreach (var (rank, index) in new[] { (mythic, 1), (legend, 2), (wood, 3), (wood, 4) })
        {
            item.Setup(new LeaderboardUserInfo { Name = "P" + index, Score = 12.9, Rank = rank }, index, true);
            seen.Add((item.rankBackground!.Color.A, item.shinyEffect!.ActiveSelf, item.mythicGlow!.ActiveSelf));
        }

        // Place 7 is odd, which with the flag true gave alpha 0 above, yet this player's row with
        // the flag false is expected opaque. The name carries tags to prove that they are shown as
        // typed, with RichText off.
        item.Setup(new LeaderboardUserInfo { Name = "<b>Me</b>", IsPlayer = true, Rank = wood }, 7, false);

        Assert.Equal([(0f, true, true), (1f, true, false), (0f, false, false), (1f, false, false)], seen);
        Assert.Equal(("7.", "<b>Me</b>", false), (item.rankText!.Value, item.username!.Value, item.username.RichText));
        Assert.Equal(item.playerColor, item.username.Color);
        Assert.Equal(item.playerColor, item.rankText.Color);
        Assert.Equal(1f, item.rankBackground!.Color.A);
    }

    [Fact]
    public void An_endless_row_shows_metres_and_a_tapped_avatar_opens_that_player()
    {
        var item = Row();
        var selected = new LeaderboardUserInfoVariable();
        var open = new Tarnwick.Framework.Events.Event();
        var opened = 0;
        open.AddListener(new Count(() => opened++));
        item.selectedLeaderboardUserInfo = selected;
        item.showPlayerInfoPopup = open;

        // The ad removal ends a minute from now, which lights the VIP mark; the gauntlet test
        // passes an end of 0 and expects it dark. Score 1250 must come out unshortened as "1250m".
        item.Setup(new SeasonBoardRow("p1", "Runner", 3, 1250, Rival(TimeUtils.CurrentSeconds + 60), false), 3, true);
        item.OnClickAvatar();

        Assert.Equal(("1250m", "3."), (item.statisticTxt!.Value, item.rankText!.Value));
        // The tap must put the row's player in the shared variable as well as raise the event,
        // because the profile popup takes the player it shows from such a variable.
        Assert.Equal("Runner", selected.Value!.Name);
        Assert.Equal(1, opened);
        Assert.True(item.vipMember!.ActiveSelf);
        Assert.False(item.rankIcon!.GameObject.ActiveSelf);
        Assert.Equal(("archer", 1, "2"), (selected.Value.PlayerDetail.classId, selected.Value.PlayerDetail.classEvolution, selected.Value.PlayerDetail.artifactSDetails[0].id));
    }

    [Fact]
    public void Gauntlet_and_world_boss_rows_carry_the_entrys_snapshot_with_their_rank_or_bracket()
    {
        var item = Row();
        var row = new SeasonBoardRow("p2", "Boss Hunter", 2, 41, Rival(0), false);
        var gold = new TournamentRankSO { id = "gold_rank", rankText = "Gold" };

        item.Setup(new GauntletBoardRow(row, gold).ToInfo(TimeUtils.CurrentSeconds), 2, true);
        // Kept before the second Setup replaces Shown, so that both infos can be checked at the
        // end.
        var gauntlet = item.Shown!;
        Assert.Equal(("Gold", "41", false), (item.rankIconText!.Value, item.statisticTxt!.Value, item.vipMember!.ActiveSelf));
        Assert.Same(gold, gauntlet.Rank);

        var bracket = new Stalwen.Engine.Rendering.Pictures.Picture("bracket", 8, 8);
        // The copy changes only the score, so the player snapshot stays that of the gauntlet row.
        // 2,540,000 is shortened to "2.54m", while the gauntlet's 41 was printed whole.
        item.Setup(Tarnwick.Modes.WorldBossMode.WorldBossUserRankingData.From(row with { Score = 2_540_000 }, bracket, 0, false).ToInfo(), 2, true);

        Assert.Equal("2.54m", item.statisticTxt!.Value);
        Assert.Same(bracket, item.rankIcon!.OverrideSprite);
        Assert.True(item.rankIcon.GameObject.ActiveSelf);
        Assert.All([gauntlet, item.Shown!], info => Assert.Equal(("archer", 2), (info.PlayerDetail.classId, info.PlayerDetail.artifactSDetails.Count)));
    }

    /// <summary>Another install's public data, its snapshot inside, as the season boards hand it over.</summary>
    private static SeasonPlayerData Rival(double removeAdsEnd) => SeasonPlayerData.From(new PlayerData("archer_avatar", "frame_2", removeAdsEnd,
        new PlayerDetail { classId = "archer", classEvolution = 1, level = 12, artifactSDetails = [new ArtifactDetail("2", 3), new ArtifactDetail("5", 1)] }, "NO"));

    /// <summary>
    /// A prefix of master_ or elite_ picks the look and the rest names the hero, where "wizard"
    /// stands for the class id "mage". A null id gives an empty class id and the plain look instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData("master_knight_avatar", "knight", HeroLook.Stage.Master)]
    [InlineData("elite_archer_avatar", "archer", HeroLook.Stage.Elite)]
    [InlineData("wizard_avatar", "mage", HeroLook.Stage.Plain)]
    [InlineData("knight_avatar", "knight", HeroLook.Stage.Plain)]
    [InlineData(null, "", HeroLook.Stage.Plain)]
    public void An_avatar_id_names_a_hero_and_its_look(string? avatarId, string classId, HeroLook.Stage look) =>
        Assert.Equal((classId, look), HeroLook.FromAvatarId(avatarId));

    [Fact]
    public void A_podium_place_shows_the_named_look_and_keeps_its_figure_for_an_unknown_hero()
    {
        var mage = Hero("mage");
        var classes = new ClassManager { classes = [Hero("knight"), mage] };
        var place = Podium(classes);

        place.Setup(new LeaderboardUserInfo { Name = "A", AvatarId = "master_knight_avatar", Rank = new TournamentRankSO { id = "wood_rank" } }, 1, true);
        // The figure is an instance of the template that Hero named "knight_master", so the
        // comparison drops any "(Clone)" suffix added by instantiating.
        Assert.Equal("knight_master", place.Figure!.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal));

        place.Setup(new LeaderboardUserInfo { Name = "B", AvatarId = "wizard_avatar", Rank = new TournamentRankSO { id = "wood_rank" } }, 2, true);
        var mageFigure = place.Figure;
        Assert.Same(mage, place.HeroShown);

        // No class answers to "dragon", so the place keeps the mage figure from the previous
        // Setup, although the name still changes to "C".
        place.Setup(new LeaderboardUserInfo { Name = "C", AvatarId = "dragon_avatar", Rank = new TournamentRankSO { id = "wood_rank" } }, 3, true);
        Assert.Same(mageFigure, place.Figure);
        Assert.Equal("C", place.username!.Value);
    }

    [Fact]
    public void A_personal_podium_of_two_leaves_the_third_place_empty()
    {
        var classes = new ClassManager { classes = [Hero("knight"), Hero("mage")] };
        var places = Enumerable.Range(0, 3).Select(k => RankingArt.PodiumPlace(_root, k, Vector2.Zero, classes)).ToArray();
        // Ranks count from 0 here, so the first entry belongs to places[0]. The null stands for a
        // third place that nobody holds, and Setup must accept it and hide the hero container.
        LeaderboardEntry?[] entries = [Entry("Ann#12", "elite_knight_avatar", 0), Entry("Bo#7", "wizard_avatar", 1), null];

        for (var k = 0; k < 3; k++)
        {
            places[k].Setup(entries[k]);
        }

        // The part from the "#" on is cut for display: "Ann#12" becomes "Ann".
        Assert.Equal("Ann", places[0].textUsername!.Value);
        Assert.Equal("knight", places[0].HeroShown!.id);
        Assert.Equal("mage", places[1].HeroShown!.id);
        Assert.True(places[2].IsEmpty);
        Assert.False(places[2].container!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Builds a personal board entry whose score falls with the rank, 100 for rank 0 and 99 for
    /// rank 1. The avatar travels inside the entry as JSON metadata, which is where the podium has
    /// to find the hero. The "is var" pattern matches any value and just names the map within the
    /// expression.
    /// </summary>
    private static LeaderboardEntry Entry(string name, string avatar, int rank) =>
        new("id" + rank, name, rank, 100 - rank, new PlayerData(avatar, "frame_3", 0, new PlayerDetail(), "VN").ToMetadata() is var map
            ? System.Text.Json.JsonSerializer.Serialize(map) : null, DateTimeOffset.UnixEpoch);

    /// <summary>
    /// The three template names differ by suffix, so a test can tell from a figure's name which
    /// look was chosen.
    /// </summary>
    private static Class Hero(string id) => new()
    {
        id = id,
        uiTemplate = GameObject.CreateTemplate(id + "_plain"),
        eliteUiTemplate = GameObject.CreateTemplate(id + "_elite"),
        masterUiTemplate = GameObject.CreateTemplate(id + "_master"),
    };

    private LeaderBoardItem Row()
    {
        var template = RankingArt.GauntletRow(440f, new RankingArt.Links(null, null, null, null));
        return Instantiation.Instantiate(template, _root).GetComponent<LeaderBoardItem>()!;
    }

    private Top3LeaderBoardItem Podium(ClassManager classes)
    {
        var go = _root.GameObject.CreateChild("Podium");
        go.AddComponent<RectTransform>();
        var place = go.AddComponent<Top3LeaderBoardItem>();
        place.classManager = classes;
        place.username = UiFactory.CreateText(go.Transform, "Name", string.Empty);
        place.rankBg = UiFactory.CreateImage(go.Transform, "RankBg", Stalwen.Engine.Rendering.Color.White);
        place.container = UiFactory.CreateRect(go.Transform, "Hero");
        return place;
    }

    private sealed class Count(Action raised) : Tarnwick.Framework.Events.IEventListener
    {
        public void OnEventRaised() => raised();
    }
}

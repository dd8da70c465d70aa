/*
 * Drives the ranking screens in a test world: another player's profile, the checkpoint rewards,
 * the personal ranking popup, its button and the board browser. The constructor initialises the
 * game services and defines the boards before a test can read one. Popups are added to the bed
 * with their fields filled in, prepared with Setup, and then opened through BeforeShow or
 * AfterShown. Board reads run while the world is stepped, so tests step until Reading is completed
 * before they look at entries. Checkpoints, CheckpointTemplate and Profile build the shared
 * fixtures.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.GameServices;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Rankings;
using Tarnwick.Modes.Rankings;
using Tarnwick.Online.Leaderboards;

namespace Stalwen.Game.Tests.Home.Rankings;

/// <summary>The other player's profile, the checkpoint rows and the board browser.</summary>
public sealed class RankingScreenTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();

    public RankingScreenTests()
    {
        // A constructor cannot await, so it blocks until the services are ready; the boards are
        // defined only after that.
        _bed.Services.GameServices.InitializeAsync("production").Wait();
        foreach (var board in new[] { "power", "chapter" })
        {
            for (var bracket = 1; bracket <= 6; bracket++)
            {
                _bed.Services.GameServices.DefineBoard(new LeaderboardDefinition(PersonalLeaderboard.GetLeaderboardId(board, bracket), ResetSchedule.Never, RivalScoreMax: 100));
            }
        }
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The fraction is cut off, not rounded, so 12345.9 shows as 12345. A score of 0 shows as
    /// question marks, independently of the other score.
    /// </summary>
    [Theory]
    [InlineData(12345.9, 0, "12345", "???")]
    [InlineData(0, 7, "???", "7")]
    public void The_profile_shows_scores_or_question_marks(double power, double chapter, string powerText, string chapterText)
    {
        var popup = Profile(new PlayerDetail { powerScore = power, chapterScore = chapter });

        Assert.Equal((powerText, chapterText), (popup.powerScore!.Value, popup.chapterScore!.Value));
    }

    /// <summary>
    /// The halves tell rounding to even apart from rounding away from zero: 10.5 gives 10 rather
    /// than 11, while 11.5 gives 12 either way.
    /// </summary>
    [Theory]
    [InlineData(10.5f, "10")]
    [InlineData(11.5f, "12")]
    [InlineData(7.49f, "7")]
    public void Stats_round_halves_to_the_even_neighbour(float attack, string shown) =>
        Assert.Equal(shown, Profile(new PlayerDetail { atk = attack }).atk!.Value);

    [Fact]
    public void An_empty_frame_id_hides_the_frame_and_the_hero_follows_the_evolution()
    {
        var hero = new Class { id = "knight", uiTemplate = GameObject.CreateTemplate("plain"), eliteUiTemplate = GameObject.CreateTemplate("elite"), masterUiTemplate = GameObject.CreateTemplate("master") };

        var popup = Profile(new PlayerDetail { classId = "knight", classEvolution = 2 }, frameId: string.Empty, classes: new ClassManager { classes = [hero] });

        Assert.False(popup.frame!.GameObject.ActiveSelf);
        Assert.StartsWith("master", popup.HeroIcon!.Name, StringComparison.Ordinal);
        // Evolution 1 maps to the elite template and 2, checked above, to the master one; both 0
        // and the out-of-range 3 give the plain one.
        Assert.Same(hero.eliteUiTemplate, PlayerInformationPopup.GetClassUIPrefab(hero, 1));
        Assert.Same(hero.uiTemplate, PlayerInformationPopup.GetClassUIPrefab(hero, 0));
        Assert.Same(hero.uiTemplate, PlayerInformationPopup.GetClassUIPrefab(hero, 3));
    }

    [Fact]
    public void Artifact_buttons_are_made_once_and_hidden_when_fewer_are_needed()
    {
        var artifacts = new Artifacts { artifacts = [.. Enumerable.Range(0, 5).Select(i => new Artifact { id = "s" + i, type = Artifact.ArtifactType.S })] };
        // The detail id "0" has to match the artifact "s0", which is first in the list, so button
        // 0 shows level 3 and the next one, which this player does not own, is empty.
        var popup = Profile(new PlayerDetail { artifactSDetails = [new ArtifactDetail("0", 3)] }, artifacts: artifacts);
        Assert.Equal(5, popup.ArtifactSButtons.Count);
        Assert.Equal("Lv3", popup.ArtifactSButtons[0].Label);
        Assert.True(popup.ArtifactSButtons[1].IsEmpty);

        // Shrinking the list and setting up the tab again must reuse the five buttons and switch
        // two of them off, so Count stays 5 while three remain active.
        artifacts.artifacts = artifacts.artifacts[..3];
        popup.SetupArtifactsTab();

        Assert.Equal(5, popup.ArtifactSButtons.Count);
        Assert.Equal(3, popup.ArtifactSButtons.Count(b => b.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_checkpoint_popup_makes_rows_for_the_longer_list_and_a_claim_shows_its_tick_once()
    {
        var gems = new ShortDoubleVariable { id = "gems" };
        // A score of 10 reaches the checkpoint at 8 but not those at 16 and 24, so the first row
        // can be claimed and the third is locked.
        var score = new DoubleVariable { id = "score", Value = 10 };
        var power = new PersonalLeaderboard { world = _bed.World, id = "power", checkPointRewards = Checkpoints("p", 3, score, gems) };
        var chapter = new PersonalLeaderboard { world = _bed.World, id = "chapter", checkPointRewards = Checkpoints("c", 5, score, gems) };
        var popup = _bed.Add<PersonalRankingRewardPopup>(p =>
        {
            p.WithAnimatedGroup();
            p.powerLeaderboard = power;
            p.chapterLeaderboard = chapter;
            p.elementTemplate = CheckpointTemplate();
        });
        popup.Setup();

        popup.BeforeShow(0);
        var powerRows = popup.Elements.Count(e => e.GameObject.ActiveSelf);
        var first = popup.Elements[0];
        Assert.True(first.claimButton!.GameObject.ActiveSelf);
        Assert.False(first.lockGo!.ActiveSelf);
        Assert.True(popup.Elements[2].lockGo!.ActiveSelf);
        // The second click must pay nothing: the gems end at 10, one reward's worth, not 20.
        first.OnClick();
        first.OnClick();
        // Tab 1 has five checkpoints against three on tab 0. Returning to tab 0 later fills the
        // same rows again, so the tick shows that the claim is kept with the reward and not with
        // the row.
        popup.BeforeShow(1);

        Assert.Equal((5, 3, 5), (popup.Elements.Count, powerRows, popup.Elements.Count(e => e.GameObject.ActiveSelf)));
        Assert.Equal(10, (double)gems.Value);
        popup.BeforeShow(0);
        Assert.True(popup.Elements[0].tickGo!.ActiveSelf);
        Assert.False(popup.Elements[0].claimButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_rankings_open_on_the_power_board_with_scores_from_the_stats_and_the_last_chapter()
    {
        var chapters = new Tarnwick.Run.Chapters.Chapters { id = "main", chapters = [.. Enumerable.Range(0, 7).Select(i => new Tarnwick.Run.Chapters.Chapter { id = "c" + i, Index = i })] };
        for (var i = 1; i < 7; i++)
        {
            chapters.chapters[i].Prev = chapters.chapters[i - 1];
        }

        // Four wins, c0 to c3, make c4 the chapter in progress; counted from one that is 5, the
        // level score expected below.
        for (var i = 0; i < 4; i++)
        {
            chapters.chapters[i].Won = true;
        }

        var power = new DoubleVariable { id = "power_score" };
        var level = new DoubleVariable { id = "level_score" };
        var popup = _bed.Add<PersonalRankingPopup>(p =>
        {
            p.WithAnimatedGroup();
            var account = new IntegerVariable { id = "adventure_level", Value = 1 };
            // Each board shares its score variable with the popup, so the value the popup works
            // out is also the one that reaches the board. Adventure level 1 goes with bracket 1,
            // as the board id checked below shows.
            p.powerLeaderboard = new PersonalLeaderboard { world = _bed.World, id = "power", services = _bed.Directory, score = power, adventureLevel = account };
            p.chapterLeaderboard = new PersonalLeaderboard { world = _bed.World, id = "chapter", services = _bed.Directory, score = level, adventureLevel = account };
            p.powerScore = power;
            p.levelScore = level;
            p.mainChapters = chapters;
            (p.physic, p.magic, p.defence, p.maxHp) = (Stat(100f), Stat(50f), Stat(20f), Stat(300f));
        });
        popup.Setup();

        popup.AfterShown();
        // The step limit makes a read that does not end fail the test instead of hanging it.
        Assert.True(_bed.StepUntil(() => popup.Reading!.IsCompleted, 200));

        // The stats 100, 50, 20 and 300 give 195 and not their plain sum of 470. The same 195 must
        // come back as the player's own entry on the board.
        Assert.Equal((195d, 5d), (power.Value, level.Value));
        Assert.Equal(0, popup.Selected);
        Assert.NotEmpty(popup.Entries);
        Assert.Equal(195, popup.powerLeaderboard!.PlayerEntry!.Score);
        Assert.Equal(PersonalLeaderboard.GetLeaderboardId("power", 1), popup.powerLeaderboard.LeaderboardId);
        popup.ClickChapter();
        Assert.True(_bed.StepUntil(() => popup.Reading!.IsCompleted, 200));
        Assert.Equal(1, popup.Selected);
        // Dismissing and showing again must return to the power board, even though the chapter
        // board was selected last.
        popup.AfterDismissed();
        popup.AfterShown();
        Assert.True(_bed.StepUntil(() => popup.Reading!.IsCompleted, 200));
        Assert.Equal(0, popup.Selected);
    }

    [Fact]
    public void The_ranking_button_shows_its_mark_while_a_checkpoint_waits()
    {
        // A score of exactly 8 already reaches the first checkpoint; the second needs 16. Claiming
        // the first therefore leaves nothing to collect, and the mark goes out.
        var score = new DoubleVariable { id = "score", Value = 8 };
        var board = new PersonalLeaderboard { world = _bed.World, id = "power", checkPointRewards = Checkpoints("mark", 2, score, new ShortDoubleVariable { id = "gems" }) };
        var mark = new GameObject("Mark");
        var button = _bed.Add<PersonalRankButton>(b =>
        {
            b.leaderBoards = [board];
            b.chapterUnlock = 1;
            b.notiGo = mark;
        });

        button.Refresh();
        var lit = mark.ActiveSelf;
        ((PersonalRewardConfig)board.checkPointRewards[0]).Claim(PersonalRewardElement.PowerAction);
        button.Refresh();

        Assert.True(lit);
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void The_ranking_button_is_locked_below_chapter_ten_and_shows_the_hand_until_first_pressed()
    {
        var chapters = new Tarnwick.Run.Chapters.Chapters { id = "main", chapters = [.. Enumerable.Range(0, 12).Select(i => new Tarnwick.Run.Chapters.Chapter { id = "c" + i, Index = i })] };
        for (var i = 1; i < 12; i++)
        {
            chapters.chapters[i].Prev = chapters.chapters[i - 1];
        }

        // Eight wins put the player in chapter nine, one short of the unlock. The checkpoint at 8
        // is already reached, so the dark mark in the first check comes from the lock and not from
        // a lack of rewards.
        for (var i = 0; i < 8; i++)
        {
            chapters.chapters[i].Won = true;
        }

        var score = new DoubleVariable { id = "score", Value = 8 };
        var board = new PersonalLeaderboard { world = _bed.World, id = "power", checkPointRewards = Checkpoints("locked", 1, score, new ShortDoubleVariable { id = "gems" }) };
        var (hand, mark) = (new GameObject("Hand"), new GameObject("Mark"));
        var opened = 0;
        var show = new Tarnwick.Framework.Events.Event();
        show.AddListener(new Tarnwick.Framework.Events.ActionListener(() => opened++));
        var button = _bed.Add<PersonalRankButton>(b =>
        {
            b.id = "rank";
            (b.mainChapters, b.handGo, b.notiGo, b.leaderBoards, b.showPersonalRankingEvent) = (chapters, hand, mark, [board], show);
            b.button = b.GameObject.AddComponent<RippleButton>();
        });

        button.Refresh();
        Assert.Equal((false, false, false, false), (button.Unlocked, hand.ActiveSelf, mark.ActiveSelf, button.button!.isInteractable));

        chapters.chapters[8].Won = true;
        button.Refresh();
        Assert.Equal((true, true, true, true), (button.Unlocked, hand.ActiveSelf, mark.ActiveSelf, button.button.isInteractable));

        // Invoking the button's own click event proves that a handler is attached to it: the popup
        // event is raised once, and the hand is put away.
        button.button.m_OnClick.Invoke();
        Assert.Equal((1, false, true), (opened, hand.ActiveSelf, button.Clicked));
    }

    private static Tarnwick.Combat.Stats.Stat Stat(float value) => new() { CombatValue = value };

    [Fact]
    public void The_browser_steps_through_the_brackets_and_round_again()
    {
        var popup = _bed.Add<ViewingLeaderBoardPopup>(p =>
        {
            p.WithAnimatedGroup();
            p.powerLeaderboard = new PersonalLeaderboard { world = _bed.World, id = "power", services = _bed.Directory };
            p.chapterLeaderboard = new PersonalLeaderboard { world = _bed.World, id = "chapter", services = _bed.Directory };
            p.services = _bed.Directory;
        });
        popup.Setup();
        popup.AfterShown();
        var shown = new List<string> { popup.ShownBoardId };
        for (var press = 0; press < 6; press++)
        {
            // Each read is left to finish before the next press. The id is recorded right after
            // the press, so it must change at once and not when the new read ends.
            Assert.True(_bed.StepUntil(() => popup.Reading!.IsCompleted, 200));
            popup.ClickPower();
            shown.Add(popup.ShownBoardId);
        }

        var boss = new List<string>();
        for (var press = 0; press < 3; press++)
        {
            popup.ClickBoss();
            boss.Add(popup.ShownBoardId);
        }

        Assert.Equal(["power-1", "power-2", "power-3", "power-4", "power-5", "power-6", "power-1"], shown);
        Assert.Equal(["Boss_Gauntlet_Rank_1", "Boss_Gauntlet_Rank_2", "Boss_Gauntlet_Rank_3"], boss);
        Assert.Equal(1, ViewingLeaderBoardPopup.Next(6));
    }

    /// <summary>
    /// Checkpoint i needs a score of (i + 1) * 8, so three of them need 8, 16 and 24; each pays 10
    /// diamonds into the given variable. The prefix keeps the ids of two lists apart.
    /// </summary>
    private static RewardConfig[] Checkpoints(string prefix, int count, DoubleVariable score, ShortDoubleVariable gems) =>
        [.. Enumerable.Range(0, count).Select(i => (RewardConfig)new PersonalRewardConfig
        {
            id = prefix + i,
            score = score,
            requireScore = (i + 1) * 8,
            diamond = gems,
            rewards = [new RewardWeight { type = RewardType.Diamond, count = 10 }],
        })];

    /// <summary>
    /// Supplies the parts that a row switches between: the lock, the claim button and the tick, one
    /// for each state of a checkpoint. The popup makes its rows from this template, so the parts
    /// must be in place before it is handed over.
    /// </summary>
    private static GameObject CheckpointTemplate()
    {
        var root = GameObject.CreateTemplate("Checkpoint");
        root.AddComponent<RectTransform>();
        var row = root.AddComponent<PersonalRewardElement>();
        row.textPower = UiFactory.CreateText(root.Transform, "Power", string.Empty);
        row.textChapter = UiFactory.CreateText(root.Transform, "Chapter", string.Empty);
        row.lockGo = root.CreateChild("Lock");
        row.tickGo = root.CreateChild("Tick");
        row.claimButton = UiFactory.CreateButton(root.Transform, "Claim", "CLAIM");
        return root;
    }

    /// <summary>
    /// Opens the popup as a tapped row would, with the chosen player already in the shared variable
    /// before BeforeShow runs. Setup has to come first. Classes and artifacts may stay null when a
    /// test looks only at the texts.
    /// </summary>
    private PlayerInformationPopup Profile(PlayerDetail detail, string frameId = "frame_3", ClassManager? classes = null, Artifacts? artifacts = null)
    {
        var selected = new LeaderboardUserInfoVariable { Value = new LeaderboardUserInfo { Name = "Other", FrameId = frameId, PlayerDetail = detail } };
        var popup = _bed.Add<PlayerInformationPopup>(p =>
        {
            p.WithAnimatedGroup();
            p.selectedLeaderboardUserInfo = selected;
            p.classManager = classes;
            p.artifacts = artifacts;
        });
        popup.Setup();
        popup.BeforeShow(null);
        return popup;
    }
}

/*
 * Walks the challenge and spin lists from home to the hero choice and, for a challenge, into the
 * run. The constructor stores two won chapters before any game starts, which opens three chapters
 * in both lists. Open then shows one list over home, and the tests pick an entry, read its info
 * popup and press play. Energy reads the stored balance, which shows at what step an entry is paid
 * for.
 */
using Stalwen.Content.Scenes.GameScene;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Content.Resume;

/// <summary>The challenge and spin lists of the game's content, from home into the run.</summary>
public sealed class DifficultyListTests : IDisposable
{
    private readonly ResumeWorld _game = new();

    /// <summary>
    /// The wins must be saved before a test calls Start, since the list sizes checked below depend
    /// on them.
    /// </summary>
    public DifficultyListTests()
    {
        GameData.Set("chapter_1_chapter_won", true);
        GameData.Set("chapter_2_chapter_won", true);

        // The hero choice has announced the skills of the chapters opened on the way.
        Stalwen.Game.Tests.Support.GameSceneTestSetup.AnnouncedSkillsOf("chapter_2", "chapter_3");
        GameData.Save();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last column is the scroll in card heights. Chapter 2 is one card down, so it gives 1;
    /// chapter 3 is the last, two cards down less two, so it gives 0.
    /// </summary>
    [Theory]
    [InlineData(false, "challenge_1_elite", 0)]
    [InlineData(false, "challenge_2_hard", 1)]
    [InlineData(false, "challenge_3_normal", 0)]
    [InlineData(true, "spin_2_normal", 1)]
    [InlineData(true, "spin_3_elite", 0)]
    public void A_list_opens_scrolled_to_its_current_entry_and_the_last_chapter_two_cards_less(bool spin, string current, int cards)
    {
        GameData.Set(spin ? "spin_current_chapter" : "challenge_current_chapter", current);
        GameData.Save();
        _game.Start(1);

        var list = Open(spin);

        // Nine entries are three chapters with a normal, a hard and an elite mode each, shown on
        // three cards.
        Assert.Equal(9, list.difficultyChapters!.All.Count);
        Assert.Equal(3, list.ChapterDatas.Count);
        Assert.Equal(current, list.difficultyChapters.CurrentChapter!.Id);
        Assert.Equal(cards * DifficultyChapterItem.Height, list.Distance);
    }

    [Fact]
    public void A_challenge_entry_costs_the_challenge_energy_and_its_run_plays_that_entry_in_the_challenge_mode()
    {
        _game.Start(1);
        var list = Open(spin: false);
        // The first card's hard mode is challenge_1_hard, the id checked in the launcher below.
        list.OnPickEntry(list.ChapterDatas[0].HardMode!);
        var info = Assert.IsType<ChallengeChapterInfoPopup>(_game.Home.Current);
        Assert.Equal("Reward: 30 gems · 600 gold", info.rewardText!.Value);

        info.OnClickPlay();
        var choice = Assert.IsType<SelectClassPopup>(_game.Home.Current);
        choice.Buttons.Single(b => b.Hero!.Id == "archer").OnClick();
        var run = _game.WaitForRun();

        // The balance starts at 30 and the challenge takes 8, leaving 22 once the run is open.
        Assert.Equal(30.0 - 8.0, Energy());
        var launcher = _game.Find<GameLauncher>();
        Assert.Equal((GameMode.Challenge, "challenge_1_hard"), (launcher.Mode, launcher.CurrentChapter!.id));
        Assert.Equal(GameMode.Challenge, run.Mode.ReadMode());
        // Read under this exact key; any other spelling would return the default 0.
        Assert.Equal(1, GameData.Get("challenge_1_hard_attampts", 0));

        // The entry hardens its main chapter's own enemies rather than replacing them.
        var hard = Stalwen.Content.Chapters.ChallengeChapterTable.All.Single(e => e.Id == "challenge_1_hard");
        var main = Stalwen.Content.Chapters.ChapterTable.Main.Single(c => c.Id == "chapter_1");
        // The entry's factor multiplies the chapter's own, and the product is compared to three
        // decimals because it is floating point.
        Assert.Equal(main.MulAtk * hard.MulAtk, launcher.CurrentChapter.difficultyConfig.mulATK, 3);
    }

    [Fact]
    public void A_spin_entry_goes_to_the_hero_choice_in_spin_mode_and_is_paid_only_there()
    {
        _game.Start(1);
        var list = Open(spin: true);
        list.OnPickEntry(list.ChapterDatas[1].NormalMode!);
        var info = Assert.IsType<SpinChapterInfoPopup>(_game.Home.Current);
        Assert.Equal("First win: 25 gems · 500 gold", info.rewardText!.Value);

        info.OnClickPlay();
        _game.Frames.UnscaledSeconds(0.5f);

        Assert.IsType<Tarnwick.Home.HeroChoice.SelectClassPopup>(_game.Home.Current);
        // Still the full 30: opening the hero choice costs nothing, though the hand-over already
        // carries the spin mode.
        Assert.Equal(30.0, Energy());
        Assert.Equal(GameMode.Spin, RunResumeHandOver.For(_game.World).Mode.ReadMode());
    }

    /// <summary>
    /// The amounts follow the order of the card's buttons. The 30 in the challenge row is what the
    /// info popup shows for chapter 1's hard entry.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "20", "30", "50" })]
    [InlineData(true, new[] { "15", "25", "40" })]
    public void An_open_card_shows_the_gems_each_difficulty_pays_on_its_first_win(bool spin, string[] gems)
    {
        _game.Start(1);
        var list = Open(spin);

        // Data can be null on a card, so it is tested before the chapter number; Single then
        // demands exactly one card for chapter 1.
        var card = list.GameObject.GetComponentsInChildren<DifficultyChapterItem>().Single(c => c.Data?.ChapterNumber == 1);

        Assert.Equal(gems, card.modeButtons.Select(b => b.modeReward!.Value));
        Assert.All(card.modeButtons, b => Assert.Same(Stalwen.Content.Art.Ui.UiPictures.Of("currency.gems"), b.iconReward!.ActiveSprite));
        Assert.NotNull(card.Island);
    }

    /// <summary>
    /// Half a second is given for the popup to open. Both lists are returned as their shared base
    /// type, so a test can treat them alike.
    /// </summary>
    private DifficultyListPopup Open(bool spin)
    {
        var home = _game.Find<TabPopup>();
        if (spin)
        {
            home.ShowSelectSpinChapterPopup();
        }
        else
        {
            home.ShowSelectChallengeChapterPopup();
        }

        _game.Frames.UnscaledSeconds(0.5f);
        return Assert.IsAssignableFrom<DifficultyListPopup>(_game.Home.Current);
    }

    /// <summary>
    /// A new savable variable with the id "energy" reads the stored balance, and its initial 30
    /// stands in when nothing is stored.
    /// </summary>
    private static double Energy() => (double)new ShortDoubleVariable { id = "energy", isSavable = true, initializeValue = (ShortDouble)30 }.Value;
}

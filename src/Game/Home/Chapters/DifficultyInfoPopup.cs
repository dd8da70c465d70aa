/*
 * Shows the current entry of the difficulty list and leads from it into a run. Subclasses supply
 * the mode, heading, rule texts and reward line; this base builds the widgets in Setup and refills
 * them in Refresh before each showing. Entries form one flat list, a block of Difficulties per
 * chapter, so a single index yields both the chapter (quotient) and the difficulty (remainder).
 * Refresh stores the entry in Chapter, and OnClickPlay does nothing until that is set.
 */
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// The rules of the current difficulty entry and its play button, which tests the entry cost before
/// anything changes and then goes on to the hero choice.
/// </summary>
public abstract class DifficultyInfoPopup : BasePopup
{
    /// <summary>
    /// Indexed by the remainder of the entry index, so it needs a name for each of
    /// DifficultyChapterData.Difficulties.
    /// </summary>
    private static readonly string[] DifficultyNames = ["NORMAL", "HARD", "ELITE"];

    public IHomeChapterList? difficultyChapters;
    public RunLaunch? launch;
    public IDifficultyRewards? rewards;
    public Text? index;
    public Text? rewardText;
    public Text? difficultyText;
    public Text[] ruleLines = [];

    /// <summary>
    /// The entry as it was at the last Refresh. A later change of the list's current entry does not
    /// show here, and OnClickPlay writes this one back.
    /// </summary>
    public IHomeChapter? Chapter { get; private set; }

    /// <summary>The game mode a run from this popup is played in.</summary>
    public abstract GameMode Mode { get; }

    /// <summary>The rule texts, in the order of <see cref="ruleLines"/>.</summary>
    protected abstract string[] RuleTexts { get; }

    /// <summary>
    /// Read once, when the look is built, as RuleTexts is; a value that changes later would not
    /// reach the screen.
    /// </summary>
    protected abstract string Heading { get; }

    /// <summary>Which rule lines an entry of difficulty <paramref name="difficulty"/> (0 normal, 1 hard, 2 elite) shows.</summary>
    public abstract bool[] VisibleRules(int difficulty);

    /// <summary>The reward line of <paramref name="entry"/>: what its next win pays and whether that is already taken.</summary>
    public abstract (string Template, EntryReward Reward) RewardLine(IHomeChapter entry, IDifficultyRewards rewards);

    public override void Setup()
    {
        // The index text doubles as the sign that the widgets exist, so a popup that already has
        // one keeps its look and gets no second set of listeners.
        if (index == null)
        {
            BuildLook();
        }
    }

    /// <summary>
    /// The entry is read from the list and not from the argument, so a caller must set
    /// CurrentChapter before showing the popup, as DifficultyListPopup.OnPickEntry does.
    /// </summary>
    public override void BeforeShow(object? data) => Refresh();

    public void Refresh()
    {
        Chapter = difficultyChapters?.CurrentChapter;
        // With no current entry the index falls back to 0, which reads as chapter 1, NORMAL, with
        // an empty reward line.
        var entry = Chapter?.Index ?? 0;
        if (index != null)
        {
            // With three difficulties, entry 7 is chapter 7 / 3 + 1 = 3 and difficulty 7 % 3 = 1,
            // HARD.
            index.SetTemplate("CHAPTER {index}", ("index", ((entry / DifficultyChapterData.Difficulties) + 1).ToString(CultureInfo.InvariantCulture)));
        }

        if (difficultyText != null)
        {
            difficultyText.Value = DifficultyNames[entry % DifficultyChapterData.Difficulties];
        }

        if (rewardText != null)
        {
            if (Chapter != null && rewards != null)
            {
                var (template, reward) = RewardLine(Chapter, rewards);
                // Both amounts are passed whatever the template names, since one like
                // EntryReward.Template leaves out an amount of 0.
                rewardText.SetTemplate(template, ("gems", reward.Gems.ToString(CultureInfo.InvariantCulture)), ("gold", reward.Gold.ToString(CultureInfo.InvariantCulture)));
            }
            else
            {
                rewardText.Value = string.Empty;
            }
        }

        var visible = VisibleRules(entry % DifficultyChapterData.Difficulties);
        for (var i = 0; i < ruleLines.Length; i++)
        {
            // The bounds test hides lines beyond the end of a shorter array: four lines with
            // [true, false] show just the first.
            ruleLines[i].GameObject.SetActive(i < visible.Length && visible[i]);
        }
    }

    /// <summary>Refused for want of energy, nothing changes: neither the game mode nor the current entry.</summary>
    public void OnClickPlay()
    {
        if (launch == null || Chapter == null)
        {
            return;
        }

        // The check must stay ahead of the writes below, because a refusal returns from here with
        // the popup still open.
        var refusal = launch.entry.Check(Mode);
        if (refusal != EntryRefusal.None)
        {
            EnergyShortage.Report(refusal, launch.showPurchaseEnergyPopupEvent);
            return;
        }

        if (difficultyChapters != null)
        {
            // Entry and mode are both stored before the hero choice is shown, so it never comes up
            // with the previous selection still in place.
            difficultyChapters.CurrentChapter = Chapter;
        }

        if (launch.gameMode != null)
        {
            launch.gameMode.WriteMode(Mode);
        }

        Controller?.Show<SelectClassPopup>(false, ShowAction.PauseCurrent);
        CloseAnim(false);
    }

    private void BuildLook()
    {
        // animatedGroup has to exist before Setup runs; the null-forgiving mark does not test it.
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(470f, 560f), Vector2.Zero, HomeArt.Panel, 32f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(360f, 64f), new Vector2(0f, 280f), HomeArt.Gold, 32f);
        HomeArt.Caption(panel.Transform, "Title", Heading, 28f, new Vector2(360f, 64f), new Vector2(0f, 280f), new Color(0.25f, 0.15f, 0.05f));
        index = HomeArt.Caption(panel.Transform, "Index", string.Empty, 30f, new Vector2(400f, 44f), new Vector2(0f, 222f));
        difficultyText = HomeArt.Caption(panel.Transform, "Difficulty", string.Empty, 20f, new Vector2(400f, 30f), new Vector2(0f, 188f), HomeArt.Play);
        var band = HomeArt.Panelled(panel.Transform, "RewardBand", new Vector2(420f, 56f), new Vector2(0f, 138f), HomeArt.PanelLight, 20f);
        rewardText = HomeArt.Caption(band.Transform, "Reward", string.Empty, 21f, new Vector2(400f, 50f), Vector2.Zero, HomeArt.Gold);
        var texts = RuleTexts;
        ruleLines = new Text[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // Rows step down by 44 from y = 78 and are 40 high. The sixth, at -142, ends at -162,
            // above the buttons' top edge at -186; a seventh would run into them.
            var line = UiFactory.CreateText(panel.Transform, "Rule" + i, string.Empty, 21f, TextAnchor.MiddleLeft, new Vector2(420f, 40f), new Vector2(0f, 78f - (i * 44f)));
            line.SetTemplate("• {rule}", ("rule", texts[i]));
            ruleLines[i] = line;
        }

        HomeArt.Pill(panel.Transform, "Close", "BACK", new Vector2(170f, 68f), new Vector2(-100f, -220f), HomeArt.PanelLight).OnClick.AddListener(() => CloseAnim(true));
        HomeArt.Pill(panel.Transform, "Play", "PLAY", new Vector2(170f, 68f), new Vector2(100f, -220f), HomeArt.Play).OnClick.AddListener(OnClickPlay);
    }
}

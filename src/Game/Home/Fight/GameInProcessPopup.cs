/*
 * Puts the choice between resuming and dropping a saved run to the player, and turns the answer
 * into shared state for the run launch. Setup makes sure there is a look, BeforeShow fills its
 * texts from the launch data and the saved record, and the two buttons lead to KeepProcess or
 * NewProcess. KeepProcess pays first, then writes the load flag, mode, hero and chapter, and
 * requests the run scene last. NewProcess only clears the record and the flag; it starts no run
 * itself.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;

namespace Tarnwick.Home.Fight;

/// <summary>
/// The offer to resume an unfinished run: keep it for the replay cost, or drop the record and start
/// afresh. Draws one step above its stack place.
/// </summary>
public class GameInProcessPopup : BasePopup
{
    public RunLaunch? launch;
    public ClassManager? classManager;
    public BooleanVariable? isLoadProcess;
    public IResumeRecord? playedSessionData;
    public Text? announceText;
    public Text? costText;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        // A text that is already assigned means the look exists, so a second call does not stack
        // another panel on the first.
        if (announceText == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        if (announceText == null)
        {
            return;
        }

        // Index counts from zero, so index 2 reads "chapter 3"; with no last played chapter the
        // text falls back to chapter 1.
        var chapter = (launch?.chapters?.LastPlayedChapter?.Index ?? 0) + 1;
        var time = TimeUtils.FormatTimeSpan(playedSessionData?.LastPlayedTime ?? 0f);
        announceText.Value = $"Your run in chapter {chapter} was interrupted at {time}.\nContinue where you left off?";
        if (costText != null)
        {
            costText.Value = string.Format(CultureInfo.InvariantCulture, "Continuing costs {0} energy", launch?.entry.costs?.CostPerReplayChapter ?? 0);
        }
    }

    /// <summary>Resumes the saved run; with too little energy for the replay it stays open and says why.</summary>
    public void KeepProcess()
    {
        if (launch == null)
        {
            return;
        }

        // Payment comes before any shared state changes, so a refusal leaves the flag, mode, hero
        // and chapter as they were.
        var refusal = launch.entry.TryPayResume();
        if (refusal != EntryRefusal.None)
        {
            EnergyShortage.Report(refusal, launch.showPurchaseEnergyPopupEvent);
            return;
        }

        if (isLoadProcess != null)
        {
            isLoadProcess.Value = true;
        }

        if (launch.gameMode != null)
        {
            launch.gameMode.WriteMode(GameMode.Normal);
        }

        // Without a class manager this writes null, replacing whichever hero was selected before.
        if (launch.selectedClass != null)
        {
            launch.selectedClass.Value = classManager?.LastPlayedClass;
        }

        if (launch.chapters is { } chapters)
        {
            chapters.CurrentChapter = chapters.LastPlayedChapter;
            chapters.EnterChapterType = ChapterEntry.InProcess;
        }

        // Comes last so that the values written above are in place when the scene is requested.
        launch.RequestRunScene();
    }

    /// <summary>Drops the saved run, so the offer does not come back.</summary>
    public void NewProcess()
    {
        CloseAnim(true);
        playedSessionData?.ResetSaveSession();
        if (isLoadProcess != null)
        {
            isLoadProcess.Value = false;
        }
    }

    private void BuildLook()
    {
        // The popup's animated group must be set before Setup runs, as everything drawn here hangs
        // from it.
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(460f, 380f), Vector2.Zero, HomeArt.Panel, 32f);
        // The offset of 190 is half the panel's height of 380, so the band straddles the top edge.
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(360f, 64f), new Vector2(0f, 190f), HomeArt.Gold, 32f);
        HomeArt.Caption(panel.Transform, "Title", "RUN IN PROGRESS", 28f, new Vector2(360f, 64f), new Vector2(0f, 190f), new Color(0.25f, 0.15f, 0.05f));
        announceText = UiFactory.CreateText(panel.Transform, "Announce", string.Empty, 24f, TextAnchor.MiddleCenter, new Vector2(400f, 150f), new Vector2(0f, 40f));
        announceText.HorizontalOverflow = HorizontalWrapMode.Wrap;
        costText = HomeArt.Caption(panel.Transform, "Cost", string.Empty, 20f, new Vector2(400f, 36f), new Vector2(0f, -50f), HomeArt.Muted);
        // Two 180-wide pills centred at -105 and 105 leave a gap of 30 between them.
        HomeArt.Pill(panel.Transform, "New", "NEW RUN", new Vector2(180f, 68f), new Vector2(-105f, -120f), HomeArt.PanelLight).OnClick.AddListener(NewProcess);
        HomeArt.Pill(panel.Transform, "Keep", "CONTINUE", new Vector2(180f, 68f), new Vector2(105f, -120f), HomeArt.Play).OnClick.AddListener(KeepProcess);
    }
}

using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Chapters;

/// <summary>The spin chapters: three difficulties for every normal chapter, with a rules panel, and the day's endless spin run.</summary>
public class SelectSpinChapterPopup : DifficultyListPopup
{
    public GameObject? rulesBg;

    /// <summary>The run entry the endless spin run goes through (its week, its chances, the day's hero).</summary>
    public RunLaunch? launch;

    protected override string Heading => "SPIN CHAPTERS";

    public override void Setup()
    {
        var built = scrollRect != null;
        base.Setup();
        if (!built && scrollRect?.Transform.Parent is { } panel)
        {
            // BACK and ENDLESS share the bottom row side by side, both clear of the panel's edge.
            if (panel.Find("Back")?.GameObject.GetComponent<RectTransform>() is { } back)
            {
                back.AnchoredPosition = new Vector2(-115f, -380f);
            }

            HomeArt.Pill(panel, "EndlessSpin", "ENDLESS", new Vector2(200f, 64f), new Vector2(115f, -380f), HomeArt.Play).OnClick.AddListener(PlayEndlessSpin);
        }
    }

    public void EnableRulesPanel()
    {
        if (rulesBg is { ActiveSelf: false })
        {
            rulesBg.SetActive(true);
        }
    }

    public void DisableRulesPanel()
    {
        if (rulesBg is { ActiveSelf: true })
        {
            rulesBg.SetActive(false);
        }
    }

    /// <summary>The prize shown is the entry's gems: the first entry of its first-win reward, in whole gems.</summary>
    public override void SetupMode(DifficultyModeButton button, IHomeChapter? entry, bool isUnlock) =>
        button.Setup(GemReward(entry), isUnlock, entry is { Won: true });

    /// <summary>The count of the first-win reward's first entry, cut to a whole number.</summary>
    public static int GemReward(IHomeChapter? entry) =>
        entry?.MainRewardWeight?.Count.AsInt ?? 0;

    /// <summary>The day's endless spin run (the button's response).</summary>
    public void PlayEndlessSpin() => EnterEndlessSpin();

    /// <summary>
    /// Enters the day's endless spin run as the event's own PLAY does: only in the event's week, on a
    /// chance of the day and with the day's hero, who plays it whether owned or not. A refusal is
    /// told to the player and changes nothing.
    /// </summary>
    public EntryRefusal EnterEndlessSpin()
    {
        if (launch?.gameMode == null)
        {
            return EntryRefusal.ModeClosed;
        }

        var hero = launch.entry.spinEndless?.ToDayClass;
        var refusal = launch.entry.Check(GameMode.SpinEndless, hero);
        if (refusal == EntryRefusal.None && hero == null)
        {
            refusal = EntryRefusal.ModeClosed;
        }

        if (refusal != EntryRefusal.None)
        {
            EnergyShortage.Report(refusal, launch.showPurchaseEnergyPopupEvent);
            return refusal;
        }

        launch.gameMode.WriteMode(GameMode.SpinEndless);
        if (!launch.Enter(hero!))
        {
            return launch.LastRefusal;
        }

        CloseAnim(false);
        launch.RequestRunScene();
        return EntryRefusal.None;
    }

    protected override void ShowInfo() => ShowOver<SpinChapterInfoPopup>();
}

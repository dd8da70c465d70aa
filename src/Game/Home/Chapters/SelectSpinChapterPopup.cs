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

    /// <summary>The run entry the endless spin run goes through (its hero choice, its free entry).</summary>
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

    /// <summary>The day's endless spin run: its game mode, then the hero choice.</summary>
    public void PlayEndlessSpin()
    {
        if (launch?.gameMode == null)
        {
            return;
        }

        var refusal = launch.entry.Check(GameMode.SpinEndless);
        if (refusal != EntryRefusal.None)
        {
            EnergyShortage.Report(refusal, launch.showPurchaseEnergyPopupEvent);
            return;
        }

        launch.gameMode.WriteMode(GameMode.SpinEndless);
        Controller?.Show<SelectClassPopup>(false, ShowAction.PauseCurrent);
        CloseAnim(false);
    }

    protected override void ShowInfo() => ShowOver<SpinChapterInfoPopup>();
}

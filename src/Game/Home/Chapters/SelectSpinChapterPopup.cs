using Stalwen.Engine.Objects;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>The spin chapters: three difficulties for every normal chapter, with a rules panel.</summary>
public class SelectSpinChapterPopup : DifficultyListPopup
{
    public GameObject? rulesBg;

    protected override string Heading => "SPIN CHAPTERS";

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

    protected override void ShowInfo() => ShowOver<SpinChapterInfoPopup>();
}

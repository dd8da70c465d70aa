using Stalwen.Engine.Objects;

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

    protected override void ShowInfo() => ShowOver<SpinChapterInfoPopup>();
}

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The level badge between a row's two rewards: its number, reached or not, and the progress through it.</summary>
public class BoardProgressSeasonLevelItem : Component
{
    public Image? progressLevel;
    public Text? txtLevel;
    public GameObject? boardLevelDone;
    public GameObject? boardLevelDefault;

    public void Setup(bool unlocked, int level, float progress)
    {
        if (txtLevel != null)
        {
            txtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        }

        boardLevelDone?.SetActive(unlocked);
        boardLevelDefault?.SetActive(!unlocked);
        if (progressLevel != null)
        {
            progressLevel.FillAmount = progress;
        }
    }
}

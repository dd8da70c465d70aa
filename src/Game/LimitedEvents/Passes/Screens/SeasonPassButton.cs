using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The champion pass's home button: level and progress, with a collect badge while a reward waits.</summary>
public class SeasonPassButton : ChampionPassView
{
    public GameObject? collectButton;
    public GameObject? noneCollectButton;

    protected override void Show(ChampionSeasonPass pass)
    {
        var claimable = pass.SeasonPassData?.Claimable ?? false;
        collectButton?.SetActive(claimable);
        noneCollectButton?.SetActive(!claimable);
    }
}

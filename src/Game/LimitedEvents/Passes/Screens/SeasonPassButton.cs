using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Core;

namespace Tarnwick.LimitedEvents.Passes;

/// <summary>The champion pass's home button: level and progress, with a collect badge while a reward waits.</summary>
public class SeasonPassButton : BaseMono
{
    public Text? txtLevel;
    public Image? levelProgress;
    public Text? txtProgress;
    public GameObject? collectButton;
    public GameObject? noneCollectButton;
    public ChampionSeasonPass? seasonPassData;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent -= Refresh;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (seasonPassData is not { } pass)
        {
            return;
        }

        PassProgressTexts.Fill(pass, txtLevel, levelProgress, txtProgress);
        var claimable = pass.SeasonPassData?.Claimable ?? false;
        collectButton?.SetActive(claimable);
        noneCollectButton?.SetActive(!claimable);
    }
}

using Stalwen.Engine.UI;
using Tarnwick.Core;

namespace Tarnwick.LimitedEvents.Passes;

/// <summary>
/// A widget that shows the champion pass's level and progress and follows the pass: it refreshes when
/// the pass changes and each time it shows. What else it shows of the pass is the subclass's.
/// </summary>
public abstract class ChampionPassView : BaseMono
{
    public Text? txtLevel;
    public Image? levelProgress;
    public Text? txtProgress;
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
        Show(pass);
    }

    /// <summary>The rest of the widget for <paramref name="pass"/>.</summary>
    protected abstract void Show(ChampionSeasonPass pass);
}

using Tarnwick.Framework.Events.Changes;
using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>
/// A widget that shows the champion pass's level and progress and follows the pass: it refreshes when
/// the pass changes and each time it shows. What else it shows of the pass is the subclass's.
/// </summary>
public abstract class ChampionPassView : RefreshOnChangeMono
{
    public Text? txtLevel;
    public Image? levelProgress;
    public Text? txtProgress;
    public ChampionSeasonPass? seasonPassData;

    protected override IChangeNotifier?[] ChangeSources() => [seasonPassData];

    public override void Refresh()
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

using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Chapters;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// Entering a run with a chosen hero: pays the mode's entry once, records what the run needs to know
/// and, after the hero's dance, asks the loading screen for the run scene.
/// </summary>
public class RunLaunch
{
    public RunEntry entry = new();
    public SpinModifiers spin = new();
    public IntegerVariable? gameMode;
    public IHomeChapterList? chapters;
    public StringVariable? lastPlayedClassId;
    public IntegerVariable? timePlayed;
    public ClassVariable? selectedClass;
    public LoadingScreenEvent? loadingScreenEvent;
    public Event? showPurchaseEnergyPopupEvent;

    public GameMode Mode => gameMode.ReadMode();

    /// <summary>Why the last <see cref="Enter"/> was refused; <see cref="EntryRefusal.None"/> after a paid one.</summary>
    public EntryRefusal LastRefusal { get; private set; }

    /// <summary>The request every run from home is started with.</summary>
    public static LoadingScreenData RunSceneRequest() => new() { type = LoadingTransition.Curtain, scene = SceneNames.Game, minLoadTime = 0f };

    /// <summary>
    /// Pays and records the run of <paramref name="hero"/>. A refused entry changes nothing and tells
    /// the player why; the caller then stays on the hero choice.
    /// </summary>
    public bool Enter(Class hero)
    {
        var mode = Mode;
        var refusal = entry.TryPay(mode, hero);
        LastRefusal = refusal;
        if (refusal != EntryRefusal.None)
        {
            EnergyShortage.Report(refusal, showPurchaseEnergyPopupEvent);
            return false;
        }

        switch (mode)
        {
            case GameMode.Normal:
                if (chapters != null)
                {
                    chapters.LastPlayedChapter = chapters.CurrentChapter;
                    chapters.LastPlayedNormalChapter = chapters.CurrentChapter;
                }

                if (lastPlayedClassId != null)
                {
                    lastPlayedClassId.Value = hero.Id;
                }

                break;
            case GameMode.Spin:
                spin.TakeHeroStats(hero);
                break;
            case GameMode.SpinEndless:
                spin.TakeEndlessValues();
                break;
        }

        timePlayed?.Add(1);
        if (selectedClass != null)
        {
            selectedClass.Value = hero;
        }

        return true;
    }

    public void RequestRunScene() => loadingScreenEvent?.Raise(RunSceneRequest());
}

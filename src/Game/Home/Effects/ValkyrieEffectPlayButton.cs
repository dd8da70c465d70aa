using Tarnwick.Heroes.Classes;
using Tarnwick.Run.Chapters;
using ChapterList = Tarnwick.Run.Chapters.Chapters;

namespace Tarnwick.Home.Effects;

/// <summary>
/// The wings and glow of the play button while the trial hero can be tried: shown each time the
/// button shows, when the hero is not owned and its trial is still open, the last chapter run did not
/// end by quitting or running out of time, and the chosen chapter is at least the trial's.
/// </summary>
public class ValkyrieEffectPlayButton : BaseMono
{
    public GameObject? wing;
    public GameObject? effect;

    /// <summary>The hero the trial offers.</summary>
    public Class? _class;
    public ChapterList? chapters;

    public bool Shown { get; private set; }

    public static bool ShouldShow(Class? trial, ChapterList? chapters) =>
        trial is { CanTrial: true, chapterUnlockTrial: Chapter unlock }
        && chapters?.LastPlayedNormalChapter is { LoseReason: not ("quit" or "time") }
        && chapters.CurrentChapter is { } current
        && current.Index >= unlock.Index;

    public override void DoEnable()
    {
        base.DoEnable();
        Shown = ShouldShow(_class, chapters);
        wing?.SetActive(Shown);
        effect?.SetActive(Shown);
    }
}

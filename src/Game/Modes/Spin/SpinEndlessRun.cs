using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Spin;

/// <summary>
/// The endless spin run as the launcher builds it, on the chapter the event gives for the day (or the
/// one the event sets for this run): camera, spawner, ground, experience curve, one attempt counted.
/// The hero is the selected class, as for every run; the spawner arms it once it stands.
/// </summary>
public sealed class SpinEndlessRun(ISpinEndlessEvent spinEvent) : IModeRun
{
    public GameMode Mode => GameMode.SpinEndless;

    public string RunId => Chapter?.id ?? string.Empty;

    /// <summary>The spin runs raise no "current_mode" property.</summary>
    public string ModeProperty => string.Empty;

    public CameraConfig? CameraConfig => Chapter?.cameraConfig;

    public GameObject? SpawnerTemplate => Chapter?.spawner;

    public EndlessGround? Ground => Chapter?.ground;

    public IExpConfig? ExpConfig => Chapter;

    /// <summary>The day chapter's begin bonus is not placed in this mode.</summary>
    public GameObject? BeginBonus => null;

    private SpinEndlessChapter? Chapter => spinEvent.CurrentChapter;

    public bool SetUp(GameObject spawner, out string reason)
    {
        if (Chapter is not { } chapter || spawner.GetComponent<SpinEndlessChapterSpawner>() is not { } director)
        {
            reason = "the endless spin run has no day chapter or no spawner";
            return false;
        }

        director.spinEndlessEventData = spinEvent;
        director.Setup(chapter, false);
        chapter.Attampts++;
        reason = string.Empty;
        return true;
    }
}

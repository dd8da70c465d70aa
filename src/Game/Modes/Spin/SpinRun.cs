using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Spin;

/// <summary>
/// A spin chapter's run as the launcher builds it: the current spin chapter's camera, spawner,
/// ground, experience curve and begin bonus, the spawner bound to the chapter, one attempt counted
/// and the chapter's play event raised.
/// </summary>
public sealed class SpinRun(SpinChapters chapters) : IModeRun
{
    public ShortDoubleEvent? playSpinChapterEvent;

    public GameMode Mode => GameMode.Spin;

    public string RunId => Chapter?.id ?? string.Empty;

    /// <summary>The spin runs raise no "current_mode" property.</summary>
    public string ModeProperty => string.Empty;

    public CameraConfig? CameraConfig => Chapter?.cameraConfig;

    public GameObject? SpawnerTemplate => Chapter?.spawner;

    public EndlessGround? Ground => Chapter?.ground;

    public IExpConfig? ExpConfig => Chapter;

    public GameObject? BeginBonus => Chapter?.beginBonus;

    private SpinChapter? Chapter => chapters.CurrentChapter;

    public bool SetUp(GameObject spawner, out string reason)
    {
        if (Chapter is not { } chapter || spawner.GetComponent<SpinModeSpawner>() is not { } director)
        {
            reason = "the spin chapter has no chapter or no spawner";
            return false;
        }

        if (SpinTimeline.FirstBossTime(chapter.spawnConfigs) == null)
        {
            reason = $"spin chapter {chapter.id} has no boss step, so it could never be won";
            return false;
        }

        director.Setup(chapter, false);
        chapters.LastPlayedChapter = chapter;
        chapter.Attampts++;
        playSpinChapterEvent?.Raise(1);
        reason = string.Empty;
        return true;
    }
}

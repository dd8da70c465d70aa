using Tarnwick.DebugUtils;
using Tarnwick.Events;
using Tarnwick.Run.Chapters;
using Tarnwick.SceneFlow;

namespace Tarnwick.Run.Launcher;

public partial class GameLauncher
{
    /// <summary>
    /// Builds the map of the mode. Only the chapter modes are built here; the special modes' set-ups
    /// come with their own features, and until then such a run is refused rather than started empty.
    /// </summary>
    private bool TryBuildMap()
    {
        var mode = Mode;
        var chapter = mode switch
        {
            GameMode.Normal => chapters?.CurrentChapter,
            GameMode.Challenge => challengeChapters?.CurrentChapter,
            GameMode.TrialHero => trialHeroChapter,
            _ => null,
        };
        if (mode is not (GameMode.Normal or GameMode.Challenge or GameMode.TrialHero))
        {
            ReturnHome($"the {mode} mode ({(int)mode}) has no run set-up yet");
            return false;
        }

        if (chapter == null)
        {
            ReturnHome($"the {mode} mode has no chapter to play");
            return false;
        }

        if (chapter.spawner == null || pools == null)
        {
            ReturnHome($"chapter {chapter.id} has no spawner");
            return false;
        }

        _currentChapter = chapter;
        _spawner = pools.Spawn(chapter.spawner, null, true);
        _spawner.Setup(chapter, isLoadProcess?.Value ?? false);
        if (chapter.ground != null)
        {
            _ground = pools.Spawn(chapter.ground, null, true);
        }

        if (currentCameraConfig != null)
        {
            currentCameraConfig.Value = chapter.cameraConfig;
        }

        if (expConfig != null)
        {
            expConfig.Value = chapter;
        }

        chapter.Attampts++;
        SendChapterProperties(mode, chapter);
        return true;
    }

    /// <summary>A run that cannot be built is logged and the player goes back home.</summary>
    private void ReturnHome(string reason)
    {
        Tarnlog.LogError(this, $"The run was not started: {reason}. Returning to {SceneNames.Home}.");
        loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Curtain, scene = SceneNames.Home, minLoadTime = 1f });
    }
}

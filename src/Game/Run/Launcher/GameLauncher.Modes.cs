/*
 * Builds the map part of a run: a mode found in specialModes sets up its own spawner and ground,
 * the others play a chapter. Both paths leave the ground and begin bonus in fields and publish the
 * camera and experience settings for the later steps of Initialize. A false result means
 * ReturnHome has already been called, so the caller only has to stop.
 */
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Run.Launcher;

public partial class GameLauncher
{
    /// <summary>The special modes this run scene can build, each answering for its own mode.</summary>
    public IModeRun[] specialModes = [];

    /// <summary>
    /// Builds the map of the mode: a chapter for the chapter modes, the mode's own map for a special
    /// mode that answers here; any other mode is refused rather than started empty.
    /// </summary>
    private bool TryBuildMap()
    {
        var mode = Mode;
        // Looked up before the chapters, so an entry here for a chapter mode would take that mode
        // over.
        if (Array.Find(specialModes, m => m.Mode == mode) is { } special)
        {
            return TryBuildSpecialMap(special);
        }

        var chapter = mode switch
        {
            GameMode.Normal => chapters?.CurrentChapter,
            GameMode.Challenge => challengeChapters?.CurrentChapter,
            GameMode.TrialHero => trialHeroChapter,
            _ => null,
        };
        // Tested before the missing chapter, since an unsupported mode also yields null and would
        // otherwise be logged as having no chapter.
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

        // The chapter is recorded only after the checks above, so a refused one leaves the null
        // that Initialize set.
        _currentChapter = chapter;
        Set(currentChapter, chapter);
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

        // Has to be set before SpawnHero, which hands this value to the hero.
        if (expConfig != null)
        {
            expConfig.Value = chapter;
        }

        chapter.Attampts++;
        _beginBonus = chapter.beginBonus;
        SendChapterProperties(mode, chapter);
        return true;
    }

    private bool TryBuildSpecialMap(IModeRun special)
    {
        if (special.SpawnerTemplate is not { } template || pools == null)
        {
            ReturnHome($"the {special.Mode} mode has no spawner for its run");
            return false;
        }

        if (currentCameraConfig != null)
        {
            currentCameraConfig.Value = special.CameraConfig;
        }

        var spawned = pools.Spawn(template, null, true);
        var ground = special.Ground != null ? pools.Spawn(special.Ground, null, true) : null;
        // A mode can refuse after its objects are spawned, so both go back to the pool here and
        // the run's fields stay unset.
        if (!special.SetUp(spawned, ground, out var reason))
        {
            pools.Despawn(spawned);
            if (ground != null)
            {
                pools.Despawn(ground.GameObject);
            }

            ReturnHome(reason);
            return false;
        }

        _modeRun = special;
        _modeSpawner = spawned;
        _ground = ground;
        // Replaces the single revive that ResetRunVariables granted earlier; a negative count
        // becomes 0.
        Set(reviveCount, Math.Max(0, special.Revives));

        if (expConfig != null)
        {
            expConfig.Value = special.ExpConfig;
        }

        _beginBonus = special.BeginBonus;
        if (special.ModeProperty.Length > 0)
        {
            RaiseProperty("current_mode", special.ModeProperty);
        }
        return true;
    }

    /// <summary>A run that cannot be built is logged and the player goes back home.</summary>
    private void ReturnHome(string reason)
    {
        Tarnlog.LogError(this, $"The run was not started: {reason}. Returning to {SceneNames.Home}.");
        // This only requests the scene change and control comes back, so callers must return
        // without building further.
        loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Curtain, scene = SceneNames.Home, minLoadTime = 1f });
    }
}

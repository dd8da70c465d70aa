using Tarnwick.Framework.SceneFlow;

namespace Tarnwick.CutScene;

/// <summary>The intro scene's launcher; it also answers the game's pause requests during the intro.</summary>
public sealed class CutSceneLauncher : SceneReadyLauncher
{
    public void OnPauseGame(bool pause)
    {
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = pause ? 0f : 1f;
        }
    }
}

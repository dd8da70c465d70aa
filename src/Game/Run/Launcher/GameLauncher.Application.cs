namespace Tarnwick.Run.Launcher;

public partial class GameLauncher
{
    /// <summary>Stops the game's time while paused, else runs it at the run's time scale (a pause listener calls it).</summary>
    public void OnPauseGame(bool pause)
    {
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = pause ? 0f : timeScale?.Value ?? 1f;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }

        if (lastTimeActive != null)
        {
            lastTimeActive.Value = TimeUtils.CurrentSeconds;
        }

        GameData.Save();
    }

    protected override void OnApplicationQuit()
    {
        quitGameEvent?.Raise();
        GameData.Save();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (userQuit != null)
        {
            userQuit.Value = !focused;
        }

        SetConnectionProperty();
    }
}

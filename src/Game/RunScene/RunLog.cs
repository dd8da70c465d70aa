namespace Tarnwick.RunScene;

/// <summary>The runs played in a world: how many started and how the last one ended.</summary>
public sealed class RunLog
{
    public int Started { get; internal set; }

    /// <summary>Runs of this world play themselves (the playthrough); otherwise the player steers and auto-play starts off.</summary>
    public bool AutoPlay { get; set; }

    public RunReport? Last { get; internal set; }

    /// <summary>The shared state of the run being played, or of the last one.</summary>
    public IRunState? Current { get; set; }

    /// <summary>The screens of the run being played, or of the last one.</summary>
    public Tarnwick.RunScreens.Controller.RunScreens? Screens { get; set; }

    /// <summary>The level-end report of the run being played, or of the last one.</summary>
    public Tarnwick.RunScene.Analytics.AnalyticsMediator? LevelEnd { get; set; }

    /// <summary>The world's log, made on first use.</summary>
    public static RunLog For(World world)
    {
        if (world.Assets.TryGet<Holder>(Holder.Id, out var holder))
        {
            return holder.Log;
        }

        var log = new RunLog();
        world.Assets.Register(Holder.Id, new Holder(log));
        return log;
    }

    private sealed class Holder(RunLog log) : Stalwen.Engine.Assets.Asset
    {
        public const string Id = "run_log";

        public RunLog Log { get; } = log;
    }
}

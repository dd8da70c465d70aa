using Tarnwick.Run.Cameras;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;

namespace Tarnwick.Run.Launcher;

/// <summary>
/// A special mode's run as the launcher builds it: the map of the coming run (camera, spawner,
/// ground, experience curve, begin bonus) and the mode's own set-up of the spawned spawner. The
/// modes answer it; the launcher reads no mode state.
/// </summary>
public interface IModeRun
{
    GameMode Mode { get; }

    /// <summary>What the run is played on, for the run's report (a level id).</summary>
    string RunId { get; }

    /// <summary>The "current_mode" user property of the run; empty for a mode that raises none.</summary>
    string ModeProperty { get; }

    CameraConfig? CameraConfig { get; }

    GameObject? SpawnerTemplate { get; }

    EndlessGround? Ground { get; }

    IExpConfig? ExpConfig { get; }

    GameObject? BeginBonus { get; }

    /// <summary>Revives the run grants: one in most modes.</summary>
    int Revives => 1;

    /// <summary>Sets up the spawned spawner for this run and counts the attempt; false with a reason when it cannot.</summary>
    bool SetUp(GameObject spawner, out string reason);

    /// <summary>The same, for a mode whose spawner follows the spawned ground; the ground is spawned first.</summary>
    bool SetUp(GameObject spawner, EndlessGround? ground, out string reason) => SetUp(spawner, out reason);
}

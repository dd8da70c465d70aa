using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// The endless run as the launcher builds it: a map drawn for the run, its camera, ground and
/// experience curve, the mode's spawner set up over the spawned ground, and the mode's revives.
/// </summary>
public sealed class EndlessRun(EndlessModeData data) : IModeRun
{
    private EndlessMap? _map;

    public GameMode Mode => GameMode.Endless;

    public string RunId => Map?.id ?? string.Empty;

    public string ModeProperty => "special_run";

    public CameraConfig? CameraConfig => Map?.cameraConfig;

    public GameObject? SpawnerTemplate => data.endlessModeSpawner?.GameObject;

    public EndlessGround? Ground => Map?.ground;

    public IExpConfig? ExpConfig => Map;

    public GameObject? BeginBonus => null;

    public int Revives => data.reviveTime;

    /// <summary>The run's map, drawn the first time the launcher asks for any part of it; the run scene builds one of these per run.</summary>
    private EndlessMap? Map => _map ??= data.GetRandomMap();

    public bool SetUp(GameObject spawner, out string reason) => SetUp(spawner, null, out reason);

    public bool SetUp(GameObject spawner, EndlessGround? ground, out string reason)
    {
        var map = Map;
        if (map == null || spawner.GetComponent<EndlessModeSpawner>() is not { } director)
        {
            reason = "the endless run has no map or no spawner";
            return false;
        }

        director.endlessModeData = data;
        director.Setup(map, ground);
        data.AttamptCount++;
        reason = string.Empty;
        return true;
    }
}

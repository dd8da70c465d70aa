using Tarnwick.Modes.WorldBossMode.Fight;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// The world-boss fight as the launcher builds it: the arena with its boss, one attempt counted, the
/// fight entered on the state (a chance spent, the class's modifiers, the entry's titan blood, the
/// day's list), and the hero given that list once it stands.
/// </summary>
public sealed class WorldBossRun(WorldBossEvent data, WorldBossMap map, EndlessGround? ground) : IModeRun, IExpConfig
{
    /// <summary>Experience per level in a fight: none is dropped, so the curve only has to be finite.</summary>
    public const float LevelExp = 1_000_000f;

    public GameMode Mode => GameMode.WorldBoss;

    public string RunId => map.GameObject.Name;

    public string ModeProperty => "special_boss_world";

    public CameraConfig? CameraConfig => map.mapCameraConfig;

    public GameObject? SpawnerTemplate => map.GameObject;

    public EndlessGround? Ground => ground;

    public IExpConfig? ExpConfig => this;

    public GameObject? BeginBonus => null;

    public float GetExp(int level) => LevelExp;

    public bool SetUp(GameObject spawner, out string reason)
    {
        if (spawner.GetComponent<WorldBossMap>() == null)
        {
            reason = "the world boss has no arena";
            return false;
        }

        data.AttamptCount++;
        data.OnEnterGameplay();
        reason = string.Empty;
        return true;
    }
}

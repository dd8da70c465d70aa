/*
 * Runs its volleys as a coroutine: the animation plays once, then each of count rounds spawns a
 * laser line and a tornado fan and waits for delay. The wait follows the last round too, and only
 * then does StopUse end the skill.
 */
namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>Laser lines from the boss's sides in turn, each followed by a fan of tornadoes at the hero.</summary>
public class DragonLaserLine : WorldBossSkill
{
    public string animation = "attack";
    public GameObject? laserTemplate;
    public TransformVariable? left;
    public TransformVariable? right;
    public int count = 3;
    public float delay = 1.5f;
    public GameObject? tornadoTemplate;
    public TransformVariable? tornadoSpawnPoint;
    public int tornadosPerWave = 3;
    public float angleSeperate = 20f;

    private WaitSeconds? _wait;

    public override void Initialize()
    {
        base.Initialize();
        _wait = new WaitSeconds(delay);
    }

    protected override IEnumerator? Routine() => Lines();

    private IEnumerator Lines()
    {
        Play(animation);
        for (var i = 0; i < count; i++)
        {
            // Even rounds use the right side and odd ones the left, so three rounds go right,
            // left, right. A missing anchor drops only the laser; the tornadoes still come.
            var anchor = (i % 2 == 1 ? left : right)?.Value;
            var heroZ = Hero?.Transform.Position.Z ?? 0f;
            if (anchor != null)
            {
                // X and Y come from the side anchor but Z from the hero, which places the line at
                // the hero's current depth.
                Spawn(laserTemplate, new Vector3(anchor.Position.X, anchor.Position.Y, heroZ), anchor.Rotation);
            }

            if (tornadoSpawnPoint?.Value is { } point)
            {
                var d = Fan.Towards(point.Position, Hero?.Transform.Position ?? point.Position);
                for (var j = 0; j < tornadosPerWave; j++)
                {
                    Spawn(tornadoTemplate, point.Position, Fan.Heading(d, j, tornadosPerWave, angleSeperate));
                }
            }

            yield return _wait;
        }

        StopUse();
    }
}

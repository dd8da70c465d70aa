/*
 * Fires one fan of missiles per entry in waves, after waiting that entry's seconds, then waits
 * endDelay and calls StopUse. With no waves it plays the animation and goes straight to the final
 * wait.
 */
namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>Waves of missile fans from the boss's mouth, aimed at the hero or along the mouth's heading.</summary>
public class DragonSpawnMissile : WorldBossSkill
{
    public bool debugCanUse = true;
    public bool toPlayer = true;
    public TransformVariable? spawnPosition;
    public GameObject? missileTemplate;
    public GameObject? prefireTemplate;
    public string animation = "attack";
    public float endDelay = 1f;
    public float missilesPerWave = 1f;
    public float angleBetweenMissiles = 15f;

    /// <summary>The wait before each wave, in seconds.</summary>
    public float[] waves = [];

    private WaitSeconds? _endWait;
    private WaitSeconds[] _waits = [];

    public override bool CanUse => debugCanUse && base.CanUse;

    public override void Initialize()
    {
        base.Initialize();
        _endWait = new WaitSeconds(endDelay);
        // Built once here, so later edits to waves do not reach the routine until Initialize runs
        // again.
        _waits = [.. waves.Select(w => new WaitSeconds(w))];
    }

    protected override IEnumerator? Routine() => Waves();

    private IEnumerator Waves()
    {
        Play(animation);
        foreach (var wait in _waits)
        {
            yield return wait;
            if (spawnPosition?.Value is not { } mouth)
            {
                // The wave is lost but its wait has already passed, so later waves keep their
                // timing.
                continue;
            }

            // Worked out once per wave, so the whole fan shares one heading. A hero exactly at the
            // mouth gives no direction, and the identity rotation stands in.
            var baseRotation = toPlayer && Hero != null
                ? (Fan.Towards(mouth.Position, Hero.Transform.Position) is var d && d != Vector3.Zero ? Stalwen.Engine.Mathematics.Rotation.LookRotation(d) : Quaternion.Identity)
                : mouth.Rotation;
            // The cast drops the fraction: 2.9 fires two missiles, and anything below 1 fires
            // none.
            for (var k = 0; k < (int)missilesPerWave; k++)
            {
                var rotation = baseRotation * Stalwen.Engine.Mathematics.Rotation.AngleAxis(Fan.Turn(k, missilesPerWave, angleBetweenMissiles), Vector3.UnitY);
                Spawn(prefireTemplate, mouth.Position, rotation);
                Spawn(missileTemplate, mouth.Position, rotation);
            }
        }

        yield return _endWait;
        StopUse();
    }
}

/*
 * Runs each cast as one coroutine pass: the warning tracks the hero for startDelay, holds for a
 * moment, and is replaced by two beams that sweep away from the marked spot. The aiming loop
 * leaves two results for the sweep, the target point and the direction to move it. Aim re-poses
 * both beams from the eyes to that point. StopUse comes after the final cast's wait.
 */
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// Twin eye lasers: a warning follows the hero while the boss takes aim, then both eyes fire at the
/// spot it marked and the beams sweep along the hero's right, scorching the ground as they go.
/// </summary>
public class DragonSpawnLaser : WorldBossSkill
{
    public const float AimHold = 0.2f;
    public const float SweepStep = 0.05f;

    public string animation = "laser";
    public TransformVariable?[] eyePositions = [];
    public GameObject? laserStart;
    public float startDelay = 1f;
    public GameObject? laserEnd;
    public GameObject? groundFx;
    public GameObject? warning;
    public int count = 2;
    public float delayCastNext = 1f;
    public float duration = 0.5f;

    private WaitSeconds? _wait;
    private WaitSeconds? _look;
    private WaitSeconds? _next;
    private WaitSeconds? _step;

    public override void Initialize()
    {
        base.Initialize();
        // The same duration sets both the pause before the sweep and the sweep's length, so
        // changing it alters both.
        _wait = new WaitSeconds(duration);
        _look = new WaitSeconds(AimHold);
        _next = new WaitSeconds(delayCastNext);
        _step = new WaitSeconds(SweepStep);
    }

    protected override IEnumerator? Routine() => Casts();

    /// <summary>
    /// Falls back to the boss's position when the eye is not listed or has no value, and to the
    /// origin without a boss.
    /// </summary>
    private Vector3 Eye(int i) => i < eyePositions.Length && eyePositions[i]?.Value is { } eye ? eye.Position : boss?.Transform.Position ?? Vector3.Zero;

    private IEnumerator Casts()
    {
        Play(animation);
        for (var c = 0; c < count; c++)
        {
            Spawn(laserStart, Eye(0), Quaternion.Identity);
            Spawn(laserStart, Eye(1), Quaternion.Identity);
            var mark = Spawn(warning, boss?.Transform.Position ?? Vector3.Zero, Quaternion.Identity);
            var start = Time.TimeSinceStart;
            var point = boss?.Transform.Position ?? Vector3.Zero;
            // Used only if no hero is seen during the aiming; the sweep then runs along X from the
            // boss's position.
            var sweep = Vector3.UnitX;
            while (Time.TimeSinceStart - start < startDelay)
            {
                if (Hero is { } hero)
                {
                    if (mark != null)
                    {
                        mark.Transform.Position = hero.Transform.Position;
                        point = mark.Transform.Position;
                    }
                    else
                    {
                        point = hero.Transform.Position;
                    }

                    // Overwritten each frame, so the hero's facing in the last aiming frame fixes
                    // the sweep's direction.
                    sweep = hero.Transform.Right;
                }

                yield return null;
            }

            // The point no longer follows the hero from here on, which leaves 0.2 seconds to step
            // off the mark.
            yield return _look;
            if (mark != null)
            {
                Pools.DespawnOrHide(mark);
            }

            var beams = new GameObject?[] { Spawn(laserEnd, Eye(0), Quaternion.Identity), Spawn(laserEnd, Eye(1), Quaternion.Identity) };
            // Poses the beams before the first wait, so they do not stand unaimed during it.
            Aim(beams, point);
            yield return _wait;
            var sweepStart = Time.TimeSinceStart;
            // With the defaults, 0.5 seconds in steps of 0.05 gives about ten steps, fewer when
            // frames are long. Each one scorches the current point before moving it on.
            while (Time.TimeSinceStart - sweepStart < duration)
            {
                Aim(beams, point);
                Spawn(groundFx, point, Quaternion.Identity);
                yield return _step;
                point += sweep;
            }

            foreach (var beam in beams)
            {
                if (beam != null)
                {
                    Pools.DespawnOrHide(beam);
                }
            }

            yield return _next;
        }

        StopUse();
    }

    private void Aim(GameObject?[] beams, Vector3 point)
    {
        for (var i = 0; i < beams.Length; i++)
        {
            if (beams[i] is not { } beam)
            {
                continue;
            }

            // Read again at each call, so the beams stay attached while the eyes move.
            var eye = Eye(i);
            beam.Transform.Position = eye;
            var d = point - eye;
            // A zero vector has no direction to look along, so the beam keeps its rotation.
            if (d.LengthSquared() > 0f)
            {
                beam.Transform.Rotation = Rotation.LookRotation(d);
            }

            beam.GetComponent<DragonWorldBossEyeLaser>()?.Stretch(d.Length());
        }
    }
}

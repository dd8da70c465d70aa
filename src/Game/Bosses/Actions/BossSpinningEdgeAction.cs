/*
 * Runs a timed melee attack in two stages. DoUse spawns the blade under SkillMono's transform and
 * arms the weapons found in it before handing over to the base class. UseRoutine then steers the
 * boss every frame and moves and turns SkillMono's transform, which carries the blade along. The
 * blade goes back to its pool when the time is up or through ReleaseProps.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>The boss walks at the hero with a blade spinning above it, spinning up to <see cref="spinSpeed"/>.</summary>
public class BossSpinningEdgeAction : BossRoutineAction
{
    public const float BladeHeight = 3f;

    public GameObject? edgePrefab;
    public float duration;
    public float acceleration;
    public float spinSpeed;
    public float physicDamageMult;
    public float magicDamageMult;
    public string anim = string.Empty;

    public GameObject? edge;
    public float speed;

    // A copy of the asset is made without running its constructor, so the buffer is made on first use.
    private List<MeleeWeapon>? _blades;

    public override void DoUse()
    {
        var boss = Boss!;
        if (SkillMono != null)
        {
            edge = BossProps.Spawn(pools, edgePrefab, Vector3.Zero, Quaternion.Identity, SkillMono.Transform);
            edge?.Transform.ResetLocal();
        }

        if (edge != null)
        {
            _blades ??= [];
            _blades.Clear();
            edge.GetComponentsInChildren(_blades);
            foreach (var blade in _blades)
            {
                blade.Setup(boss, physicDamageMult, magicDamageMult, 0f, 0f, 0f, null, DamageType.NoType);
            }
        }

        base.DoUse();
    }

    protected override void ReleaseProps() => BossProps.Return(pools, ref edge);

    protected override void PutBack(Boss boss)
    {
        base.PutBack(boss);
        boss.SetTakeHitAnimEnable(true);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        // Hit animations stay off while the blade spins; the timed end below and PutBack both
        // switch them on again, so a new exit must too.
        boss.SetTakeHitAnimEnable(false);
        boss.PlayAnim(anim, true);
        speed = 0f;
        useTime = GameClock.Now;
        while (true)
        {
            boss.UpdateDirection();
            boss.Rotate();
            boss.Move();
            var dt = Time.DeltaTime;
            // Speed grows by acceleration per second up to spinSpeed: with 90 and 360 the cap is
            // reached after four seconds.
            speed = MathF.Min(spinSpeed, speed + (dt * acceleration));
            if (SkillMono != null)
            {
                SkillMono.Transform.Position = boss.Position + (Vector3.UnitY * BladeHeight);
                SkillMono.Transform.RotateAround(Vector3.UnitY, speed * dt);
            }

            // The loop's only exit of its own, taken on the first frame past duration while Using
            // holds.
            if (Using && GameClock.Now - useTime > duration)
            {
                boss.PlayAnim(boss.IdleAnim, true);
                boss.SetTakeHitAnimEnable(true);
                BossProps.Return(pools, ref edge);
                DoStopUse();
                yield break;
            }

            yield return null;
        }
    }
}

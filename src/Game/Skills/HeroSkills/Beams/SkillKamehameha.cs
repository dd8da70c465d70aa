/*
 * Spawns the beams as children of the skill's runner, so moving or turning that one transform
 * carries the whole ring. DoUse places the beams and starts the turning time; DoUpdate keeps the
 * runner on the hero and aims it until that time is spent. The first beam alone carries the
 * callback that ends the use, while Deactivate takes beams back early without it.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Beams;

/// <summary>
/// Charges a ring of energy beams round the hero; during the 1.667 s charge the ring turns to aim at
/// the nearest enemy, then the beams fire in place. The use lasts until the first beam ends.
/// </summary>
public class SkillKamehameha : CooldownSkill
{
    /// <summary>How far from the hero a beam starts.</summary>
    public const float BeamOffset = 3f;

    public Kamehameha? kamehamehaPrefab;
    public int count;
    public float damageMult;

    /// <summary>Seconds the beams fire after the charge.</summary>
    public float aliveTime;

    private readonly List<Kamehameha> _beams = [];
    private float _rotateTime = -1f;
    private IDamageTaker? _target;
    private Action? _done;

    /// <summary>The beams of the running use.</summary>
    public IReadOnlyList<Kamehameha> Beams => _beams;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _rotateTime = -1f;
    }

    public override void Deactivate()
    {
        ReturnBeams();
        base.Deactivate();
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        _rotateTime = Kamehameha.CHARGE_DURATION;
        _target = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        // With no beam there would be no callback to end the use, so it is stopped here.
        if (kamehamehaPrefab == null || pools == null || SkillMono == null || count <= 0)
        {
            DoStopUse();
            return;
        }

        _beams.Clear();
        for (var i = 0; i < count; i++)
        {
            // With a count of 4 the turns are 90, 180, 270 and 360 degrees; the last beam lies on
            // the runner's forward axis and so points at the target.
            var turn = Rotation.AngleAxis((i + 1) * 360f / count, Vector3.UnitY);
            var direction = Vector3.Transform(Vector3.UnitZ, turn);
            var beam = pools.Spawn(kamehamehaPrefab, SkillMono.Transform, true);
            beam.Transform.LocalPosition = direction * BeamOffset;
            beam.Transform.LocalRotation = turn;
            beam.Setup(caster, damageMult, aliveTime + Kamehameha.CHARGE_DURATION, i == 0 ? _done ??= FirstBeamDone : null, Group, DamageType.SkillGroup);
            _beams.Add(beam);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (SkillMono == null || Caster == null)
        {
            return;
        }

        var runner = SkillMono.Transform;
        // Runs before the turning check, so the ring still follows the hero while it fires; only
        // its heading is frozen.
        runner.Position = Caster.Position;
        if (_rotateTime <= 0f)
        {
            return;
        }

        _rotateTime -= Time.DeltaTime;
        if (_target is not { CanBeTargeted: true })
        {
            _target = Caster.GetNearestEnemy(null, Caster.Position, Caster.LookingDistance);
        }

        var wanted = _target != null ? (_target.Position - Caster.Position).Flat() : runner.Forward.Flat();
        // A target right on the hero leaves no direction, and normalizing a zero vector would give
        // NaN.
        if (wanted.LengthSquared() > 1e-10f)
        {
            // The share turned grows with the frame time, 0.2 at 0.02 s, and is capped at 1 so
            // that a long frame cannot overshoot.
            runner.Rotation = Quaternion.Slerp(runner.Rotation, Rotation.LookRotation(Vector3.Normalize(wanted)), MathF.Min(10f * Time.DeltaTime, 1f));
        }
    }

    protected override void StopUse()
    {
        _rotateTime = -1f;
        base.StopUse();
    }

    private void FirstBeamDone()
    {
        _beams.Clear();
        DoStopUse();
    }

    private void ReturnBeams()
    {
        // Finish drops the callback, so FirstBeamDone cannot clear _beams during this loop, which
        // would throw. The parent check skips a beam that no longer hangs on this runner.
        foreach (var beam in _beams)
        {
            if (beam.IsAlive() && SkillMono != null && beam.Transform.Parent == SkillMono.Transform)
            {
                beam.Finish();
            }
        }

        _beams.Clear();
    }
}

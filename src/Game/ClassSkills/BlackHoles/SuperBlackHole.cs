using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.BlackHoles;

/// <summary>
/// The stronger hole: it flies small and untouchable for a moment, then stops, grows to full size and
/// pulls. Every new contact weakens it; when its time is up it hits everything still inside once more.
/// </summary>
public class SuperBlackHole : BlackHole
{
    /// <summary>Real seconds the hole flies before it opens.</summary>
    public const float FlightTime = 0.4f;

    /// <summary>The size it flies at, as a share of its full size.</summary>
    public const float FlightSize = 0.4f;

    /// <summary>What every new contact divides the hole's damage by.</summary>
    public const float Weakening = 1.2f;

    private WaitRealSeconds? _flight;

    public float CurrentDamage => damage.physicDamage;

    public override void Setup(ISkillCaster caster, ProjectileDto data)
    {
        Arm(caster, data);
        Size(caster, 1f);
        if (hitBox != null)
        {
            hitBox.Enabled = false;
        }

        var full = visual?.LocalScale ?? Vector3.One;
        if (visual != null)
        {
            Tweens.Kill(this);
            visual.LocalScale = full * FlightSize;
        }

        StartRoutine(IeOpen(full));
    }

    public override void CleanUp()
    {
        base.CleanUp();
        if (hitBox != null)
        {
            hitBox.Enabled = true;
        }
    }

    protected override void DoDie()
    {
        damage.physicDamage /= Weakening;
        if (!InFlightTime)
        {
            foreach (var target in Snapshot())
            {
                OnTargetHit(target);
            }
        }

        base.DoDie();
    }

    private IEnumerator IeOpen(Vector3 full)
    {
        yield return _flight ??= new WaitRealSeconds(FlightTime);
        data.speed = 0f;
        if (hitBox != null)
        {
            hitBox.Enabled = true;
        }

        visual?.TweenScale(full, GrowTime).SetEase(Ease.OutBack).SetTarget(this);
    }
}

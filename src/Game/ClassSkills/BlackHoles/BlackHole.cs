using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Tarnwick.ClassSkills.BlackHoles;

/// <summary>
/// A drifting black hole. Whatever enters it is hit, then pulled towards its centre every physics step
/// and hit again at an interval while it stays inside, and hit once more when it leaves. Contacts never
/// end it: it lives out its lifetime. A boss under half health breaks free.
/// </summary>
public class BlackHole : Projectile, ITriggerListener
{
    public SphereCollider? hitBox;
    public float damageDuration;
    public float force = 2f;

    // Duplicates are possible: a taker that enters twice is pulled and hit twice until it leaves.
    protected readonly List<IDamageTaker> targets = [];

    private readonly List<IDamageTaker> _snapshot = [];
    private float _lastTimeDoDamage;
    private float originRadius;

    public BlackHole() => returnOnHit = true;

    public IReadOnlyList<IDamageTaker> Targets => targets;

    /// <summary>The size factor of the last launch: 3 on a lucky roll, else 1.</summary>
    public float SizeFactor { get; private set; } = 1f;

    public override void Setup(ISkillCaster caster, ProjectileDto data)
    {
        SizeFactor = World.Random.Value < caster.BlackHoleAreaX3 ? 3f : 1f;
        Size(caster, SizeFactor);
        base.Setup(caster, data);
    }

    public override void FixedTick()
    {
        base.FixedTick();
        if (!IsFlying)
        {
            return;
        }

        Void();
        if (GameClock.Now - _lastTimeDoDamage >= damageDuration)
        {
            _lastTimeDoDamage = GameClock.Now;
            Snapshot();
            foreach (var target in _snapshot)
            {
                base.OnTargetHit(target);
            }

            _snapshot.Clear();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsFlying && other.GameObject.GetComponent<IDamageTaker>() is { } taker && targets.Remove(taker))
        {
            base.OnTargetHit(taker);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        targets.Clear();
    }

    protected override void Awake()
    {
        base.Awake();
        originRadius = hitBox?.Radius ?? 0f;
    }

    /// <summary>Sizes the visual and the hit box for the caster's area, times <paramref name="factor"/>.</summary>
    protected void Size(ISkillCaster caster, float factor)
    {
        var scale = (caster.Area + 1f) * factor;
        if (visual != null)
        {
            visual.LocalScale = new Vector3(scale);
        }

        if (hitBox != null)
        {
            hitBox.Radius = originRadius * scale;
        }
    }

    // Only the end of its lifetime ends a hole.
    protected override void DoDie()
    {
        if (!InFlightTime)
        {
            base.DoDie();
        }
    }

    protected override void OnTargetHit(IDamageTaker target)
    {
        base.OnTargetHit(target);
        _lastTimeDoDamage = GameClock.Now;
        targets.Add(target);
    }

    /// <summary>The targets inside, copied so that hits may change the list.</summary>
    protected List<IDamageTaker> Snapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(targets);
        return _snapshot;
    }

    // The pull: each target inside drifts towards the centre at force units a second, on top of its own walk.
    private void Void()
    {
        var centre = Transform.Position;
        var step = Time.FixedDeltaTime * force;
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var target = targets[i];
            if (!target.CanBeTargeted || target is not Character character || IsBreakingFreeBoss(character))
            {
                targets.RemoveAt(i);
                continue;
            }

            // The transform, not the position cached at the character's tick: several physics steps of a frame add up.
            var body = character.Transform;
            body.Position += (centre - body.Position).Flat().Normalized() * step;
        }
    }

    private static bool IsBreakingFreeBoss(Character character) =>
        character is ICasterIdentity { Kind: CasterKind.Boss } && character.Hp < character.MaxHp / 2f;
}

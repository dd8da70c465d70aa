/*
 * Hangs pooled knives on the skill's own object, so moving and turning that one object in DoUpdate
 * carries the whole ring. Activate fixes the ring size and starts IeSpawn, which arms each knife
 * and listens for its return. A thrown knife detaches itself and times its own way back; its event
 * then leads to OnKnifeReturn. The list keeps thrown knives too, so Deactivate can reach them.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Knives;

/// <summary>
/// A ring of knives turning round the hero, one more knife every 0.2 s until it is full. A knife that
/// touches an enemy is thrown and comes back to its own slot after its return time.
/// </summary>
public class SkillSpinKnifePickup : Skill
{
    /// <summary>The ring's fixed radius, and the seconds between two knives as it fills.</summary>
    public const float RingRadius = 4.725f;
    public const float SpawnInterval = 0.2f;

    public KnifePickup? knifePrefab;
    public int knivies = 4;
    public float damageMult = 1f;
    public float returnTime = 12f;
    public float size = 1f;
    public float rotateSpeed = 120f;

    private readonly List<KnifePickup> _knivies = [];
    private int _kniviesCount;

    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly WaitSeconds _wait = new(SpawnInterval);

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<KnifePickup>? _onReturn;

    public int KniviesCount => _kniviesCount;

    public IReadOnlyList<KnifePickup> Knivies => _knivies;

    private Action<KnifePickup> ReturnHandler => _onReturn ??= OnKnifeReturn;

    public override void Activate(ISkillCaster caster)
    {
        // Read before the base call can change it: activating an already active skill keeps the
        // ring and its size as they are.
        var wasActive = Activated;
        base.Activate(caster);
        if (wasActive || SkillMono == null)
        {
            return;
        }

        _knivies.Clear();
        // The cast drops any fraction. Spawning and returning both compute slots from this count,
        // so they agree on each knife's place.
        _kniviesCount = (int)(knivies + caster.KnifePickupProjectile);
        SkillMono.StartRoutine(IeSpawn());
    }

    public override void Deactivate()
    {
        foreach (var knife in _knivies.ToArray())
        {
            knife.OnReturnEvent -= ReturnHandler;
            // A landed knife hides only its visual; its object is still active and is despawned
            // here too.
            if (knife.GameObject.ActiveSelf)
            {
                pools.DespawnOrHide(knife.GameObject);
            }
        }

        _knivies.Clear();
        base.Deactivate();
    }

    public override void DoUpdate()
    {
        if (Caster == null || SkillMono == null)
        {
            return;
        }

        SkillMono.Transform.Position = Caster.Position;
        SkillMono.Transform.RotateAround(System.Numerics.Vector3.UnitY, rotateSpeed * Time.DeltaTime);
    }

    /// <summary>A knife back from its throw takes its own slot again.</summary>
    public void OnKnifeReturn(KnifePickup knife)
    {
        if (SkillMono == null)
        {
            return;
        }

        // Local placement finds the slot as the ring stands now, however far it turned during the
        // throw.
        knife.Transform.SetParent(SkillMono.Transform, false);
        knife.Transform.LocalRotation = RingSlot.Rotation(knife.Index, _kniviesCount);
        knife.Transform.LocalPosition = RingSlot.Position(knife.Index, _kniviesCount, RingRadius);
        knife.ResetVisual();
    }

    private IEnumerator IeSpawn()
    {
        for (var i = 0; i < _kniviesCount; i++)
        {
            // Checked again after every wait, as any of these may have gone meanwhile; the ring
            // then stays partly filled.
            if (Caster is not { } caster || knifePrefab == null || pools == null || SkillMono == null)
            {
                yield break;
            }

            var knife = pools.Spawn(knifePrefab, SkillMono.Transform, true);
            _knivies.Add(knife);
            knife.Transform.LocalRotation = RingSlot.Rotation(i, _kniviesCount);
            knife.Transform.LocalPosition = RingSlot.Position(i, _kniviesCount, RingRadius);
            // Damage is taken at spawn, so later stat changes miss knives already in the ring.
            var data = new ProjectileDto(Group, 0f, 0f, damageMult * caster.PhysicDamage, caster.CriticalRate, caster.CriticalDamage, 0f);
            knife.Setup(caster, data, returnTime, size, i);
            // Removing first keeps a single subscription, so one return is handled once.
            knife.OnReturnEvent -= ReturnHandler;
            knife.OnReturnEvent += ReturnHandler;
            yield return _wait;
        }
    }
}

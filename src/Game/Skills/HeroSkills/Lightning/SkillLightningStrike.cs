using System.Collections;
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Tarnwick.Events;
using Tarnwick.Run.Characters;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.HeroSkills;

/// <summary>
/// A chain of bolts, one every 0.2 s, each on the nearest enemy not yet struck in this cast, hurting
/// and stunning everything around the impact. The caster's double-cast chance readies the skill
/// again at once after a cast.
/// </summary>
public class SkillLightningStrike : CooldownSkill
{
    /// <summary>Seconds between two bolts of a cast.</summary>
    public const float BoltInterval = 0.2f;

    public LightningStrike? lightningStrikePrefab;
    public int count;
    public float physicDamageMult;
    public float radius;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? strikeAudio;

    private readonly AreaHit _blast = new();
    private readonly HashSet<IDamageTaker> _set = [];
    private LightningStrike? _lightningStrike;
    private WaitSeconds? _boltWait;

    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    /// <summary>How many bolts of the last cast found a target.</summary>
    public int LastCastBolts { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IeStrike());
    }

    protected override void StopUse()
    {
        base.StopUse();
        var caster = Caster;
        if (caster is { Alive: true } && World.Current!.Random.Value < caster.LightningDoubleCast)
        {
            UseImmediately();
        }
    }

    private IEnumerator IeStrike()
    {
        _set.Clear();
        LastCastBolts = 0;
        for (var i = 0; i < count; i++)
        {
            var caster = Caster!;
            var target = caster.GetNearestEnemy(_set, caster.Position, caster.LookingDistance);
            if (target == null)
            {
                continue;
            }

            // Only common enemies are struck once per cast; bosses and other takers draw every bolt.
            if (target is Character and ICasterIdentity { Kind: CasterKind.Enemy })
            {
                _set.Add(target);
            }

            LastCastBolts++;
            Strike(caster, target.Position);
            yield return _boltWait ??= new WaitSeconds(BoltInterval);
        }

        DoStopUse();
    }

    private void Strike(ISkillCaster caster, Vector3 point)
    {
        var r = Radius;
        if (lightningStrikePrefab != null && pools != null)
        {
            _lightningStrike = pools.Spawn(lightningStrikePrefab, null, true);
            _lightningStrike.Transform.Position = point;
            _lightningStrike.Setup(r);
        }

        if (playAudioEvent != null && strikeAudio != null)
        {
            playAudioEvent.Raise(strikeAudio);
        }

        var hit = new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
            stunDuration = caster.LightningStun,
        };
        _blast.Strike(point, r, caster.EnemyLayerMask, hit, TargetRule.CanBeTargeted);
    }
}

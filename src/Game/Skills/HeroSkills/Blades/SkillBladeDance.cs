using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Blades;

/// <summary>
/// A ring of blades resting around the hero. When the cooldown is over every blade strikes at once at
/// the nearest enemies (cycling through them); the cooldown runs again only when the last blade is
/// back. Without an enemy in sight the level stays ready and looks again next tick. An optional
/// <see cref="evolveEffect"/> level lives and dies with this one.
/// </summary>
public class SkillBladeDance : CooldownSkill
{
    /// <summary>How far from the hero the blades rest.</summary>
    public const float RestRadius = 3f;

    public Skill? evolveEffect;
    public BladeDance? bladePrefab;
    public int count;
    public float physicDamageMult;
    public float flySpeed;
    public float flyTime;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] shootAudios = [];

    private readonly List<BladeDance> _bladeList = [];
    private readonly List<IDamageTaker> _targets = [];
    private int _remainBlade;
    private Action? _onReturn;

    public IReadOnlyList<BladeDance> Blades => _bladeList;

    public int RestingBlades => _remainBlade;

    public override void Initialize()
    {
        base.Initialize();
        evolveEffect?.Initialize();
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _bladeList.Clear();
        _remainBlade = 0;
        var runner = SkillMono;
        if (runner != null && bladePrefab != null && pools != null)
        {
            runner.Transform.Position = caster.CastPosition;
            runner.Transform.Rotation = Quaternion.Identity;
            var multiplier = physicDamageMult * (Group is { IsDefault: true } ? 1f + caster.DefaultSkillBonus : 1f);
            for (var i = 0; i < count; i++)
            {
                var direction = Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis((i + 1) * 360f / count, Vector3.UnitY));
                var blade = pools.Spawn(bladePrefab, runner.Transform, true);
                blade.Setup(runner.Transform, direction * RestRadius, caster, multiplier, 0f, flySpeed, flyTime, _onReturn ??= OnBladeBack, Group, DamageType.SkillGroup);
                _bladeList.Add(blade);
                _remainBlade++;
            }
        }

        if (evolveEffect != null)
        {
            // The effect level belongs to no group of its own; its hits count for this one.
            evolveEffect.Group ??= Group;
            evolveEffect.Activate(caster);
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (SkillMono != null && Caster != null)
        {
            SkillMono.Transform.Position = Caster.CastPosition;
        }
    }

    /// <summary>Every blade strikes at once; nothing (and the level stays ready) without a target.</summary>
    public override void DoUse()
    {
        var caster = Caster!;
        caster.GetNearestEnemyList(_bladeList.Count, caster.CastPosition, caster.LookingDistance, _targets);
        if (_targets.Count == 0)
        {
            return;
        }

        // Only a blade that strikes is away: one left without a target would never call back, and the
        // level would wait for it for good.
        IDamageTaker? previous = null;
        for (var k = 0; k < _bladeList.Count; k++)
        {
            var t = _targets[k % _targets.Count];
            if (t is { CanBeTargeted: true })
            {
                previous = t;
            }
            else if (previous is not { CanBeTargeted: true })
            {
                continue;
            }

            _bladeList[k].Strike(previous.HitPosition);
            Using = true;
            _remainBlade--;
        }

        Sound.PlayRandom(playAudioEvent, shootAudios, CasterWorld.Random);
    }

    public override void Deactivate()
    {
        foreach (var blade in _bladeList)
        {
            pools.DespawnOrHide(blade.GameObject);
        }

        _bladeList.Clear();
        evolveEffect?.Deactivate();
        base.Deactivate();
    }

    private void OnBladeBack()
    {
        _remainBlade++;
        if (_remainBlade == _bladeList.Count)
        {
            DoStopUse();
        }
    }
}

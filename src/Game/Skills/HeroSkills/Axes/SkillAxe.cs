using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Axes;

/// <summary>
/// Warns for half a second at the hero, then swings a great axe that spins round the hero until its
/// time is up; the cooldown runs again from then.
/// </summary>
public class SkillAxe : CooldownSkill
{
    /// <summary>Seconds of the warning before the swing.</summary>
    public const float WarningTime = 0.5f;

    public Axe? axePrefab;

    /// <summary>Degrees per second the axe turns round the hero.</summary>
    public float speed;
    public float damageMul;

    /// <summary>Percent of the caster's maximum health healed when the swing met a foe.</summary>
    public float healPercent;

    /// <summary>Added to the caster's area for the axe's and the effects' sizes.</summary>
    public float area;
    public float knockBack;
    public float aliveTime;
    public ParticleSystem? warningPrefab;
    public ParticleSystem? effectFrefab;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? strikeAudio;
    public IAsset? hitAudio;

    /// <summary>Who the swings credit; the level's group when none is set. An ultimate lending the level sets itself.</summary>
    public IDamageSender? creditTo;

    private ParticleSystem? _warning;
    private ParticleSystem? _effectAxe;
    private Action? _done;
    private Action? _hit;

    /// <summary>The axe of the running swing, if any.</summary>
    public Axe? Swung { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IESwing());
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (SkillMono == null || Caster == null)
        {
            return;
        }

        SkillMono.Transform.Position = Caster.Position;
        if (_effectAxe != null)
        {
            _effectAxe.Transform.Position = Caster.Position;
        }

        SkillMono.Transform.RotateAround(Vector3.UnitY, speed * Time.DeltaTime);
    }

    protected override void StopUse()
    {
        // The swing that ends the use has already been told; one cut short by the stop goes back now.
        if (Swung is { } axe)
        {
            Swung = null;
            pools.DespawnOrHide(axe.GameObject);
        }

        SkillMono?.StopAllRoutines();
        base.StopUse();
    }

    private IEnumerator IESwing()
    {
        var caster = Caster!;
        var grow = 1f + caster.Area + area;
        _warning = Effect(warningPrefab, caster.Position, grow);
        var start = GameClock.Now;
        while (GameClock.Now - start < WarningTime)
        {
            if (_warning != null)
            {
                _warning.Transform.Position = caster.Position;
            }

            yield return null;
        }

        if (strikeAudio != null)
        {
            playAudioEvent?.Raise(strikeAudio);
        }

        if (axePrefab == null || pools == null || SkillMono == null)
        {
            DoStopUse();
            yield break;
        }

        var axe = pools.Spawn(axePrefab, SkillMono.Transform, true);
        axe.Transform.LocalPosition = Vector3.Zero;
        _effectAxe = Effect(effectFrefab, caster.Position, grow);
        Swung = axe;
        axe.Setup(caster, damageMul, knockBack, 0f, area, aliveTime, healPercent, _done ??= SwingDone, _hit ??= SwingHit, creditTo ?? Group, DamageType.SkillGroup);
    }

    private void SwingDone()
    {
        Swung = null;
        DoStopUse();
    }

    private void SwingHit()
    {
        if (hitAudio != null)
        {
            playAudioEvent?.Raise(hitAudio);
        }
    }

    private ParticleSystem? Effect(ParticleSystem? template, Vector3 at, float grow)
    {
        if (template == null || pools == null)
        {
            return null;
        }

        var fx = pools.Spawn(template, null, true);
        fx.Transform.Position = at;
        fx.Transform.LocalScale = template.Transform.LocalScale * grow;
        fx.Play();
        return fx;
    }
}

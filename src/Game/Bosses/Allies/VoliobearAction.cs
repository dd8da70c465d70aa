using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// One swing of the ally's weapon: the attack animation's named event opens it, any other event closes
/// it again, and the weapon is put away after the rest of the animation at the swing's speed. The
/// ally listens to its animation once for the action's whole life, so a swing after a stun still hears
/// its event, and a swing whose event never comes opens when the animation has run its length.
/// </summary>
public class VoliobearAction : BossRoutineAction
{
    public float physicDamageMult = 1f;
    public float magicDamageMult;
    public float speed = 1f;
    public string attackAnim = string.Empty;
    public string eventName = string.Empty;

    private float _completeAnimTime;

    // A copy of the asset is made without running its constructor, so the cue is made on first use.
    private AnimationCue? _cue;

    public bool Damaging => _cue is { Heard: true };

    /// <summary>Whether the action hears its ally's animation events.</summary>
    public bool Listening => _cue is { Listening: true };

    public int Swings { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _completeAnimTime = Boss?.GetAnimationDuration(attackAnim) ?? 0f;
        _cue ??= new AnimationCue();
        if (Boss is { } ally)
        {
            _cue.Listen(ally, eventName);
        }

        Swings = 0;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        _cue?.Stop();
    }

    protected override void ReleaseProps() => _cue?.Reset();

    protected override void PutBack(Boss ally)
    {
        ally.PlayAnim(ally.IdleAnim, true);
        ally.ResetWeaponDamage();
        ally.SetWeaponEnable(false);
    }

    private float Speed => speed > 0f ? speed : 1f;

    protected override IEnumerator UseRoutine(Boss ally)
    {
        var attackTime = _completeAnimTime / Speed;
        ally.PlayAnim(attackAnim, false, Speed);
        _cue!.Reset();
        yield return _cue.Wait(attackTime, ally);
        ally.ChangeWeaponDamage(physicDamageMult, magicDamageMult, 0f, 0f, 0f, Group, DamageType.SkillGroup);
        ally.SetWeaponEnable(true);
        Swings++;
        yield return BossWaits.Seconds(MathF.Max(_completeAnimTime - attackTime, 0f));
        ally.ResetWeaponDamage();
        ally.SetWeaponEnable(false);
        _cue.Reset();
        ally.PlayAnim(ally.IdleAnim, true);
        DoStopUse();
    }
}

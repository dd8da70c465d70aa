using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Wukong;

/// <summary>
/// The staff hero's strike: a giant staff springs up at the nearest enemy, and hits harder while the
/// hero's ultimate runs. The ultimate's start sets that state and its end clears it; the factor is
/// worked out from the state, never multiplied up and down, so a missed or doubled event cannot leave
/// the staff stronger or weaker for good.
/// </summary>
public class SkillWukongDivineStaff : CooldownSkill
{
    public JinguBang? rightJinguBang;
    public JinguBang? leftJinguBang;
    public float ultimateDamageBonus = 2f;
    public float damageMult = 5f;
    public float stunDuration = 1f;
    public Event? beginUltimateEvent;
    public Event? endUltimateEvent;

    private bool _beginUltimate;
    private ProjectileDto _data;
    private IDamageTaker? _target;
    private JinguBang? _jinguBang;
    private ActionListener? _begin;
    private ActionListener? _end;

    public bool InUltimate => _beginUltimate;

    /// <summary>The factor of the caster's physic damage a strike deals now.</summary>
    public float DamageFactor => _data.damage;

    public JinguBang? LastStaff => _jinguBang;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _begin ??= new ActionListener(() => SetUltimate(true));
        _end ??= new ActionListener(() => SetUltimate(false));
        beginUltimateEvent?.AddListener(_begin);
        endUltimateEvent?.AddListener(_end);
        _beginUltimate = false;
        SetUltimate(caster is ISkillHero { Ultimate.Using: true });
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_begin != null)
        {
            beginUltimateEvent?.RemoveListener(_begin);
        }

        if (_end != null)
        {
            endUltimateEvent?.RemoveListener(_end);
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        _target = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (_target != null)
        {
            var template = _target.Position.X < caster.Position.X ? leftJinguBang : rightJinguBang;
            if (template != null && pools != null)
            {
                _jinguBang = pools.Spawn(template, null, true);
                _jinguBang.Transform.SetPositionAndRotation(caster.Position, JinguBang.Facing(caster.Position, _target.Position));
                _jinguBang.Setup(caster, _data);
            }
        }

        DoStopUse();
    }

    private void SetUltimate(bool running)
    {
        _beginUltimate = running;
        _data = new ProjectileDto(Group, 0f, 0f, running ? damageMult * ultimateDamageBonus : damageMult, 0f, 0f, stunDuration);
    }
}

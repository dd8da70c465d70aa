using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// One more occurrence of a bonus for every step of kills, up to a number of steps; the stack stays
/// until the stats are reset.
/// </summary>
public class BonusPerMonsterTierAttribute : TierAttribute, IEventListener<int>
{
    public int maxActivateTime;
    public int activatePerMonster;
    public StatModifier? statModifier;
    public IntegerVariable? variable;
    public string format = "{0}";

    private KillSteps _steps;
    private int _activatedTime;

    public int ActivatedTime => _activatedTime;

    public override string Description
    {
        get
        {
            var v = statModifier?.modifyValue ?? 1f;
            return EquipmentLayer.Format(format, (v - 1f) * 100f, activatePerMonster, (v - 1f) * maxActivateTime * 100f);
        }
    }

    public override void Activate()
    {
        _steps.Reset();
        _activatedTime = 0;
        variable?.AddListener(this);
    }

    public override void Deactivate() => variable?.RemoveListener(this);

    public void OnEventRaised(int value)
    {
        if (_activatedTime >= maxActivateTime || !_steps.Passes(value, activatePerMonster))
        {
            return;
        }

        _activatedTime++;
        if (_activatedTime >= maxActivateTime)
        {
            variable?.RemoveListener(this);
        }

        EquipmentLayer.Add(statModifier);
    }
}

/*
 * Listens to a kill counter, lets KillSteps decide when enough kills have passed, and heals the
 * live hero.
 */
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A heal of a share of max HP for every step of kills.</summary>
public class HealHpPerMonsterTierAttribute : TierAttribute, IEventListener<int>
{
    public float modifyValue;
    public PlayerVariable? player;
    public IntegerVariable? variable;
    public int activatePerMonster;
    public string format = "{0}";

    private KillSteps _steps;

    public override string Description => EquipmentLayer.Format(format, modifyValue, activatePerMonster);

    public override void Activate()
    {
        _steps.Reset();
        variable?.AddListener(this);
    }

    public override void Deactivate() => variable?.RemoveListener(this);

    public void OnEventRaised(int value)
    {
        // With a step of 10, the values 10 and 25 fire but 30 does not, being only 5 above 25. The
        // step is used up even when there is no hero to heal.
        if (_steps.Passes(value, activatePerMonster) && player?.Value is { } hero)
        {
            hero.Heal(modifyValue * hero.MaxHp, true);
        }
    }
}

using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Tarnwick.Heroes.Equipments.Skills;

/// <summary>A heal of a share of the hero's max HP on a cooldown.</summary>
public class HealSkill : CooldownSkill
{
    public float healPercentage;
    public PlayerVariable? playerVariable;

    public override void DoUse()
    {
        base.DoUse();
        if (playerVariable?.Value is { } hero)
        {
            hero.Heal(healPercentage * hero.MaxHp, true);
        }

        DoStopUse();
    }
}

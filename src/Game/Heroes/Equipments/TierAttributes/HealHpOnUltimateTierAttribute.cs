using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// A heal of a share of max HP at every ultimate. It heals through the hero's clamped heal, never past
/// max HP: an overheal would give the HP-lost bonus a negative step.
/// </summary>
public class HealHpOnUltimateTierAttribute : TierAttribute, IEventListener
{
    public FloatVariable? playerHp;
    public Stat? playerMaxHp;
    public float bonus;
    public Event? useUltimateEvent;
    public string desc = string.Empty;

    /// <summary>The live hero, whose heal is clamped; without one the HP variable is raised up to max HP.</summary>
    public PlayerVariable? player;

    public override string Description => desc;

    public override void Activate() => useUltimateEvent?.AddListener(this);

    public override void Deactivate() => useUltimateEvent?.RemoveListener(this);

    public void OnEventRaised()
    {
        var max = playerMaxHp?.CombatValue ?? 0f;
        var amount = max * bonus;
        if (!(amount > 0f))
        {
            return;
        }

        if (player?.Value is { } hero)
        {
            hero.Heal(amount, true);
        }
        else if (playerHp != null)
        {
            playerHp.Value = MathF.Min(playerHp.Value + amount, MathF.Max(max, playerHp.Value));
        }
    }
}

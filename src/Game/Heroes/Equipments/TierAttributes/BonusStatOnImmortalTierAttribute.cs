/*
 * Puts the immortality modifier into the equipment layer on activation and waits for the hero's
 * immortal event. That event adds the bonus list and schedules its removal on the same hero.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// A one-time immortality, and while it holds the hero up, extra bonuses that end when the hero can
/// be hurt again.
/// </summary>
public class BonusStatOnImmortalTierAttribute : TierAttribute
{
    public PlayerVariable? playerVariable;
    public StatModifier? immortalModifier;
    public List<StatModifier> bonusStatModifierList = [];
    public string description = string.Empty;

    private Action? _onImmortal;
    private Player? _hero;

    public override string Description => description;

    public override void Activate()
    {
        EquipmentLayer.Add(immortalModifier);
        if (playerVariable?.Value is { } hero)
        {
            _hero = hero;
            // Removing first keeps a second activation on the same hero from subscribing twice.
            hero.OnImmortalEvent -= _onImmortal ??= OnPlayerImmortal;
            hero.OnImmortalEvent += _onImmortal;
        }
    }

    public override void Deactivate()
    {
        EquipmentLayer.Remove(immortalModifier);
        if (playerVariable?.Value is { } hero)
        {
            hero.OnImmortalEvent -= _onImmortal ??= OnPlayerImmortal;
        }
    }

    public void OnPlayerImmortal()
    {
        if (_hero == null)
        {
            return;
        }

        EquipmentLayer.AddAll(bonusStatModifierList);
        // The duration is read once, when the event fires, and a negative one counts as 0. The end
        // is a delayed callback, separate from deactivation.
        _hero.Delay(MathF.Max(_hero.InvincibleDuration, 0f), false, () => EquipmentLayer.RemoveAll(bonusStatModifierList));
    }
}

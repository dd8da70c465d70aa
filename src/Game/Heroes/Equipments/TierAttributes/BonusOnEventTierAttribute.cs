using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>Bonuses for a while after an event; each trigger has its own timer, so overlapping triggers stack.</summary>
public class BonusOnEventTierAttribute : TierAttribute, IEventListener
{
    public Event? @event;
    public StatModifier[] stats = [];
    public float duration;
    public string desc = string.Empty;

    private Action? _end;

    public override string Description => desc;

    public override void Activate() => @event?.AddListener(this);

    public override void Deactivate() => @event?.RemoveListener(this);

    public void OnEventRaised()
    {
        EquipmentLayer.AddAll(stats);
        Tweens.Sequence().AppendInterval(duration).AppendCallback(_end ??= End);
    }

    private void End() => EquipmentLayer.RemoveAll(stats);
}

using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// Bonuses for a while after one of the hero's own moments. The trigger is dropped while a burst runs
/// and taken up again when it ends, so one burst runs at a time.
/// </summary>
public abstract class BurstTierAttribute : TierAttribute
{
    public PlayerVariable? player;
    public StatModifier[] statModifiers = [];
    public float duration;
    public string format = "{0}";

    private Action? _use;
    private Action? _end;
    private Player? _hero;

    public bool Bursting { get; private set; }

    public override void Activate()
    {
        if (player?.Value is { } hero)
        {
            _hero = hero;
            Unsubscribe(hero, _use ??= DoUse);
            Subscribe(hero, _use);
        }
    }

    public override void Deactivate()
    {
        if (player?.Value is { } hero)
        {
            Unsubscribe(hero, _use ??= DoUse);
        }
    }

    public void DoUse()
    {
        if (_hero == null)
        {
            return;
        }

        Bursting = true;
        EquipmentLayer.AddAll(statModifiers);
        Unsubscribe(_hero, _use!);
        Tweens.Sequence().AppendInterval(duration).AppendCallback(_end ??= End);
    }

    protected abstract void Subscribe(Player hero, Action use);

    protected abstract void Unsubscribe(Player hero, Action use);

    private void End()
    {
        Bursting = false;
        EquipmentLayer.RemoveAll(statModifiers);
        if (_hero != null && _use != null)
        {
            Unsubscribe(_hero, _use);
            Subscribe(_hero, _use);
        }
    }
}

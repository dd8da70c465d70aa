using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;

namespace Tarnwick.RunScreens.Hud.Field;

/// <summary>
/// A health bar that rides on an enemy in the field: its fill is the share of HP left of the damage
/// taker it sits on (its own object or the nearest one above it). The fill is a sprite pinned at its
/// left end whose width follows that share.
/// </summary>
public class EnemyHpBar : BaseMono
{
    public SpriteRenderer? progress;

    /// <summary>The fill's width at full HP; taken from the fill itself when left at 0.</summary>
    public float fullWidth;

    public IDamageTaker? damageTaker;

    /// <summary>The share of HP the bar shows, 0 to 1.</summary>
    public float Fill { get; private set; } = 1f;

    public override void Initialize()
    {
        base.Initialize();
        damageTaker = GetComponentInParent<IDamageTaker>();
        if (progress != null && fullWidth <= 0f)
        {
            fullWidth = progress.Size.X;
        }
    }

    public virtual void Set()
    {
        if (damageTaker == null)
        {
            return;
        }

        var max = damageTaker.MaxHp;
        Fill = max > 0f && float.IsFinite(damageTaker.Hp) ? Math.Clamp(damageTaker.Hp / max, 0f, 1f) : 0f;
        if (progress != null)
        {
            progress.Size = new Vector2(fullWidth * Fill, progress.Size.Y);
        }
    }

    public override void Tick()
    {
        base.Tick();
        Set();
    }
}

using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Skills.HeroSkills.Looks;

/// <summary>
/// A pooled hit effect (a burst of particles and a ground flash) that fades its flash and goes back to
/// its pool after <see cref="life"/> seconds, whether or not its particles are drawn.
/// </summary>
public sealed class TimedEffect : BaseMono
{
    public float life = 0.5f;
    public SpriteRenderer? flash;
    public Color flashColor = Color.White;

    private float _left;

    public override void DoEnable()
    {
        base.DoEnable();
        _left = life;
        if (flash != null)
        {
            flash.Color = flashColor;
        }
    }

    public override void Tick()
    {
        base.Tick();
        _left -= Time.DeltaTime;
        if (flash != null && life > 0f)
        {
            flash.Color = flashColor.WithAlpha(flashColor.A * Math.Clamp(_left / life, 0f, 1f));
        }

        if (_left <= 0f)
        {
            pools?.Despawn(GameObject);
        }
    }
}

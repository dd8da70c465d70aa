using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Skills.HeroSkills.Looks;

/// <summary>Turns a picture in place, so thrown blades and boomerangs read as spinning.</summary>
public sealed class SpinningSprite : BaseMono
{
    public SpriteRenderer? sprite;

    /// <summary>Degrees per second.</summary>
    public float speed = 720f;

    public override void Tick()
    {
        base.Tick();
        if (sprite != null)
        {
            sprite.Rotation = (sprite.Rotation + (speed * Time.DeltaTime)) % 360f;
        }
    }
}

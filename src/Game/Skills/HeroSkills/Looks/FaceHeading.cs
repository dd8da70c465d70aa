using Stalwen.Engine.Rendering.Renderers;

namespace Tarnwick.Skills.HeroSkills.Looks;

/// <summary>Turns a standing picture that points along +x to the way its flying object heads, as seen on the slanted ground.</summary>
public sealed class FaceHeading : BaseMono
{
    /// <summary>How much the camera's slant shortens the ground's depth on screen.</summary>
    public const float DepthShortening = 0.8f;

    public SpriteRenderer? sprite;

    public override void LateTick()
    {
        base.LateTick();
        if (sprite == null)
        {
            return;
        }

        var forward = Transform.Forward;
        if ((forward.X * forward.X) + (forward.Z * forward.Z) > 1e-6f)
        {
            sprite.Rotation = MathF.Atan2(forward.Z * DepthShortening, forward.X) * 180f / MathF.PI;
        }
    }
}

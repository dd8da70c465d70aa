namespace Stalwen.Engine.Rendering.Renderers;

/// <summary>A picture drawn at its object's position, standing up towards the camera or lying on the ground.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }

    /// <summary>The drawn width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the object's position sits on the picture, (0.5, 0) for the bottom centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public bool FlipX { get; set; }

    /// <summary>Lying flat on the ground (decals, shadows, markers) instead of facing the camera.</summary>
    public bool OnGround { get; set; }

    /// <summary>Degrees about the view axis (standing) or about world up (on the ground).</summary>
    public float Rotation { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>For a picture on the ground: how many times it repeats across and along (ground tiles).</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public override Bounds Bounds
    {
        get
        {
            var scale = Transform.LossyScale;
            var width = MathF.Abs(Size.X * scale.X);
            var height = MathF.Abs(Size.Y * scale.Y);
            return OnGround
                ? new Bounds(Transform.Position, new Vector3(width, 0.01f, height))
                : new Bounds(Transform.Position + new Vector3(0f, (0.5f - Pivot.Y) * height, 0f), new Vector3(width, height, width));
        }
    }
}

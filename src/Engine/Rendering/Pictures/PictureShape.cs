namespace Stalwen.Engine.Rendering.Pictures;

/// <summary>The shapes a picture layer paints.</summary>
public enum PictureShape
{
    Ellipse,
    RoundedRect,

    /// <summary>A rounded bar along the rectangle's longer side.</summary>
    Capsule,
    Diamond,

    /// <summary>A star with <see cref="PictureLayer.Points"/> points.</summary>
    Star,

    /// <summary>A triangle pointing up.</summary>
    Triangle,

    /// <summary>An ellipse outline of <see cref="PictureLayer.Thickness"/> pixels.</summary>
    Ring,

    /// <summary>Speckles of <see cref="PictureLayer.Fill"/> over the whole rectangle, for ground and cloth.</summary>
    Noise,
}

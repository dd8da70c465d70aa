namespace Tarnwick.Framework.Common;

/// <summary>A <see cref="PulseAnimation"/> with its own factor per axis.</summary>
public class PulseAnimationVector3 : PulseAnimation
{
    public new Vector3 scale = new(1.2f, 1.2f, 1.2f);

    protected override Vector3 Factor => scale;
}

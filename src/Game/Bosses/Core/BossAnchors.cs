namespace Tarnwick.Bosses.Core;

/// <summary>
/// The boss's cast anchors (throw, laser, tongue) sit on one side of its body: their local x is
/// recorded once, as built, and mirrored to the side the boss faces. Plain data the boss owns, so a
/// copied boss records its own.
/// </summary>
public sealed class BossAnchors
{
    private float _throwX;
    private float _laserX;
    private float _tongueX;
    private bool _recorded;

    /// <summary>Keeps the anchors' local x as built; later calls change nothing, so a reused boss keeps the first record.</summary>
    public void Record(Transform? throwAnchor, Transform? laserAnchor, Transform? tongueAnchor)
    {
        if (_recorded)
        {
            return;
        }

        _throwX = throwAnchor?.LocalPosition.X ?? 0f;
        _laserX = laserAnchor?.LocalPosition.X ?? 0f;
        _tongueX = tongueAnchor?.LocalPosition.X ?? 0f;
        _recorded = true;
    }

    /// <summary>Puts each anchor on the side the boss faces; the tongue also turns to point that way.</summary>
    public void Mirror(Transform? throwAnchor, Transform? laserAnchor, Transform? tongueAnchor, bool isRight)
    {
        Place(throwAnchor, _throwX, isRight);
        Place(laserAnchor, _laserX, isRight);
        Place(tongueAnchor, _tongueX, isRight);
        if (tongueAnchor != null)
        {
            tongueAnchor.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, isRight ? 0f : MathF.PI);
        }
    }

    private static void Place(Transform? anchor, float recordedX, bool isRight)
    {
        if (anchor == null)
        {
            return;
        }

        var local = anchor.LocalPosition;
        local.X = isRight ? recordedX : -recordedX;
        anchor.LocalPosition = local;
    }
}

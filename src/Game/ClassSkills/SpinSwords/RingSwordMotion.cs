namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// How a ring's sword moves, shared by the hero's and the bosses' swords: the fly-out to the holder,
/// the swing round the holder onto its slot, the easing to a new slot when the ring is re-spread, and
/// the flight to a landing point after a clash.
/// </summary>
public sealed class RingSwordMotion
{
    /// <summary>Horizontal distance and angle within which a sword counts as on its slot or landed.</summary>
    public const float ArriveDistance = 0.1f;
    public const float ArriveDegrees = 1f;

    /// <summary>The swing ends and the settling starts once the sword is this close, in degrees.</summary>
    public const float SwingEndDegrees = 10f;

    private Vector2 _minFalling;
    private Vector2 _maxFalling;

    public Vector3 SlotPosition { get; private set; }

    public Quaternion SlotRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The slot moved while the sword is held.</summary>
    public bool NeedUpdatePosition { get; set; }

    /// <summary>The sword's angle on its swing path, radians, atan2(z, x) in the host's plane.</summary>
    public float RotateAngle { get; private set; }

    public bool IsDonePrepare { get; set; }

    public bool ReachRotation { get; set; }

    public Vector3 FallingPosition { get; private set; }

    public Vector2 MinFallingPos => _minFalling;

    public Vector2 MaxFallingPos => _maxFalling;

    public void Reset()
    {
        NeedUpdatePosition = false;
        IsDonePrepare = false;
        ReachRotation = false;
    }

    public void SetupAnchor(Vector3 pos, Quaternion rotation)
    {
        SlotPosition = pos;
        SlotRotation = rotation;
        NeedUpdatePosition = true;
        RotateAngle = MathF.Atan2(pos.Z, pos.X);
    }

    public void SetupMinAndMaxFallingPos(Vector2 min, Vector2 max)
    {
        _minFalling = min;
        _maxFalling = max;
    }

    public void DonePrepare(Transform sword)
    {
        var local = sword.LocalPosition;
        RotateAngle = MathF.Atan2(local.Z, local.X);
        IsDonePrepare = true;
    }

    /// <summary>
    /// Where the fly-out goes: straight on from the holder, or, when the slot lies a little the other
    /// way round (a signed angle in (−45, 0) degrees), to the holder's side, so the swing stays short.
    /// </summary>
    public static Vector3 FlyOutTarget(Vector3 sword, Vector3 owner, Vector3 setupPosition, float radiusFlying)
    {
        var from = sword - owner;
        var to = setupPosition - owner;
        var angle = VectorUtil.SignedFlatAngle(from, to);
        var d = from.Normalized();
        if (angle is > -45f and < 0f)
        {
            return owner + (Vector3.Transform(d, Rotation.Euler(0f, -90f, 0f)) * radiusFlying);
        }

        return sword + (d * radiusFlying);
    }

    /// <summary>
    /// One frame of the swing onto the slot: round the holder at <paramref name="radiusFlying"/>,
    /// always the same way, then straight onto the slot. True on the frame it arrives (snapped).
    /// </summary>
    public bool SwingIn(Transform sword, Transform? blade, Vector3 bladeRest, float speed, float orbitSpeed, float radiusFlying, float dt)
    {
        if (!ReachRotation)
        {
            var remaining = VectorUtil.Angle(SlotPosition, sword.LocalPosition) * MathUtil.Deg2Rad;
            RotateAngle -= MathF.Min(speed * dt, remaining);
            var position = new Vector3(radiusFlying * MathF.Cos(RotateAngle), 0f, radiusFlying * MathF.Sin(RotateAngle));
            sword.LocalPosition = position;
            if (VectorUtil.Angle(SlotPosition, position) < SwingEndDegrees)
            {
                ReachRotation = true;
                blade?.TweenLocalRotate(Rotation.Euler(bladeRest), 0.5f).SetTarget(sword);
            }

            return false;
        }

        sword.LocalRotation = Rotation.RotateTowards(sword.LocalRotation, SlotRotation, orbitSpeed * dt);
        sword.LocalPosition = VectorUtil.MoveTowards(sword.LocalPosition, SlotPosition, speed * dt);
        return SnapWhenArrived(sword);
    }

    /// <summary>One frame of a held sword easing to its moved slot, at half the settling turn rate.</summary>
    public void FollowAnchor(Transform sword, float speed, float orbitSpeed, float dt)
    {
        sword.LocalRotation = Rotation.RotateTowards(sword.LocalRotation, SlotRotation, orbitSpeed * 0.5f * dt);
        sword.LocalPosition = Vector3.Lerp(sword.LocalPosition, SlotPosition, MathUtil.Clamp01(speed * dt));
        if (SnapWhenArrived(sword))
        {
            NeedUpdatePosition = false;
        }
    }

    /// <summary>A landing point about <paramref name="bounceMagnitude"/> away from what struck the sword, inside the landing rectangle.</summary>
    public Vector3 GetRandomFallingPosition(Vector3 sword, Vector3 other, float bounceMagnitude, RandomSource random)
    {
        var d = (sword - other + random.OnUnitSphere()).Flat().Normalized();
        var distance = random.Range(bounceMagnitude - 2f, bounceMagnitude + 2f);
        return ClampFallingPosition(sword + (d * distance));
    }

    public Vector3 ClampFallingPosition(Vector3 pos) =>
        new(MathUtil.Clamp(pos.X, _minFalling.X, _maxFalling.X), pos.Y, MathUtil.Clamp(pos.Z, _minFalling.Y, _maxFalling.Y));

    public void StartBounce(Vector3 landing) => FallingPosition = landing;

    /// <summary>One frame of the flight to the landing point; true on arrival.</summary>
    public bool BounceStep(Transform sword, float bouncingSpeed, float dt)
    {
        sword.Position = VectorUtil.MoveTowards(sword.Position, FallingPosition, bouncingSpeed * dt);
        return VectorUtil.FlatDistance(sword.Position, FallingPosition) < ArriveDistance;
    }

    private bool SnapWhenArrived(Transform sword)
    {
        var close = VectorUtil.FlatDistance(sword.LocalPosition, SlotPosition) < ArriveDistance;
        if (!close || Rotation.Angle(sword.LocalRotation, SlotRotation) >= ArriveDegrees)
        {
            return false;
        }

        sword.LocalPosition = SlotPosition;
        sword.LocalRotation = SlotRotation;
        return true;
    }
}

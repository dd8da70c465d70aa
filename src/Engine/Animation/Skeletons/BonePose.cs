namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>Where a bone is now, in the skeleton's own space (world units, y up, before flip and the object's pose).</summary>
public struct BonePose
{
    public Vector2 Position;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public Vector2 Scale;

    /// <summary>
    /// A bone placed from its setup pose plus a procedural change: a root as it stands, any other bone
    /// from its parent's pose (its offset scaled and turned by the parent's).
    /// </summary>
    public static BonePose Place(BoneData data, BonePose? parent, Vector2 offset, float rotation, Vector2 scale)
    {
        var local = new Vector2(data.X, data.Y) + offset;
        var localRotation = data.Rotation + rotation;
        if (parent is not { } p)
        {
            return new BonePose { Position = local * scale, Rotation = localRotation, Scale = scale };
        }

        return new BonePose { Position = p.Position + p.Turn(local * p.Scale), Rotation = p.Rotation + localRotation, Scale = p.Scale * scale };
    }

    /// <summary>A vector of the bone's space turned by the bone's rotation.</summary>
    public readonly Vector2 Turn(Vector2 v)
    {
        var (sin, cos) = MathF.SinCos(Rotation * MathF.PI / 180f);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}

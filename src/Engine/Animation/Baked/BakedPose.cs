using System.Numerics;

namespace Stalwen.Engine.Animation;

/// <summary>
/// What a baked mesh's vertex program does, on the CPU: read a vertex's column at two rows of the bake's
/// texture, decode both with the model's magnitude and blend them.
/// </summary>
public static class BakedPose
{
    /// <summary>The texture row a row coordinate (row / height) points at, sampled by point.</summary>
    public static int Row(BakedTexture texture, float coordinate) =>
        Math.Clamp((int)MathF.Floor((coordinate * texture.Height) + 1e-3f), 0, texture.Height - 1);

    /// <summary>The vertex in column <paramref name="column"/>: the current row's pose, moved towards the previous row's by <paramref name="previousWeight"/>.</summary>
    public static Vector3 Blend(BakedTexture texture, float magnitude, int column, float currentRow, float previousRow, float previousWeight)
    {
        var current = texture.Decode(column, Row(texture, currentRow), magnitude);
        if (previousWeight <= 0f)
        {
            return current;
        }

        var previous = texture.Decode(column, Row(texture, previousRow), magnitude);
        return Vector3.Lerp(current, previous, previousWeight);
    }
}

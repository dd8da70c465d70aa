namespace Stalwen.Engine.Animation.Baked;

/// <summary>
/// What a baked mesh's vertex program does, on the CPU: read a vertex's column at two rows of the bake's
/// texture, decode both with the model's magnitude and blend them.
/// </summary>
public static class BakedPose
{
    /// <summary>The texture row a row coordinate (row / height) points at, sampled by point.</summary>
    public static int Row(BakedTexture texture, float coordinate) =>
        Math.Clamp((int)MathF.Floor((coordinate * texture.Height) + 1e-3f), 0, texture.Height - 1);

    /// <summary>The texture column a vertex's second texture coordinate (column / width, 0) names.</summary>
    public static int Column(BakedTexture texture, Vector2 uv2) =>
        Math.Clamp((int)MathF.Round(uv2.X * texture.Width), 0, texture.Width - 1);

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

    /// <summary>
    /// The first <paramref name="count"/> columns blended at once, as <see cref="Blend"/> gives each: for a
    /// mesh whose vertex i sits in column i, as a bake lays them out.
    /// </summary>
    public static void BlendAll(BakedTexture texture, float magnitude, int count, float currentRow, float previousRow, float previousWeight, Span<Vector3> into)
    {
        var pixels = texture.Pixels;
        var stride = texture.Width * 3;
        var current = pixels.Slice(Row(texture, currentRow) * stride, count * 3);
        var previous = previousWeight > 0f ? pixels.Slice(Row(texture, previousRow) * stride, count * 3) : current;
        var scale = magnitude / 255f;
        var keep = 1f - previousWeight;
        for (var i = 0; i < count; i++)
        {
            var at = i * 3;
            var x = (current[at] * keep) + (previous[at] * previousWeight);
            var y = (current[at + 1] * keep) + (previous[at + 1] * previousWeight);
            var z = (current[at + 2] * keep) + (previous[at + 2] * previousWeight);
            into[i] = (new Vector3(x, y, z) * scale) - new Vector3(0.5f * magnitude);
        }
    }
}

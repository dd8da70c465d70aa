/*
 * Makes random ground rectangles for grid tests, mixing plain ones with edge cases: aligned to
 * cells, repeated, empty, very wide, infinite, NaN and inverted. Position and extent are drawn
 * before the kind is chosen, and the kinds reuse those draws.
 */
using System.Numerics;

namespace Stalwen.Engine.Tests.Physics;

public static class RandomGridRects
{
    /// <summary>Ground rectangles (min x, min z, max x, max z) of every kind the grid meets.</summary>
    public static List<Vector4> Build(Random random, float cell, int count)
    {
        var rects = new List<Vector4>(count);
        for (var i = 0; i < count; i++)
        {
            var x = RandomColliderScene.Range(random, -20f, 20f);
            var z = RandomColliderScene.Range(random, -20f, 20f);
            var w = RandomColliderScene.Range(random, 0f, 3f);
            var d = RandomColliderScene.Range(random, 0f, 3f);
            // Values 12 to 19 give a plain rectangle, as does a 3 on the first pass, when there is
            // no earlier one to copy. With cell 4, x = 5.3 snaps to 4, and the right edge lands on
            // 4, 8 or 12.
            rects.Add(random.Next(20) switch
            {
                // On cell lines, so edges touch exactly and pairs share several cells.
                0 or 1 or 2 => new Vector4(MathF.Round(x / cell) * cell, MathF.Round(z / cell) * cell, (MathF.Round(x / cell) + random.Next(3)) * cell, (MathF.Round(z / cell) + random.Next(3)) * cell),
                3 when i > 0 => rects[random.Next(i)],
                4 => new Vector4(x, z, x, z),
                5 => new Vector4(x, z, x + (cell * 12f), z + (cell * 9f)),
                6 => new Vector4(float.NegativeInfinity, z, x, z + d),
                7 => new Vector4(x, z, float.PositiveInfinity, float.PositiveInfinity),
                8 => new Vector4(float.NaN, z, x + w, z + d),
                9 => new Vector4(x, z, x + w, float.NaN),
                10 => new Vector4(x + w, z + d, x, z),
                11 => new Vector4(x + w, z, x, z + d),
                _ => new Vector4(x, z, x + w, z + d),
            });
        }

        return rects;
    }
}

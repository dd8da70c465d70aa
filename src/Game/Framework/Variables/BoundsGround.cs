using System.Drawing;

namespace Tarnwick.Framework.Variables;

/// <summary>The ground a box covers, as the run's flat rectangles read it: x min, z min, width along x, depth along z.</summary>
public static class BoundsGround
{
    public static RectangleF Of(Bounds box) => new(box.Min.X, box.Min.Z, box.Size.X, box.Size.Z);

    /// <summary>The box over a ground rectangle, of no height, at ground level.</summary>
    public static Bounds Box(RectangleF ground) =>
        Bounds.FromMinMax(new Vector3(ground.Left, 0f, ground.Top), new Vector3(ground.Right, 0f, ground.Bottom));

    /// <summary>The ground the variable's box covers; an empty rectangle when there is no variable.</summary>
    public static RectangleF Ground(this BoundsVariable? variable) => variable == null ? RectangleF.Empty : Of(variable.Value);
}

using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// One corner of a baked model's quad as the baked vertex program reads it: where the model stands and
/// how it is scaled, which texture column and rows hold the corner, and the colours laid over its picture.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct BakedVertex
{
    public float AnchorX;
    public float AnchorY;
    public float ScaleX;
    public float ScaleY;
    public float Column;
    public float CurrentRow;
    public float PreviousRow;
    public float PreviousWeight;
    public float Magnitude;
    public float U;
    public float V;
    public float MaskU;
    public float MaskV;
    public Raylib_cs.Color Color;
    public Raylib_cs.Color Tint;
    public Raylib_cs.Color Fill;
}

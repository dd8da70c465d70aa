using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// One corner of a vessel's liquid quad as the liquid program reads it: where it lies on the window
/// and in the picture (0 … 1, y up), the picture's silhouette there, where the surface and its lit
/// band meet the picture's edges, and the two colours.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct LiquidVertex
{
    public float X;
    public float Y;
    public float MaskU;
    public float MaskV;
    public float LocalX;
    public float LocalY;
    public float Left;
    public float Right;
    public float TopLeft;
    public float TopRight;
    public Raylib_cs.Color Liquid;
    public Raylib_cs.Color Surface;
}

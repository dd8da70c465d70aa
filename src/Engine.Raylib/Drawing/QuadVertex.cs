using System.Runtime.InteropServices;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>One corner of a batched quad, laid out as the vertex buffer reads it: position, texture point, colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct QuadVertex
{
    public float X;
    public float Y;
    public float Z;
    public float U;
    public float V;
    public byte R;
    public byte G;
    public byte B;
    public byte A;
}

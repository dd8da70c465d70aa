namespace Stalwen.Engine.UI.Typography;

/// <summary>One placed character: its box relative to the text rectangle's top-left corner, in canvas units, y down.</summary>
public struct LaidGlyph
{
    public char Char;
    public float X;
    public float Top;
    public float Advance;
    public float LineHeight;

    /// <summary>Index into the parser's styles.</summary>
    public int StyleIndex;
}

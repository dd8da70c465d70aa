namespace Stalwen.Engine.UI.Typography;

/// <summary>The look of one character after rich-text tags: colour, size, weight, strike, link and inline icon.</summary>
public struct CharStyle
{
    public Color Color;
    public float Size;
    public bool Bold;
    public bool Strike;

    /// <summary>Index into the text's link ids, or -1.</summary>
    public short Link;

    /// <summary>Index of the inline icon this character stands for, or -1.</summary>
    public short Sprite;
}

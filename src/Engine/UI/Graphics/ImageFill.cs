namespace Stalwen.Engine.UI.Graphics;

/// <summary>How an image shows only part of itself: a bar along one axis or a pie sweep.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Whether an image shows whole or partly filled.</summary>
public enum ImageType
{
    Simple,
    Filled,
}

namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>A picture a slot can show, its size in world units and its centre relative to the slot's bone.</summary>
public sealed record AttachmentData(string Name, Picture Picture, Vector2 Size)
{
    public Vector2 Offset { get; init; }
}

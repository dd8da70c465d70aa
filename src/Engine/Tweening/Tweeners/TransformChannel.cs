namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>The part of a transform that a punch, shake or jump moves.</summary>
public enum TransformChannel
{
    /// <summary>The world position.</summary>
    Position,

    LocalPosition,

    LocalScale,

    /// <summary>The local rotation, offset by Euler angles about the object's own axes.</summary>
    LocalRotation,
}

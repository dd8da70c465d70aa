namespace Stalwen.Engine.Tweening.Easing;

/// <summary>One key of a <see cref="KeyframeCurve"/>: a value at a time, with the slopes that enter and leave it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

using Stalwen.Engine.Tweening.Core;

namespace Stalwen.Engine.Tweening.Sequences;

/// <summary>One entry of a sequence's timeline: a nested tween over [Start, End], or a callback at Start.</summary>
internal readonly record struct SequenceItem(float Start, float End, Tween? Tween, Action? Callback);

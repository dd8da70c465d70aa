namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>An event raised when an animation's time reaches <see cref="Time"/> seconds.</summary>
public sealed record TimelineEvent(float Time, EventData Data);

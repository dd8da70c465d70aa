namespace Stalwen.Content.Scenes;

/// <summary>The run's events the camera answers; any left null is a moment that scene does not have.</summary>
public sealed record RunCameraMoments(Event? Lose, Event? Revive, Event? UltimateBegin, Event? UltimateEnd, Event? Shake);

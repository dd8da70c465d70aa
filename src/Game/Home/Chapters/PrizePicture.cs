namespace Tarnwick.Home.Chapters;

/// <summary>A prize's picture in the screens' catalogue (<paramref name="Id"/>) and the size it is drawn at before a card scales it.</summary>
public readonly record struct PrizePicture(string Id, Vector2 Size);

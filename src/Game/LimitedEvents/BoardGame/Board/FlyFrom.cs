namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>Where a flight of icons starts: the centre of a widget on screen.</summary>
public static class FlyFrom
{
    public static Vector2 Of(Component widget) =>
        widget.GameObject.GetComponent<RectTransform>()?.WorldRect.Center ?? new Vector2(widget.Transform.Position.X, widget.Transform.Position.Y);
}

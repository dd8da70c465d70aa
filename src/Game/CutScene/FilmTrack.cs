namespace Tarnwick.CutScene;

/// <summary>
/// One moving picture of a film: on screen from <see cref="start"/> to <see cref="end"/> seconds,
/// travelling and scaling between two keys, fading in and out at its edges.
/// </summary>
public sealed class FilmTrack
{
    public RectTransform? rect;
    public Graphic? graphic;
    public float start;
    public float end = float.MaxValue;
    public Vector2 fromPosition;
    public Vector2 toPosition;
    public float fromScale = 1f;
    public float toScale = 1f;
    public float fadeIn;
    public float fadeOut;

    /// <summary>The graphic's own alpha, which the fades scale.</summary>
    internal float baseAlpha = 1f;
}

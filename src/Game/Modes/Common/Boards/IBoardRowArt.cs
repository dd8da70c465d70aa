namespace Tarnwick.Modes.Common.Boards;

/// <summary>
/// The widgets the modes' boards draw their rows with. Home's rankings own them (they open the other
/// player's profile); the modes only place them and fill them.
/// </summary>
public interface IBoardRowArt
{
    float RowHeight { get; }

    /// <summary>A list row of that width as a template, for a recycling list's cells (each cell's <see cref="IBoardRow"/> fills it).</summary>
    GameObject RowTemplate(float width);

    /// <summary>A list row of that width, placed under <paramref name="parent"/> at <paramref name="position"/>.</summary>
    IBoardRow Row(Transform parent, float width, Vector2 position);

    /// <summary>A podium place (0 the first) showing the player's hero as a figure.</summary>
    IBoardRow PodiumPlace(Transform parent, int place, Vector2 position);
}

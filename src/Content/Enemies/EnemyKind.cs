namespace Stalwen.Content.Enemies;

/// <summary>One enemy kind: its numbers, its look and what it drops.</summary>
/// <param name="Size">Body width and height in world units.</param>
/// <param name="Drop">Id of its row in the drop tables.</param>
/// <param name="Shot">Id of the shot it fires at the hero from range, or none for a kind that only touches.</param>
public sealed record EnemyKind(
    string Id,
    EnemyType Type,
    float Hp,
    float Damage,
    float Speed,
    float Size,
    BodyShape Shape,
    Color Top,
    Color Bottom,
    string Drop,
    string? Shot = null);

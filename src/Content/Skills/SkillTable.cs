namespace Stalwen.Content.Skills;

/// <summary>The level-up pool's skill levels.</summary>
public static class SkillTable
{
    public const string SwordSlash = "sword_slash";

    /// <summary>Sword slash, levels 1 to 6 (the sixth is its evolution): more slashes, faster, harder.</summary>
    public static readonly SlashLevel[] Slash =
    [
        new(1.2f, 1, 1, 1.6f, 9f, 0.28f, 1.3f),
        new(1.1f, 1, 2, 1.7f, 9f, 0.28f, 1.35f),
        new(1.0f, 2, 2, 1.8f, 9f, 0.3f, 1.4f),
        new(0.9f, 2, 3, 2.0f, 10f, 0.3f, 1.45f),
        new(0.8f, 3, 3, 2.2f, 10f, 0.32f, 1.5f),
        new(0.7f, 3, 5, 2.6f, 11f, 0.34f, 1.7f),
    ];
}

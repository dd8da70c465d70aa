namespace Stalwen.Content.Bosses;

/// <summary>One boss: its numbers, its look, its melee action's timing and its other attacks.</summary>
/// <param name="SwingDamage">Damage factor of each swing of its chase-and-attack.</param>
/// <param name="Cooldown">Seconds between uses of its chase-and-attack.</param>
public sealed record BossKind(
    string Id,
    string Title,
    float Hp,
    float Damage,
    float Speed,
    float Size,
    BodyShape Shape,
    Color Top,
    Color Bottom,
    float SwingDamage,
    float Cooldown,
    string Drop)
{
    /// <summary>Its attacks besides the chase and swing, by the names of <see cref="BossMoves"/>.</summary>
    public IReadOnlyList<string> Moves { get; init; } = [];

    /// <summary>What it does all fight long, by the names of <see cref="BossMoves.Passives"/>.</summary>
    public IReadOnlyList<string> Passives { get; init; } = [];

    /// <summary>A trap it steps on holds it for a while, open to every hit.</summary>
    public bool Trappable { get; init; }

    /// <summary>A boss of rock whose three arms, drawn on its skeleton, come off when it throws them.</summary>
    public bool RockArms { get; init; }

    /// <summary>It keeps its distance: flees a hero within 10 units, holds to 20, closes in from farther.</summary>
    public bool Coward { get; init; }

    /// <summary>Guns on its body whose muzzles flicker all fight long.</summary>
    public int Guns { get; init; }

    /// <summary>How many times its <see cref="Hp"/> it has as a chapter's boss; the other modes scale the table's HP their own way.</summary>
    public float ChapterHpFactor { get; init; } = 1f;

    /// <summary>How many tongues its tongue fan shoots; the content check wants at least two.</summary>
    public int TongueCount { get; init; } = 3;
}

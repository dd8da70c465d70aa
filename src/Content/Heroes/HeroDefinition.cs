namespace Stalwen.Content.Heroes;

/// <summary>One hero class: base numbers, its coat colours, its signature skill's group id and, for some, a second skill it starts with.</summary>
public sealed record HeroDefinition(
    string Id,
    string Title,
    float Hp,
    float Attack,
    float MoveSpeed,
    float CriticalRate,
    float CriticalDamage,
    Color Coat,
    Color CoatShade,
    string Signature,
    string? SecondSkill = null);

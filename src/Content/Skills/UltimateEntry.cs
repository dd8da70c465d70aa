namespace Stalwen.Content.Skills;

/// <summary>One hero ultimate: its id, texts, cooldown and the seconds a use lasts.</summary>
public sealed record UltimateEntry(string Id, string Title, string Desc, float Cooldown, float Duration);

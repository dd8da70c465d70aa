namespace Stalwen.Content.Modes;

/// <summary>A gauntlet rank: the season score it begins at and the season reward mailed at the season's end.</summary>
public sealed record GauntletRankDefinition(string Id, string Title, int BossKilled, int Gems, int Gold, Color Color);

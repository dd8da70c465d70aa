using Tarnwick.Home.Missions;

namespace Stalwen.Content.Missions;

/// <summary>One mission of the tables: what it counts, how, up to what, and the medals it pays.</summary>
public sealed record MissionDefinition(string Id, string Description, MissionCounter Counter, double Target, int Medals, MissionType Type = MissionType.SumGreaterOrEqual);

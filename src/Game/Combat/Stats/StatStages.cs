namespace Tarnwick.Combat.Stats;

/// <summary>The value of a stat after each of its four layers.</summary>
internal readonly record struct StatStages(float Artifact, float Talent, float Equipment, float Combat);

namespace Tarnwick.Combat.Stats;

/// <summary>The four ordered layers of a stat, one per kind of modifier source.</summary>
public enum StatLayer
{
    Artifact,
    Talent,
    Equipment,
    Combat,
}

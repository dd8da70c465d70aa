namespace Stalwen.Content.Modes;

/// <summary>
/// A swarm the endless run pours in from a second of its clock on: the living crowd it tops up to, the
/// enemies it brings at most at each tick, its kinds (drawn uniformly), each swarmer's HP and damage
/// as shares of the stream's, and the share of swarmers that carry their kind's drop.
/// </summary>
public sealed record EndlessSurgeDefinition(float Second, int Size, int Burst, string[] Kinds, float Hp, float Damage, float Drops);

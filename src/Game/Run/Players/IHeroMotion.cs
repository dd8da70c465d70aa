namespace Tarnwick.Run.Players;

/// <summary>What a skill that follows the hero's walk reads of the hero: where it heads and whether it rages.</summary>
public interface IHeroMotion
{
    /// <summary>The way the hero moves now, unit length, or zero while it stands.</summary>
    Vector3 Direction { get; }

    /// <summary>Above 0 while the hero's blood rage lasts.</summary>
    float BloodRage { get; }
}

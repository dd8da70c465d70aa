namespace Tarnwick.Heroes.Contracts;

/// <summary>A profile avatar that a hero stage unlocks.</summary>
public interface IProfileAvatar
{
    bool Unlocked { get; set; }
}

namespace Tarnwick.Run.Characters;

/// <summary>A shared variable asset a character reads or writes (the run's death reason, the damage-text switch).</summary>
public interface IValueVariable<T>
{
    T Value { get; set; }
}

namespace Tarnwick.Run.DamageTexts;

/// <summary>The floating-text widget as the combat texts start it.</summary>
public interface IFloatingText
{
    /// <summary>Shows a number at a world position.</summary>
    void Set(float damage, Vector3 position);

    /// <summary>Shows the widget's own word at a world position; slow texts stay longer.</summary>
    void Fly(Vector3 position, bool isSlow);
}

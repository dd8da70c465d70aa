namespace Tarnwick.Run.Players;

/// <summary>
/// The auto-play steering as the hero uses it: whether it is on, the direction it wants this frame, and
/// when the ultimate may fire by itself. The members carry the steering's own names.
/// </summary>
public interface IHeroAutoPlay
{
    bool IsAutoPlay { get; }

    float NumOfUltimateTriggerdEnemies { get; }

    float UltimateCheckingRadius { get; }

    float HpRatioTriggerUltimate { get; }

    /// <summary>The flat direction the steering wants this frame.</summary>
    Vector3 GetAutoPlayDirection();
}

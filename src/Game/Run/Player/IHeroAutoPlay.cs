using System.Numerics;

namespace Tarnwick.Run.Players;

/// <summary>The auto-play steering as the hero uses it: its direction while on, and when the ultimate fires by itself.</summary>
public interface IHeroAutoPlay
{
    bool IsAutoPlay { get; }

    /// <summary>The flat direction the steering wants this frame.</summary>
    Vector3 Direction { get; }

    int NumOfUltimateTriggerdEnemies { get; }

    float UltimateCheckingRadius { get; }

    float HpRatioTriggerUltimate { get; }

    void Setup(Player player);
}

namespace Stalwen.Engine.Loop;

/// <summary>Something that advances its animations only when the game's tick hub says so.</summary>
public interface IManualTweenDriver
{
    void ManualUpdate(float scaledDelta, float unscaledDelta);
}

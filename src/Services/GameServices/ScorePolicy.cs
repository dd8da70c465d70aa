namespace Stalwen.Services.GameServices;

/// <summary>What a second score of the same player does.</summary>
public enum ScorePolicy
{
    Replace,
    KeepBest,
}

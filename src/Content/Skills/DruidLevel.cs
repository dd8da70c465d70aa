namespace Stalwen.Content.Skills;

/// <summary>
/// One level of the druid's flock: <paramref name="Birds"/> birds every <paramref name="Cooldown"/> seconds; with
/// <paramref name="Recall"/> they land and are called home every <paramref name="RecallTime"/> seconds.
/// </summary>
public sealed record DruidLevel(
    float Cooldown,
    int Birds,
    float DamageMult,
    float RecallDamageMult,
    bool Recall,
    float RecallTime,
    float Speed,
    float AliveTime);

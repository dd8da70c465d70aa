namespace Stalwen.Content.Skills;

/// <summary>
/// The kunai's extra mode at one level: every <paramref name="Trigger"/>-th throw that finds an enemy starts
/// <paramref name="Duration"/> seconds in which each throw also sends volleys back and to both sides. A
/// trigger of 0 means the level has no extra mode.
/// </summary>
public sealed record KunaiExtraLevel(int Trigger, float Duration)
{
    public bool HasExtra => Trigger > 0;
}

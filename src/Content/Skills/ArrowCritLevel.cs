namespace Stalwen.Content.Skills;

/// <summary>
/// What one level of the archer's arrows adds to the hero's critical hits: <paramref name="RateAdd"/> to
/// the rate, <paramref name="DamageAdd"/> to the damage, and whether a critical hit lets the arrow fly on
/// without using a pierce (<paramref name="UntilDead"/>).
/// </summary>
public sealed record ArrowCritLevel(float RateAdd, float DamageAdd, bool UntilDead);

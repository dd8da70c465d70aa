namespace Stalwen.Content.Skills;

/// <summary>
/// One level of the wizard's missiles: <paramref name="Waves"/> waves of <paramref name="Missiles"/> missiles
/// every <paramref name="Cooldown"/> seconds, each bursting into <paramref name="Fragments"/> fragments
/// <paramref name="FragmentAngle"/> degrees apart that pass through <paramref name="Penetration"/> extra foes.
/// </summary>
public sealed record WizardLevel(
    float Cooldown,
    int Waves,
    int Missiles,
    float DamageMult,
    int Fragments,
    float FragmentAngle,
    float FragmentDamageMult,
    int Penetration,
    float Speed,
    float AliveTime);

namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>One row of the damage summary: what a skill (or the ultimate) did in this run.</summary>
public readonly record struct DamageSummaryViewModel(
    bool evolved,
    IAsset? iconBg,
    IAsset? icon,
    IAsset? bg,
    int stars,
    double percent,
    string titleKey,
    double dps,
    double damage);

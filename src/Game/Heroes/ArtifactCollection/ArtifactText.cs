namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>The effect texts shared by owned artifacts and read-only records.</summary>
internal static class ArtifactText
{
    /// <summary>The level's modifiers described and joined with ", "; the level is clamped to the effects there are.</summary>
    public static string Describe(IReadOnlyList<ArtifactEffect> effects, int level)
    {
        if (effects.Count == 0)
        {
            return string.Empty;
        }

        var effect = effects[Math.Clamp(level - 1, 0, effects.Count - 1)];
        var parts = new List<string>(effect.modifiers.Length);
        foreach (var m in effect.modifiers)
        {
            if (m != null)
            {
                parts.Add(m.GetDescription());
            }
        }

        return string.Join(", ", parts);
    }

    public static string EffectTerm(string id, int effectCount, int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_effect_term_{1}", id, Math.Clamp(level - 1, 0, Math.Max(0, effectCount - 1)));
}

using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Heroes;

/// <summary>The hero screens' colours: a portrait tint per hero and the rank colours.</summary>
public static class HeroScreenArt
{
    public static readonly Color Bright = new(1f, 0.95f, 0.7f);
    public static readonly Color Dim = new(0.45f, 0.48f, 0.55f);

    /// <summary>A steady tint per hero, so the row tells heroes apart without their portraits.</summary>
    public static Color Portrait(Class hero)
    {
        var hash = 17;
        foreach (var ch in hero.id)
        {
            hash = (hash * 31) + ch;
        }

        var h = (hash & 0xFFFF) / 65535f;
        return new Color(0.45f + (0.5f * h), 0.55f + (0.4f * (1f - h)), 0.5f + (0.45f * ((h * 3f) % 1f)));
    }

    public static Color Rank(ClassRankType? type) => type switch
    {
        ClassRankType.S or ClassRankType.SPlus or ClassRankType.SS => new Color(1f, 0.55f, 0.2f),
        ClassRankType.A or ClassRankType.APlus => new Color(0.75f, 0.45f, 1f),
        ClassRankType.B => new Color(0.35f, 0.65f, 1f),
        _ => new Color(0.6f, 0.85f, 0.5f),
    };
}

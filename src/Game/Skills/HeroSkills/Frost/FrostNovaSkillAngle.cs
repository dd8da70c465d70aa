namespace Tarnwick.Skills.HeroSkills.Frost;

/// <summary>The headings, in degrees from forward about the vertical, at which a frost nova series lands.</summary>
public class FrostNovaSkillAngle : BaseSO
{
    public float[] angles = [];

    public IReadOnlyList<float> Angles => angles;
}

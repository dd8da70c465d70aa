namespace Stalwen.Content.Skills;

/// <summary>The summoners' skills: the golemancer's golem and bear, the staff hero's band and thrown staff.</summary>
public static class AllyTable
{
    public const string GolemSummon = "golem_summon";
    public const string Bear = "voliobear";
    public const string WukongBand = "wukong_band";
    public const string StaveThrow = "wukong_stave";
    public const string HolyCircleId = "holy_circle";

    /// <summary>The class whose level-up pool holds the holy circle, and whose own stats make it heal and slow.</summary>
    public const string HolyCircleHero = "golemancer";

    /// <summary>The golemancer's holy circle heals this share of maximum health each second.</summary>
    public const float HolyCircleHeal = 0.01f;

    /// <summary>Seconds the golemancer's holy circle slows each foe it hits.</summary>
    public const float HolyCircleSlow = 1f;

    /// <summary>Seconds each blow of the golemancer's golems (their slams, the taunt's slams) stuns a foe for.</summary>
    public const float GolemStun = 0.5f;

    /// <summary>Share of the golemancer's magic damage that each touch of a golem's contact aura deals.</summary>
    public const float GolemHolyCircleDamage = 0.5f;

    /// <summary>The golem's slam factor per level; the evolution calls up the chimera instead.</summary>
    public static readonly float[] GolemSlam = [1.2f, 1.4f, 1.6f, 1.8f, 2.0f, 2.6f];

    /// <summary>The golem's fifth level raises a legion of this many golems in place of the one.</summary>
    public const int GolemLegionLevel = 4;
    public const int GolemLegion = 3;

    /// <summary>The staff strike per level of the band: (factor of attack, cooldown); two companions first, three from the third level.</summary>
    public static readonly (float DamageMult, float Cooldown, int Companions)[] Band =
    [
        (3f, 4f, 2),
        (3.5f, 3.8f, 2),
        (3.5f, 3.6f, 3),
        (4f, 3.4f, 3),
        (4.5f, 3.2f, 3),
        (5.5f, 2.8f, 3),
    ];

    public static readonly SkillEntry HolyCircle = new(HolyCircleId, "Holy Circle", SkillTemplates.HolyCircle, SkillType.ActivePhysic,
    [
        new HolyCircleLevel(0.6f, 2.2f),
        new HolyCircleLevel(0.75f, 2.4f),
        new HolyCircleLevel(0.9f, 2.6f),
        new HolyCircleLevel(1.05f, 2.8f),
        new HolyCircleLevel(1.25f, 3.1f),
    ])
    { Description = "A holy circle round you burns and slows the foes inside it and heals you each second." };
}

namespace Stalwen.Content.Skills;

/// <summary>The summoners' skills: the golemancer's golem and bear, the staff hero's band and thrown staff.</summary>
public static class AllyTable
{
    public const string GolemSummon = "golem_summon";
    public const string Bear = "voliobear";
    public const string WukongBand = "wukong_band";
    public const string StaveThrow = "wukong_stave";

    /// <summary>The golem's slam factor per level; the evolution calls up the chimera instead.</summary>
    public static readonly float[] GolemSlam = [1.2f, 1.4f, 1.6f, 1.8f, 2.0f, 2.6f];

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
}

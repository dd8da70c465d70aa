namespace Stalwen.Content.Skills;

/// <summary>
/// The offers a new player's first run makes at its first level-ups, in place of a roll: three plain
/// weapons of the first chapter, then the one just taken beside two more, so the first picks teach
/// what a level-up is for. Later level-ups roll as every run does.
/// </summary>
public static class FirstRunOfferTable
{
    /// <summary>One entry per level from 2 on: whether the last pick leads the offer, and the skills offered.</summary>
    public static readonly (bool LastPickFirst, string[] Skills)[] All =
    [
        (false, [FireAndStormTable.FireFan, FireAndStormTable.ChainLightning, MissileTable.SeekerDarts]),
        (true, [MissileTable.Boomerangs, MissileTable.CirclingBlades]),
    ];
}

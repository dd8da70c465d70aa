/*
 * Numbers the kinds of grant without gaps, because RewardData.IsKnown tests a plain range from
 * Skill (0) to SwitchStone (20); a kind numbered 21 would count as unknown until that bound moves.
 */
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Rewards;

/// <summary>The kind of a grant. <see cref="Diamond"/> is the gem currency.</summary>
public enum RewardType
{
    Skill = 0,
    ChestWood = 1,
    ChestRare = 2,
    ChestGold = 3,
    Food = 4,
    Diamond = 5,
    Gold = 6,
    Artifact = 7,
    AdventureExp = 8,
    ClassPiece = 9,
    Class = 10,
    Energy = 11,
    RemoveAds = 12,
    Equipment = 13,
    Material = 14,
    ChestHero = 15,
    ChestArtifact = 16,
    EliteClass = 17,
    ChooseItemChestData = 18,
    MasterClass = 19,
    SwitchStone = 20,
}

using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Skills.Core;

namespace Tarnwick.Home.Rewards;

/// <summary>
/// What a reward cell's bubble says of a reward: what the chest, piece or material is for, and the
/// name of everything else, so that no pressed reward goes unexplained.
/// </summary>
public static class RewardInfoText
{
    public const string HeroChestTerm = "Get pieces of heroes";
    public const string ArtifactChestTerm = "Get 1 random artifact";
    public const string SwitchStoneTerm = "Used to switch equipment sets";
    public const string ExperienceTerm = "Experience";
    public const string ChooseTerm = "Choose 1 reward";
    public const string ArtifactTerm = "Artifact";
    public const string HeroTemplate = "{hero} Hero";

    /// <summary>Writes the explanation of a reward of <paramref name="type"/> (with its hero, item or skill, when known) on <paramref name="label"/>.</summary>
    public static void Show(Text label, RewardType type, object? item)
    {
        if (type is RewardType.Class or RewardType.EliteClass or RewardType.MasterClass && item is Class { title.Length: > 0 } hero)
        {
            label.SetTemplate(HeroTemplate, ("hero", hero.title));
            return;
        }

        label.Value = Plain(type, item);
    }

    /// <summary>The explanation as a plain game text, for every type but a named hero.</summary>
    public static string Plain(RewardType type, object? item) => type switch
    {
        RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold => RewardItem.EquipmentTerm,
        RewardType.ClassPiece => RewardItem.PiecesTerm,
        RewardType.Material => RewardItem.MaterialTerm,
        RewardType.ChestHero => HeroChestTerm,
        RewardType.ChestArtifact => ArtifactChestTerm,
        RewardType.Gold => "Gold",
        RewardType.Diamond => "Gems",
        RewardType.Energy => "Energy",
        RewardType.Food => "Food",
        RewardType.SwitchStone => SwitchStoneTerm,
        RewardType.RemoveAds => "Skip ads forever",
        RewardType.AdventureExp => ExperienceTerm,
        RewardType.ChooseItemChestData => ChooseTerm,
        RewardType.Equipment => item is Equipment { Title.Length: > 0 } equipment ? equipment.Title : "Equipment",
        RewardType.Artifact => item is Artifact { Title.Length: > 0 } artifact ? artifact.Title : ArtifactTerm,
        RewardType.Skill when item is Skill { titleKey.Length: > 0 } skill => skill.titleKey,
        RewardType.Class or RewardType.EliteClass or RewardType.MasterClass => "Hero",
        _ => string.Empty,
    };
}

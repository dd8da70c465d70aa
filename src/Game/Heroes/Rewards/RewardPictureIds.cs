namespace Tarnwick.Heroes.Rewards;

/// <summary>The id of each reward kind's picture in the screens' picture book (see <c>UiPictureBook</c>).</summary>
public static class RewardPictureIds
{
    /// <summary>The face of a hero, by the hero's id: what a cell giving the whole hero shows.</summary>
    public static string HeroFace(string heroId) => "hero." + heroId;

    public static string Of(RewardType type) => type switch
    {
        RewardType.ChestWood => "chest.wood",
        RewardType.ChestRare => "chest.rare",
        RewardType.ChestGold => "chest.gold",
        RewardType.ChestHero => "chest.hero",
        RewardType.ChestArtifact => "chest.artifact",
        RewardType.ChooseItemChestData => "chest.choose-item",
        RewardType.Gold => "currency.gold",
        RewardType.Diamond => "currency.gems",
        RewardType.Energy => "currency.energy",
        RewardType.Food => "currency.food",
        RewardType.AdventureExp => "currency.exp",
        RewardType.ClassPiece => "currency.hero-piece",
        RewardType.Material => "currency.material",
        RewardType.SwitchStone => "currency.stone",
        RewardType.Artifact => "reward.artifact",
        RewardType.Equipment => "reward.equipment",
        RewardType.Class or RewardType.EliteClass or RewardType.MasterClass => "reward.hero",
        RewardType.Skill => "reward.skill",
        RewardType.RemoveAds => "reward.remove-ads",
        _ => "reward." + type.ToString().ToLowerInvariant(),
    };
}

namespace Tarnwick.Home.Chapters;

/// <summary>The prize pictures of the difficulty buttons, drawn by the content.</summary>
public sealed class DifficultyPrizeIcons
{
    public IAsset? Gem { get; init; }

    public IAsset? GoldChest { get; init; }

    public IAsset? ArtifactChest { get; init; }

    public IAsset? SwitchStone { get; init; }
}

using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// The prize pictures of the difficulty buttons: for each kind a picture of the screens' catalogue, named
/// by the content, with the size it is drawn at; a card shows it at that size times its kind's scale.
/// </summary>
public sealed class DifficultyPrizeIcons
{
    /// <summary>Chest pictures are drawn large; a card shows them at 4/7 of their own size.</summary>
    public const float ChestScale = 0.5714286f;
    public const float GemScale = 1.5f;
    public const float SwitchStoneScale = 1.2f;

    public PrizePicture? Gem { get; init; }

    public PrizePicture? RareChest { get; init; }

    public PrizePicture? ArtifactChest { get; init; }

    public PrizePicture? SwitchStone { get; init; }

    /// <summary>The size a prize of <paramref name="kind"/> is shown at; none for a kind a card does not show.</summary>
    public static float? ScaleOf(RewardType kind) => kind switch
    {
        RewardType.ChestRare or RewardType.ChestArtifact => ChestScale,
        RewardType.Diamond => GemScale,
        RewardType.SwitchStone => SwitchStoneScale,
        _ => null,
    };

    public PrizePicture? For(RewardType kind) => kind switch
    {
        RewardType.ChestRare => RareChest,
        RewardType.ChestArtifact => ArtifactChest,
        RewardType.Diamond => Gem,
        RewardType.SwitchStone => SwitchStone,
        _ => null,
    };
}

using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Chapters;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The challenge and spin cards' art: the difficulty prizes, the catalogue's pictures of their kinds
/// each at the size the buttons scale it from, and one island per main chapter for the cards' corner.
/// </summary>
internal static class DifficultyCardArt
{
    public static readonly DifficultyPrizeIcons Icons = new()
    {
        Gem = new PrizePicture(RewardPictureIds.Of(RewardType.Diamond), new Vector2(32f, 32f)),
        RareChest = new PrizePicture(RewardPictureIds.Of(RewardType.ChestRare), new Vector2(84f, 84f)),
        ArtifactChest = new PrizePicture(RewardPictureIds.Of(RewardType.ChestArtifact), new Vector2(84f, 84f)),
        SwitchStone = new PrizePicture(RewardPictureIds.Of(RewardType.SwitchStone), new Vector2(36f, 36f)),
    };

    /// <summary>A floating island of main chapter <paramref name="index"/>: ground, grass and a keep, on a template outside the scene.</summary>
    public static GameObject Island(int index, Color grass)
    {
        var root = GameObject.CreateTemplate("Island" + (index + 1));
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(300f, 180f);
        Shapes.Box(root.Transform, "Rock", new Vector2(260f, 110f), new Vector2(0f, -30f), new Color(0.42f, 0.32f, 0.26f), radius: 50f);
        Shapes.Box(root.Transform, "Grass", new Vector2(290f, 70f), new Vector2(0f, 10f), grass, radius: 35f);
        Shapes.Box(root.Transform, "Keep", new Vector2(60f, 80f), new Vector2(-40f, 60f), HomeSceneArt.Stone, radius: 6f);
        Shapes.Box(root.Transform, "Roof", new Vector2(76f, 26f), new Vector2(-40f, 108f), HomeSceneArt.Roof, radius: 8f);
        Shapes.Disc(root.Transform, "Tree", 54f, new Vector2(70f, 50f), HomeSceneArt.GreenDeep);
        return root;
    }
}

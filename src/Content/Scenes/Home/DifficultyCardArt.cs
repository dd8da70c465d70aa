using Tarnwick.Home.Chapters;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The pictures of the challenge and spin cards: the difficulty prizes, each drawn at the size the
/// buttons scale it from, and one island per main chapter for the cards' corner.
/// </summary>
internal static class DifficultyCardArt
{
    private static readonly Color ChestWood = new(0.62f, 0.36f, 0.16f);
    private static readonly Color ChestWoodDeep = new(0.4f, 0.2f, 0.08f);
    private static readonly Color ArtifactViolet = new(0.6f, 0.36f, 0.92f);
    private static readonly Color ArtifactDeep = new(0.3f, 0.14f, 0.55f);

    public static readonly DifficultyPrizeIcons Icons = new()
    {
        Gem = new Picture("prize-gem", 30, 30, PictureLayer.Whole(PictureShape.Diamond, HomeSceneArt.GemBlue) with { FillBottom = HomeSceneArt.GemDeep, Outline = 2f }),
        GoldChest = Chest("prize-gold-chest", ChestWood, ChestWoodDeep, HomeSceneArt.Coin),
        ArtifactChest = Chest("prize-artifact-chest", ArtifactViolet, ArtifactDeep, new Color(0.95f, 0.85f, 1f)),
        SwitchStone = new Picture("prize-switch-stone", 36, 36,
            PictureLayer.Whole(PictureShape.Ellipse, HomeSceneArt.Stone) with { FillBottom = HomeSceneArt.StoneDark, Outline = 2f },
            new PictureLayer(PictureShape.Star, 0.25f, 0.25f, 0.5f, 0.5f, new Color(0.45f, 0.95f, 0.85f)) { Points = 4 }),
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

    private static Picture Chest(string name, Color wood, Color deep, Color band) => new(name, 84, 70,
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.3f, 0.9f, 0.65f, wood) { FillBottom = deep, Outline = 3f },
        new PictureLayer(PictureShape.RoundedRect, 0.05f, 0.05f, 0.9f, 0.35f, wood) { FillBottom = deep, Outline = 3f, Corner = 0.45f },
        new PictureLayer(PictureShape.RoundedRect, 0.42f, 0.05f, 0.16f, 0.9f, band),
        new PictureLayer(PictureShape.RoundedRect, 0.4f, 0.38f, 0.2f, 0.2f, band) { Outline = 2f });
}

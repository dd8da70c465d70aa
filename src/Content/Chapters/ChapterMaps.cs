namespace Stalwen.Content.Chapters;

/// <summary>The grounds chapters are fought on. The first five chapters share the meadow; each later one has a land of its own.</summary>
public static class ChapterMaps
{
    public const string Meadow = "meadow";
    public const string FrozenBarrens = "frozen_barrens";
    public const string CinderWaste = "cinder_waste";
    public const string DrownedFen = "drowned_fen";
    public const string SunkenDunes = "sunken_dunes";
    public const string NightfallKeep = "nightfall_keep";

    public static readonly ChapterMap[] All =
    [
        new(Meadow, Color.White, Color.White),
        new(FrozenBarrens, new Color(0.78f, 0.9f, 1f), new Color(0.85f, 0.92f, 1f)),
        new(CinderWaste, new Color(1f, 0.72f, 0.6f), new Color(0.8f, 0.6f, 0.55f)),
        new(DrownedFen, new Color(0.72f, 0.88f, 0.82f), new Color(0.7f, 0.8f, 0.65f)),
        new(SunkenDunes, new Color(1f, 0.85f, 0.55f), new Color(0.95f, 0.8f, 0.6f)),
        new(NightfallKeep, new Color(0.72f, 0.66f, 0.98f), new Color(0.75f, 0.7f, 0.9f)),
    ];

    public static ChapterMap? Find(string id) => Array.Find(All, m => m.Id == id);
}

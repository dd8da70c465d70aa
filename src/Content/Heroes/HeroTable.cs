using Stalwen.Engine.Rendering;

namespace Stalwen.Content.Heroes;

/// <summary>The hero classes. The sword class is the first hero a new player gets.</summary>
public static class HeroTable
{
    public static readonly HeroDefinition[] All =
    [
        new("knight", "Knight", 150f, 12f, 5f, 0.05f, 1.5f, new Color(0.3f, 0.58f, 0.95f), new Color(0.16f, 0.32f, 0.7f), "sword_slash"),
    ];

    public static HeroDefinition? Find(string id) => Array.Find(All, h => h.Id == id);
}

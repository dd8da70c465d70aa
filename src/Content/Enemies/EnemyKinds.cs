namespace Stalwen.Content.Enemies;

/// <summary>
/// Every enemy kind. Chasers walk slower than the hero (5 u/s) so a fresh hero can always step away;
/// tanks are slow and heavy; flockers run in lines (their speed is the flock's own); elites are
/// mini-bosses that always drop. Imps and elites are the shooters: from up to 14 units they wind up
/// and fire a slow orb every six seconds or so.
/// </summary>
public static class EnemyKinds
{
    public static readonly EnemyKind[] All =
    [
        new("slime", EnemyType.Normal, 14f, 4f, 2.6f, 0.9f, BodyShape.Round, new Color(0.68f, 0.4f, 0.86f), new Color(0.42f, 0.22f, 0.6f), "small"),
        new("ghoul", EnemyType.Normal, 22f, 5f, 2.9f, 1f, BodyShape.Capsule, new Color(0.55f, 0.72f, 0.55f), new Color(0.3f, 0.45f, 0.32f), "small"),
        new("bat", EnemyType.Normal, 8f, 3f, 3.6f, 0.7f, BodyShape.Spiky, new Color(0.3f, 0.3f, 0.38f), new Color(0.15f, 0.15f, 0.2f), "small"),
        new("beetle", EnemyType.Normal, 30f, 6f, 2.4f, 1f, BodyShape.Block, new Color(0.25f, 0.6f, 0.65f), new Color(0.12f, 0.35f, 0.4f), "medium"),
        new("imp", EnemyType.Normal, 18f, 7f, 3.2f, 0.8f, BodyShape.Round, new Color(0.93f, 0.38f, 0.35f), new Color(0.62f, 0.18f, 0.22f), "small", Shot: "ember"),
        new("brute", EnemyType.Normal, 90f, 10f, 1.8f, 1.6f, BodyShape.Block, new Color(0.6f, 0.45f, 0.32f), new Color(0.38f, 0.26f, 0.18f), "large"),
        new("wisp", EnemyType.Normal, 12f, 5f, 3.8f, 0.7f, BodyShape.Spiky, new Color(0.75f, 0.9f, 1f), new Color(0.45f, 0.6f, 0.9f), "small"),
        new("knight_elite", EnemyType.MiniBoss, 420f, 14f, 2.4f, 1.8f, BodyShape.Spiky, new Color(0.95f, 0.75f, 0.25f), new Color(0.65f, 0.42f, 0.1f), "elite", Shot: "gold_spike"),

        // The later chapters' foes: the first ones in the colours of their lands, each a little tougher
        // than the kind it takes after, and an elite for each, a step above the golden knight.
        new("frost_ghoul", EnemyType.Normal, 28f, 6f, 2.9f, 1f, BodyShape.Capsule, new Color(0.75f, 0.88f, 0.98f), new Color(0.4f, 0.52f, 0.72f), "small"),
        new("cinder_beetle", EnemyType.Normal, 38f, 8f, 2.4f, 1f, BodyShape.Block, new Color(0.32f, 0.28f, 0.28f), new Color(0.85f, 0.35f, 0.15f), "medium"),
        new("bog_brute", EnemyType.Normal, 115f, 12f, 1.8f, 1.6f, BodyShape.Block, new Color(0.42f, 0.55f, 0.38f), new Color(0.25f, 0.34f, 0.22f), "large"),
        new("sand_imp", EnemyType.Normal, 24f, 9f, 3.2f, 0.8f, BodyShape.Round, new Color(0.95f, 0.8f, 0.5f), new Color(0.7f, 0.5f, 0.25f), "small", Shot: "ember"),
        new("shade_wisp", EnemyType.Normal, 16f, 7f, 3.8f, 0.7f, BodyShape.Spiky, new Color(0.5f, 0.42f, 0.75f), new Color(0.25f, 0.18f, 0.45f), "small"),
        new("frost_knight_elite", EnemyType.MiniBoss, 480f, 16f, 2.4f, 1.8f, BodyShape.Spiky, new Color(0.8f, 0.92f, 1f), new Color(0.35f, 0.5f, 0.8f), "elite", Shot: "gold_spike"),
        new("cinder_knight_elite", EnemyType.MiniBoss, 520f, 17f, 2.4f, 1.8f, BodyShape.Spiky, new Color(0.35f, 0.3f, 0.3f), new Color(0.9f, 0.4f, 0.15f), "elite", Shot: "ember"),
        new("fen_knight_elite", EnemyType.MiniBoss, 560f, 18f, 2.4f, 1.85f, BodyShape.Spiky, new Color(0.45f, 0.6f, 0.45f), new Color(0.22f, 0.34f, 0.25f), "elite", Shot: "gold_spike"),
        new("dune_knight_elite", EnemyType.MiniBoss, 600f, 19f, 2.5f, 1.85f, BodyShape.Spiky, new Color(0.98f, 0.85f, 0.55f), new Color(0.7f, 0.5f, 0.25f), "elite", Shot: "ember"),
        new("shadow_knight_elite", EnemyType.MiniBoss, 640f, 20f, 2.5f, 1.9f, BodyShape.Spiky, new Color(0.35f, 0.3f, 0.5f), new Color(0.15f, 0.12f, 0.25f), "elite", Shot: "gold_spike"),
    ];

    public static EnemyKind? Find(string id) => Array.Find(All, k => k.Id == id);
}

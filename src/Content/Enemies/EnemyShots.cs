namespace Stalwen.Content.Enemies;

/// <summary>
/// The enemy shots. Each is big and bright enough to read against a crowd: the hero has about four
/// seconds of a slow orb to step aside.
/// </summary>
public static class EnemyShots
{
    public static readonly EnemyShot[] All =
    [
        new("ember", new Color(1f, 0.8f, 0.35f), new Color(1f, 0.35f, 0.15f), 0.75f, 0.35f),
        new("gold_spike", new Color(1f, 0.97f, 0.7f), new Color(0.95f, 0.7f, 0.15f), 0.95f, 0.45f),
    ];

    public static EnemyShot? Find(string id) => Array.Find(All, s => s.Id == id);
}

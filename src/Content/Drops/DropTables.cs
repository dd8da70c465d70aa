using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies.Drops;

namespace Stalwen.Content.Drops;

/// <summary>
/// Kill drops, and what each pickup is worth. Now and then a sturdier enemy leaves meat instead of
/// its gems, so a long run has something to heal on besides the barrels.
/// </summary>
public static class DropTables
{
    public static readonly DropRow[] All =
    [
        new("small", DropType.All, [(DropItemType.Exp, 1, 1)]),
        new("medium", DropType.Random, [(DropItemType.Exp, 2, 94), (DropItemType.Food, 1, 6)]),
        new("large", DropType.All, [(DropItemType.Exp, 4, 1), (DropItemType.Gold, 1, 1)]),
        new("elite", DropType.All, [(DropItemType.Exp, 8, 1), (DropItemType.Food, 1, 1), (DropItemType.Gold, 3, 1)]),
        new("boss", DropType.All, [(DropItemType.Gold, 10, 1), (DropItemType.CoinSpin, 1, 1)]),
    ];

    /// <summary>What a barrel may hold and how likely (out of 100,000); gold is the fallback.</summary>
    public static readonly (DropItemType Item, int Rate)[] Barrel =
    [
        (DropItemType.Gold, 60000),
        (DropItemType.Food, 30000),
        (DropItemType.Magnet, 12000),
        (DropItemType.Bomb, 6000),
    ];

    /// <summary>Experience of one gem; gold of one coin.</summary>
    public static float ValueOf(DropItemType item) => item switch
    {
        DropItemType.Exp => 2f,
        DropItemType.Gold => 5f,
        _ => 1f,
    };

    public static DropRow? Find(string id) => Array.Find(All, r => r.Id == id);
}

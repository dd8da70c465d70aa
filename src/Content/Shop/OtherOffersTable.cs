/*
 * Holds the contents of three offers as static rows, with the record types that give the rows
 * their shape. Nothing here grants or sells anything: the rows state ids, durations, prices and
 * rewards for other code to read. Rewards are pairs of a type and a count throughout, and in
 * bundle levels a null price is what marks a level as free.
 */
namespace Stalwen.Content.Shop;

/// <summary>The first purchase gift, the limited bundle's two packs and the hero pieces offer: plain data.</summary>
public static class OtherOffersTable
{
    public const string BundleId = "limited_bundle";

    /// <summary>
    /// Runs for 3 event days with two sets of rewards: 300 diamonds and 20000 gold at purchase,
    /// then 500 diamonds and 50000 gold the next day.
    /// </summary>
    public static readonly FirstPurchaseRow FirstPurchase = new(
        "first_purchased",
        3,
        [(RewardType.Diamond, 300), (RewardType.Gold, 20000)],
        [(RewardType.Diamond, 500), (RewardType.Gold, 50000)]);

    /// <summary>Eight levels, free and bought in turn.</summary>
    public static readonly BundleLevelRow[] BundlePack1 =
    [
        new(null, [(RewardType.Diamond, 20)]),
        new(0.99f, [(RewardType.Diamond, 120), (RewardType.Gold, 5000)]),
        new(null, [(RewardType.Gold, 5000)]),
        new(1.99f, [(RewardType.Diamond, 260), (RewardType.Gold, 10000)]),
        new(null, [(RewardType.Diamond, 40)]),
        new(2.99f, [(RewardType.Diamond, 400), (RewardType.Gold, 10000)]),
        new(null, [(RewardType.Gold, 10000)]),
        new(4.99f, [(RewardType.Diamond, 700), (RewardType.Gold, 20000)]),
    ];

    /// <summary>Seven levels: the last sits alone in its row.</summary>
    public static readonly BundleLevelRow[] BundlePack2 =
    [
        new(null, [(RewardType.Gold, 2500)]),
        new(0.99f, [(RewardType.Diamond, 100), (RewardType.Gold, 5000)]),
        new(null, [(RewardType.Diamond, 30)]),
        new(1.99f, [(RewardType.Diamond, 240), (RewardType.Gold, 8000)]),
        new(null, [(RewardType.Gold, 6000)]),
        new(2.99f, [(RewardType.Diamond, 380), (RewardType.Gold, 12000)]),
        new(null, [(RewardType.Diamond, 60), (RewardType.Gold, 5000)]),
    ];

    /// <summary>
    /// The free list is separate from the products. In each product the number after the price is
    /// its MaxTurn: 3 for the small pack, 2 for the big one.
    /// </summary>
    public static readonly HeroPiecesRow HeroPieces = new(
        "hero_pieces",
        3,
        [(RewardType.Diamond, 20), (RewardType.ClassPiece, 1)],
        [
            new("hero_pieces_small", "Hero Pieces", 1.99f, 3, [(RewardType.ClassPiece, 3), (RewardType.Diamond, 100)]),
            new("hero_pieces_big", "Hero Pieces+", 4.99f, 2, [(RewardType.ClassPiece, 5), (RewardType.Diamond, 250)]),
        ]);
}

/// <summary>
/// The two reward lists have the same type, so swapping them compiles without complaint; the order
/// is purchase first, next day second.
/// </summary>
public sealed record FirstPurchaseRow(string Id, int EventDays, (RewardType Type, double Count)[] AtPurchase, (RewardType Type, double Count)[] NextDay);

/// <summary>A level of the bundle: free without a price.</summary>
public sealed record BundleLevelRow(float? Price, (RewardType Type, double Count)[] Rewards);

/// <summary>
/// Record equality compares the arrays by reference, so two rows with equal contents in different
/// arrays are not equal.
/// </summary>
public sealed record HeroPiecesRow(string Id, int EventDays, (RewardType Type, double Count)[] Free, HeroPieceRow[] Products);

public sealed record HeroPieceRow(string Id, string Title, float Price, int MaxTurn, (RewardType Type, double Count)[] Rewards);

/*
 * Bundles the hero pack data and the single products that ThreeDayPackTable.Build creates, so the
 * popups, home buttons and run offer share the same instances.
 */
using Tarnwick.HeroPacks.FollowUp;
using Tarnwick.HeroPacks.ThreeDay;

namespace Stalwen.Content.HeroPacks;

/// <summary>The three-day hero packs, the offers that follow them and the starter and elite packs.</summary>
public sealed class HeroPackProducts
{
    public required PackDragonKingData DragonKing { get; init; }

    public required PackNezhaData Nezha { get; init; }

    public required StarterPackWukongData Wukong { get; init; }

    public required DragonChestOffer DragonChest { get; init; }

    public required ProductData StarterPack { get; init; }

    public required ProductData ElitePack { get; init; }

    public required ProductData Elite2Pack { get; init; }

    public required ProductData NewStarterPack { get; init; }

    /// <summary>
    /// Twelve entries: three for Dragon King, three for Nezha, then Wukong and its dragon chest in
    /// place of elite and master offers, then the gold packs. The null-forgiving marks check
    /// nothing at run time.
    /// </summary>
    public ProductData[] All =>
    [
        DragonKing.product!, DragonKing.eliteProduct!, DragonKing.masterProduct!,
        Nezha.product!, Nezha.eliteProduct!, Nezha.masterProduct!,
        Wukong.product!, DragonChest.product!,
        StarterPack, ElitePack, Elite2Pack, NewStarterPack,
    ];

    /// <summary>
    /// Leaves out DragonChest, whose reward event is therefore set separately in
    /// ThreeDayPackScreens.Build.
    /// </summary>
    public IEnumerable<ThreeDayPackData> Packs => [DragonKing, Nezha, Wukong];
}

namespace Tarnwick.Heroes.Equipments;

public partial class Equipment
{
    public ShortDouble CostGold => CoinCost(Level);

    public ShortDouble CostGem => GemCost(Level);

    public int CostMaterial => MaterialCost(Level);

    public bool IsEnoughMaterials => (Group?.material?.Count ?? 0) >= MaterialCost(Level);

    /// <summary>3000 gems from Mythical up, 1000 from Legendary up, else nothing.</summary>
    public ShortDouble CostGemSwitch => TierBands.IsTop(TierType) ? 3000 : TierBands.CanSwitchSet(TierType) ? 1000 : 0;

    /// <summary>3, 1 or 0 switch stones on the same bands as <see cref="CostGemSwitch"/>.</summary>
    public ShortDouble CostStoneSwitch => TierBands.IsTop(TierType) ? 3 : TierBands.CanSwitchSet(TierType) ? 1 : 0;

    /// <summary>Gold per level of the price's linear part: the first level costs a little less than a first chapter's win pays.</summary>
    public const long GoldPerLevel = 300;

    /// <summary>
    /// Gold for the step from <paramref name="level"/> to the next: <see cref="GoldPerLevel"/> × L scaled
    /// by (L / 30 + 1), cut down to whole hundreds.
    /// </summary>
    public static ShortDouble CoinCost(int level)
    {
        var raw = GoldPerLevel * level;
        var scaled = (long)(raw * ((level / 30.0) + 1));
        return scaled / 100 * 100;
    }

    public static ShortDouble GemCost(int level) => 0;

    /// <summary>L below level 50, 2 × L from 50, 3 × L from 100, and so on.</summary>
    public static int MaterialCost(int level) => level + (level * (level / 50));

    public bool CanUpgrade(ShortDoubleVariable? coin, ShortDoubleVariable? gem) =>
        Level < MaxLevel
        && CoinCost(Level) <= (coin?.Value ?? default)
        && GemCost(Level) <= (gem?.Value ?? default)
        && IsEnoughMaterials;

    public bool CanSwitchSet(ShortDoubleVariable? gem, ShortDoubleVariable? switchStone) =>
        CostGemSwitch <= (gem?.Value ?? default) && CostStoneSwitch <= (switchStone?.Value ?? default);

    /// <summary>The gold spent on the levels so far: the prices of levels 1 to Level − 1.</summary>
    public ShortDouble GetCoinsBack()
    {
        ShortDouble sum = 0;
        for (var l = 1; l < Level; l++)
        {
            sum += CoinCost(l);
        }

        return sum;
    }

    public int GetMaterialsBack()
    {
        var sum = 0;
        for (var l = 1; l < Level; l++)
        {
            sum += MaterialCost(l);
        }

        return sum;
    }
}

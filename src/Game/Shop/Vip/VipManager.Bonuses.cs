/*
 * Turns the per-level bonus tables into two views: properties giving the bonus at the player's
 * current level, and display lines for a previewed level. BuildBonuses, called from Initialize,
 * fills two dictionaries under the same keys, and RefreshBonusesForLevel recalculates the lines in
 * place. Until that refresh the lines hold zeros, so it has to run before they are read.
 */
namespace Tarnwick.Shop.Vip;

public partial class VipManager
{
    public float[] dailyGemBonuses = [];
    public float[] shopRefreshBonuses = [];
    public float[] maxEnergyBonuses = [];
    public float[] energyRecoverySpeedBonuses = [];
    public float[] equipmentMaxLevelBonuses = [];
    public float[] heroMaxLevelBonuses = [];
    public float[] evolveMaxLevelBonuses = [];
    public float[] fastAFKBonuses = [];
    public float[] tournamentAttemptBonuses = [];

    private readonly Dictionary<VipBonusType, float[]> _rawBonuses = [];
    private readonly Dictionary<VipBonusType, VipBonusInfo> _bonusInfos = [];

    public IReadOnlyDictionary<VipBonusType, VipBonusInfo> BonusInfos => _bonusInfos;

    /// <summary>
    /// The cast drops any fraction: an entry of 2.9 counts as 2.
    /// </summary>
    public int DailyGemBonus => (int)Bonus(dailyGemBonuses);

    public int ShopRefreshBonus => (int)Bonus(shopRefreshBonuses);

    public int MaxEnergyBonus => (int)Bonus(maxEnergyBonuses);

    /// <summary>The fraction the energy interval shrinks by.</summary>
    public float EnergyRecoverySpeedBonus => Bonus(energyRecoverySpeedBonuses);

    public int EquipmentMaxLevelBonus => (int)Bonus(equipmentMaxLevelBonuses);

    public int HeroMaxLevelBonus => (int)Bonus(heroMaxLevelBonuses);

    public int EvolveMaxLevelBonus => (int)Bonus(evolveMaxLevelBonuses);

    public int FastAFKBonus => (int)Bonus(fastAFKBonuses);

    public int TournamentAttempBonus => (int)Bonus(tournamentAttemptBonuses);

    /// <summary>
    /// Readers of BonusInfos share these line objects, so they see the level previewed last. Add
    /// writes both dictionaries, so the lookup by type finds its table.
    /// </summary>
    public void RefreshBonusesForLevel(int levelToPreview)
    {
        foreach (var (type, info) in _bonusInfos)
        {
            info.Update(_rawBonuses[type], _currentLevel, levelToPreview);
        }
    }

    /// <summary>
    /// A level outside the table gives 0 instead of throwing: with three entries, level 2 reads the
    /// last one and level 3 gives 0.
    /// </summary>
    private float Bonus(float[] table) => _currentLevel < 0 || _currentLevel >= table.Length ? 0 : table[_currentLevel];

    private void BuildBonuses()
    {
        _rawBonuses.Clear();
        _bonusInfos.Clear();
        Add(VipBonusType.DailyGem, dailyGemBonuses, "Daily Diamonds:", v => Text("{0}", v));
        Add(VipBonusType.ShopRefresh, shopRefreshBonuses, "Daily Shop Refresh", v => Text("+{0}", v));
        // Shows the total, base energy plus bonus, and reads the base when the text is asked for,
        // not when the line is built.
        Add(VipBonusType.MaxEnergy, maxEnergyBonuses, "Max Energy", v => ((energyManager?.maxEnergy ?? default) + v).ToString());
        // Stored as a fraction: 0.25 reads +25%.
        Add(VipBonusType.EnergyRecoverySpeed, energyRecoverySpeedBonuses, "Energy Recovery Speed", v => Text("+{0:F0}%", v * 100));
        Add(VipBonusType.EquipmentMaxLevel, equipmentMaxLevelBonuses, "Equipment Max Level", v => "+" + v.ToString(CultureInfo.CurrentCulture));
        Add(VipBonusType.HeroMaxLevel, heroMaxLevelBonuses, "Hero Max Level", v => "+" + v.ToString(CultureInfo.CurrentCulture));
        Add(VipBonusType.EvolveMaxLevel, evolveMaxLevelBonuses, "Evolve Rune Max Level", v => "+" + v.ToString(CultureInfo.CurrentCulture));
        Add(VipBonusType.FastAFK, fastAFKBonuses, "Fast AFK Attempt (Energy)", v => Text("+{0}", v));
        Add(VipBonusType.TournamentAttempt, tournamentAttemptBonuses, "Boss Gauntlet Attempt", v => Text("+{0}", v));
    }

    private void Add(VipBonusType type, float[] table, string label, Func<float, string> format)
    {
        _rawBonuses[type] = table;
        _bonusInfos[type] = new VipBonusInfo(type, label, format);
    }

    private static string Text(string format, float value) => string.Format(CultureInfo.CurrentCulture, format, value);
}

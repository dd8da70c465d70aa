using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Home.Analytics;

/// <summary>
/// Keeps the analytics services' user properties up to date: each tracked value when it changes,
/// all of them again when home has started, and the best power, health and defence over the
/// player's unlocked heroes.
/// </summary>
public class AnalyticProperties : BaseMono
{
    public DictionaryEvent? analyticsUserProperty;
    public List<IntegerVariable> propertyIntegerVariables = [];
    public List<StringVariable> propertyStringVariables = [];
    public List<ShortDoubleVariable> propertyShortDoubleVariables = [];
    public PlayerStat? stat;
    public ClassManager? classManager;

    /// <summary>The one stat rebuild (runes, artifacts, the registry and the equipment).</summary>
    public HeroStats? heroStats;

    /// <summary>
    /// The hero whose base stats the rebuild starts from, when it reads one; after the measure it is the
    /// hero shown before, or with none the player's last-played hero, never a hero a mode lent for one
    /// run (the endless spin run's hero of the day), so home's stats and power score stay the player's.
    /// </summary>
    public ClassVariable? measuredHero;

    public void HomeLauncherInitialized()
    {
        foreach (var variable in propertyIntegerVariables)
        {
            variable.Raise(variable.Value);
        }

        foreach (var variable in propertyStringVariables)
        {
            variable.Raise(variable.Value);
        }

        foreach (var variable in propertyShortDoubleVariables)
        {
            variable.Raise(variable.Value);
        }

        OnPowerChanged();
    }

    public void OnPowerChanged()
    {
        if (stat == null)
        {
            return;
        }

        // Each hero's stats through the one rebuild (runes, artifacts, the registry, the equipment,
        // then its talent), so a hero is measured as a run would start it.
        float attack = 0f, health = 0f, defence = 0f;
        var shown = measuredHero?.Value ?? classManager?.LastPlayedClass;
        foreach (var hero in classManager?.classes ?? [])
        {
            if (!hero.Unlocked)
            {
                continue;
            }

            if (measuredHero != null)
            {
                measuredHero.Value = hero;
            }

            heroStats?.Recompute(hero);
            attack = MathF.Max(attack, stat.physicDamage.CombatValue + stat.magicDamage.CombatValue);
            health = MathF.Max(health, stat.maxHp.CombatValue);
            defence = MathF.Max(defence, stat.defence.CombatValue);
        }

        if (measuredHero != null)
        {
            measuredHero.Value = shown;
        }

        heroStats?.Recompute(shown);
        Raise("power", attack.ToString(CultureInfo.InvariantCulture));
        Raise("health", health.ToString(CultureInfo.InvariantCulture));
        Raise("defense", defence.ToString(CultureInfo.InvariantCulture));
    }

    public void PlayerIdChanged(string value) => Raise("player_id", value);

    public void AttributionIdChanged(string value) => Raise("adjust_id", value);

    public void CreatedTimeStampChanged(int value) => RaiseInt("created_timestamp", value);

    public void OnlineTimeChanged(int value) => RaiseInt("online_time", value);

    public void IAPCountChanged(int value) => RaiseInt("iap_count", value);

    public void IAPRevenueChanged(int value) => RaiseInt("iap_revenue", value);

    public void AdsCountChanged(int value) => RaiseInt("ads_count", value);

    public void HeroAAcquireChanged(int value) => RaiseInt("hero_a_acquire", value);

    public void HeroSAcquireChanged(int value) => RaiseInt("hero_s_acquire", value);

    public void AchieveCoinChanged(int value) => RaiseInt("achieve_coin", value);

    public void SpentCoinChanged(int value) => RaiseInt("spent_coin", value);

    public void AchieveGemChanged(int value) => RaiseInt("achieve_gem", value);

    public void SpentGemChanged(int value) => RaiseInt("spent_gem", value);

    /// <summary>Tracked values with no property of their own.</summary>
    public void StageChanged(int value)
    {
    }

    public void StaminaChanged(ShortDouble value)
    {
    }

    private void RaiseInt(string name, int value) => Raise(name, value.ToString(CultureInfo.InvariantCulture));

    private void Raise(string name, string property) =>
        analyticsUserProperty?.Raise(new Dictionary<string, object> { ["name"] = name, ["property"] = property });
}

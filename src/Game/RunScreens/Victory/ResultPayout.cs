namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// How a result screen pays out gold and gems: every amount is in the balances from the moment it is
/// earned (the run's grant at the win or the defeat, the ad's second grant, the wheel's extra) and
/// the store is saved at once, so leaving the app on the screen loses nothing. The screen only holds
/// back what its counters show, and lets the counters catch up when the coins have flown.
/// </summary>
public sealed class ResultPayout(ShortDoubleVariable? gold, ShortDoubleVariable? gems, ShortDoubleVariable? goldDisplay, ShortDoubleVariable? gemDisplay)
{
    /// <summary>Gold already in the balance that the counter does not show yet.</summary>
    public ShortDouble HeldGold { get; private set; }

    /// <summary>Gems already in the balance that the counter does not show yet.</summary>
    public ShortDouble HeldGems { get; private set; }

    /// <summary>What the gold counter shows while the screen is open.</summary>
    public ShortDouble ShownGold => (gold?.Value ?? default) - HeldGold;

    /// <summary>What the gem counter shows while the screen is open.</summary>
    public ShortDouble ShownGems => (gems?.Value ?? default) - HeldGems;

    /// <summary>Counts amounts that were granted already (the run's rewards) as not yet shown.</summary>
    public void HoldGranted(ShortDouble goldAmount, ShortDouble gemAmount)
    {
        HeldGold += goldAmount;
        HeldGems += gemAmount;
        RefreshDisplays();
    }

    /// <summary>
    /// Adds an amount the screen itself earns to the balances now, tagged <paramref name="action"/>,
    /// saves, and holds it back from the counters until the flight.
    /// </summary>
    public void Grant(ShortDouble goldAmount, ShortDouble gemAmount, string action)
    {
        if (goldAmount.Value != 0 && gold != null)
        {
            gold.action = action;
            gold.Value += goldAmount;
        }

        if (gemAmount.Value != 0 && gems != null)
        {
            gems.action = action;
            gems.Value += gemAmount;
        }

        HoldGranted(goldAmount, gemAmount);
        Save();
    }

    /// <summary>The coins have landed: the counters show the real balances again.</summary>
    public void Release()
    {
        HeldGold = default;
        HeldGems = default;
        RefreshDisplays();
    }

    /// <summary>Writes the store so the balances as they stand survive the app being killed.</summary>
    public static void Save()
    {
        if (!GameData.Save())
        {
            Tarnlog.LogError("ResultPayout", "The store could not be saved; the winnings are kept in memory and saved with the next switch");
        }
    }

    private void RefreshDisplays()
    {
        if (goldDisplay != null)
        {
            goldDisplay.Value = ShownGold;
        }

        if (gemDisplay != null)
        {
            gemDisplay.Value = ShownGems;
        }
    }
}

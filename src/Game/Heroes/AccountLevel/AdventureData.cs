namespace Tarnwick.Heroes.AccountLevel;

/// <summary>
/// The account level (the adventure level in the data): experience collected towards the next level
/// and the level, both in savable variables. Level n needs expBase + expBonus × (n − 2) to go on.
/// </summary>
public class AdventureData : BaseSO
{
    public const int LowestLevel = 1;

    /// <summary>More levels than any grant of the game gives at once; a bound on the level-up loop.</summary>
    public const int MaxLevelsPerGrant = 100_000;

    public ShortDoubleVariable? adventureExp;
    public IntegerVariable? adventureLevel;
    public ShortDouble expBase;
    public ShortDouble expBonus;
    public ShortDoubleEvent? reachLevelXEvent;
    public IntegerVariable? accountLevel;

    public int Level => adventureLevel?.Value ?? LowestLevel;

    public ShortDouble Exp => adventureExp?.Value ?? default;

    /// <summary>
    /// Why the curve cannot be used, or null. There is no maximum level, so the requirement must be
    /// positive at level 1 and must never fall: a requirement of zero or less would let one grant
    /// climb levels for ever.
    /// </summary>
    public string? CurveError
    {
        get
        {
            if (!double.IsFinite(expBase.Value) || !double.IsFinite(expBonus.Value))
            {
                return "the experience curve is not a finite number";
            }

            if (expBonus.Value < 0)
            {
                return "the experience bonus per level is negative";
            }

            return GetRequiredExp(LowestLevel).Value <= 0 ? "level 1 needs no experience" : null;
        }
    }

    public ShortDouble GetRequiredExp(int level) => expBase + (expBonus * (level - 2));

    /// <summary>Checks the curve once the asset is loaded, so a bad content value shows up at start.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (CurveError is { } error)
        {
            Tarnlog.LogError("Account level", id, error);
        }
    }

    /// <summary>
    /// Adds experience, levels up as often as it reaches the requirement (the remainder stays) and
    /// raises <see cref="reachLevelXEvent"/> with the level. With an unusable curve the experience is
    /// kept and no level is gained, so nothing is lost once the content is mended.
    /// </summary>
    public void AddExp(ShortDouble value)
    {
        if (!double.IsFinite(value.Value) || value.Value < 0)
        {
            Tarnlog.LogError("Account level", id, "refused experience", value.Value);
            return;
        }

        if (adventureExp == null || adventureLevel == null)
        {
            Tarnlog.LogError("Account level", id, "has no experience or level variable");
            return;
        }

        var exp = (adventureExp.Value + value).Round.Floor;
        var level = adventureLevel.Value;
        var error = CurveError;
        if (error != null)
        {
            Tarnlog.LogError("Account level", id, error, "- no level gained");
        }
        else
        {
            for (var steps = 0; ; steps++)
            {
                var need = GetRequiredExp(level);
                if (exp < need)
                {
                    break;
                }

                // A stored level below 1 can still meet a requirement of zero or less, and an absurd
                // grant would climb for ever: both stop here with the experience kept.
                if (need.Value <= 0 || steps == MaxLevelsPerGrant)
                {
                    Tarnlog.LogError("Account level", id, "stopped levelling at", level, "with", exp.Value, "experience");
                    break;
                }

                exp -= need;
                level++;
                adventureLevel.Value = level;
                if (accountLevel != null)
                {
                    accountLevel.Value = level;
                }
            }
        }

        adventureExp.Value = exp;
        reachLevelXEvent?.Raise(level);
    }

    public void Add100Exp() => AddExp(100);

    public void Add1000Exp() => AddExp(1000);

    public void Add10000Exp() => AddExp(10000);
}

using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Evolution;

/// <summary>
/// The evolve chain, built at start from a short list of base runes repeated cycle after cycle:
/// cycle c gives the same stats with c times the bonus, three runes per account level.
/// </summary>
public class EvolveManager : BaseSO, IAssetDataCallbacks, IHeroRunes
{
    public const int RunesPerAccountLevel = 3;

    public int count = 300;
    public ShortDoubleVariable? gold;
    public Evolve[] evolvesBase = [];
    public ShortDouble costBase;
    public ShortDouble costFactor;
    public IntegerVariable? gameMode;
    public IHeroVipBonuses? vipManager;

    private bool _initialized;

    /// <summary>The chain; positions past the last whole cycle stay empty.</summary>
    public Evolve?[] Evolves { get; set; } = [];

    public int Count => Math.Max(0, count + (RunesPerAccountLevel * (vipManager?.EvolveMaxLevelBonus ?? 0)));

    public bool ShouldShowNoti
    {
        get
        {
            var balance = gold?.Value ?? default;
            foreach (var rune in Evolves)
            {
                if (rune != null && rune.CanUnlock(balance))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The price of the rune at chain position index (from 0).</summary>
    public ShortDouble CostAt(int index)
    {
        var requireLevel = RequireLevelAt(index);
        return costBase + (costFactor * ((index / RunesPerAccountLevel) - 1) * ((requireLevel / 50) + 1));
    }

    public static int RequireLevelAt(int index) => (index / RunesPerAccountLevel) + 1;

    /// <summary>Builds the chain once per load.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var total = Count;
        Evolves = new Evolve?[total];
        var bases = evolvesBase.Length;
        if (bases == 0)
        {
            Tarnlog.LogError("Evolve chain", id, "has no base runes");
            return;
        }

        if (total % bases != 0)
        {
            Tarnlog.LogError("Evolve chain", id, "length", total, "is not a multiple of", bases, "base runes; the last positions stay empty");
        }

        for (var c = 1; c <= total / bases; c++)
        {
            for (var j = 0; j < bases; j++)
            {
                var index = ((c - 1) * bases) + j;
                Evolves[index] = MakeRune(evolvesBase[j], c, index);
            }
        }
    }

    /// <summary>Nothing in the endless and trial runs; otherwise every unlocked rune's bonus in the artifact layer.</summary>
    public void Activate()
    {
        if (!gameMode.ReadMode().AllowsArtifactsAndRunes())
        {
            return;
        }

        foreach (var rune in Evolves)
        {
            if (rune != null && rune.Unlocked)
            {
                rune.Activate();
            }
        }
    }

    /// <summary>A developer shortcut: every rune in chain order.</summary>
    public void UnlockAll()
    {
        foreach (var rune in Evolves)
        {
            rune?.Unlock();
        }
    }

    public void OnAfterLoad() => _initialized = false;

    public void OnBeforeStore()
    {
    }

    private Evolve MakeRune(Evolve source, int cycle, int index)
    {
        var rune = source.Clone<Evolve>();
        if (source.statModifier != null)
        {
            // The modifier is an asset and a clone would share it: each rune scales its own copy.
            var modifier = source.statModifier.Clone<StatModifier>();
            modifier.modifyValue *= cycle;
            rune.statModifier = modifier;
        }

        rune.Level = index + 1;
        rune.RequireLevel = RequireLevelAt(index);
        rune.Cost = CostAt(index);
        return rune;
    }
}

using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>
/// The one artifact registry: the catalogue, the equipped slots in order and the bought slot count.
/// </summary>
public partial class Artifacts : BaseSO, IHeroArtifacts
{
    public const string GiveFirstTimeIndexSuffix = "_give_first_time_index";

    public ShortDoubleVariable? gold;
    public Artifact[] artifacts = [];
    public CollectionArtifact? equippedCollectionArtifacts;
    public IntegerVariable? slotCount;

    /// <summary>Configured but not read: the slot price has its own curve (<see cref="SlotPrice"/>).</summary>
    public ShortDouble diamondCost;
    public ShortDouble costFactor;

    public IntegerVariable? gameMode;
    public Artifact[] giveFirstTime = [];

    public event Action? OnChangedEvent;

    /// <summary>Set by the idle reward claim while it resolves its table.</summary>
    public bool IsFromAfk { get; set; }

    /// <summary>The next position in <see cref="giveFirstTime"/>.</summary>
    public int GiveArtifactFirstTimeIndex
    {
        get => GameData.Get(id + GiveFirstTimeIndexSuffix, 0);
        set => GameData.Set(id + GiveFirstTimeIndexSuffix, value);
    }

    public int SlotCount => slotCount?.Value ?? 0;

    public IReadOnlyList<Artifact> Equipped => equippedCollectionArtifacts?.list ?? (IReadOnlyList<Artifact>)[];

    public bool IsFull => Equipped.Count >= SlotCount;

    public bool ShouldShowNoti
    {
        get
        {
            var balance = gold?.Value ?? default;
            foreach (var a in artifacts)
            {
                if (a != null && a.CanUpgrade(balance))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The gem price of the next slot.</summary>
    public int Cost => SlotPrice(SlotCount);

    /// <summary>ceil((12.5 s² + 25 s + 105) / 50) × 50 gems with s slots already bought.</summary>
    public static int SlotPrice(int bought)
    {
        double s = bought;
        return (int)(Math.Ceiling(((12.5 * s * s) + (25 * s) + 105) / 50) * 50);
    }

    /// <summary>Fills the equipped slots from the save keys, by slot position (ties keep catalogue order).</summary>
    public override void Initialize()
    {
        base.Initialize();
        var equipped = new List<Artifact>();
        foreach (var a in artifacts)
        {
            if (a != null && a.Equipped && !equipped.Contains(a))
            {
                equipped.Add(a);
            }
        }

        // A stable sort, so equal positions stay in catalogue order.
        var ordered = equipped.OrderBy(a => a.EquipIndex).ToList();
        equippedCollectionArtifacts?.ClearAndAddRange(ordered);
    }

    /// <summary>Nothing in the endless and trial runs; otherwise every equipped artifact in slot order.</summary>
    public void Activate(bool isLogEvent)
    {
        if (!gameMode.ReadMode().AllowsArtifactsAndRunes())
        {
            return;
        }

        foreach (var a in Equipped)
        {
            a.Activate();
        }
    }

    public void Deactivate()
    {
        foreach (var a in Equipped)
        {
            a.Deactivate();
        }
    }

    /// <summary>The first artifact with this id, or none.</summary>
    public Artifact? GetArtifactById(string id)
    {
        foreach (var a in artifacts)
        {
            if (a != null && a.id == id)
            {
                return a;
            }
        }

        return null;
    }

    /// <summary>The artifact at the catalogue position written exactly as this decimal text ("3", not "03").</summary>
    public Artifact? GetArtifactByIdIndex(string id)
    {
        for (var i = 0; i < artifacts.Length; i++)
        {
            if (i.ToString(CultureInfo.InvariantCulture) == id)
            {
                return artifacts[i];
            }
        }

        return null;
    }

    /// <summary>The reward pool: each available artifact repeated by its card need.</summary>
    public List<Artifact> GetAvailableArtifacts()
    {
        var pool = new List<Artifact>();
        foreach (var a in artifacts)
        {
            if (a == null || !a.Available)
            {
                continue;
            }

            var weight = a.GetNeedCard();
            for (var i = 0; i < weight; i++)
            {
                pool.Add(a);
            }
        }

        return pool;
    }

    private void NotifyChanged() => OnChangedEvent?.Invoke();
}

using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// The merge screen's choice: a main item, then one or two materials as its tier's rule asks. Copies
/// that cannot serve are blocked, a complete choice blocks everything else, and deselecting the main
/// item drops the whole choice. The list holds every owned copy below the last tier, highest tier first.
/// </summary>
public sealed class MergeSelection
{
    private readonly List<MergeStatus> _available = [];
    private List<MergeStatus> _shown = [];

    public IReadOnlyList<MergeStatus> Available => _available;

    /// <summary>What the list shows: the filter's slot type, highest tier first.</summary>
    public IReadOnlyList<MergeStatus> Shown => _shown;

    public ItemInventoryType Filter { get; private set; }

    public Equipment? Main { get; private set; }

    public Equipment? First { get; private set; }

    public Equipment? Second { get; private set; }

    public MergeType Rule => Main?.tier?.mergeType ?? MergeType.None;

    public bool Complete =>
        Main != null && First != null
        && ((Rule == MergeType.SameTypeSameTier) || (Rule == MergeType.AllSame && Second != null));

    /// <summary>The materials of a complete choice, in order.</summary>
    public IReadOnlyList<Equipment> Needs => Rule == MergeType.AllSame ? [First!, Second!] : [First!];

    /// <summary>The separate screen is offered for a main item of Legendary or higher chosen alone.</summary>
    public bool CanOfferSeparate => Main != null && First == null && Second == null && TierBands.CanSwitchSet(Main.TierType);

    /// <summary>Rebuilds the list from the owned copies and drops the choice.</summary>
    public void Build(IEnumerable<Equipment> owned)
    {
        _available.Clear();
        var listed = owned.Where(static e => e.TierType != TierType.Mythical3).OrderBy(static e => e.id, StringComparer.Ordinal).ToList();
        var i = 0;
        while (i < listed.Count)
        {
            var j = i;
            while (j < listed.Count && listed[j].id == listed[i].id)
            {
                j++;
            }

            for (var k = i; k < j; k++)
            {
                var needed = listed[k].tier?.mergeType == MergeType.AllSame ? 3 : 2;
                _available.Add(new MergeStatus(listed[k], j - i >= needed));
            }

            i = j;
        }

        Reset();
    }

    public void SetFilter(ItemInventoryType type)
    {
        Filter = type;
        _shown = [.. _available
            .Where(s => type == ItemInventoryType.None || s.Equipment.Type == type)
            .OrderByDescending(static s => s.Equipment.TierType)];
    }

    /// <summary>A tap on an unchosen copy; false when it is blocked, not listed, or the choice is complete.</summary>
    public bool Select(Equipment copy)
    {
        var status = StatusOf(copy);
        if (status == null || status.Blocked || status.Selected || Complete)
        {
            return false;
        }

        status.Selected = true;
        if (Main == null)
        {
            Main = copy;
            SetFilter(copy.Type);
            BlockInvalids();
        }
        else if (First == null)
        {
            First = copy;
            if (Rule == MergeType.SameTypeSameTier || Second != null)
            {
                BlockOthers();
            }
        }
        else if (Second == null && Rule == MergeType.AllSame)
        {
            Second = copy;
            BlockOthers();
        }

        return true;
    }

    /// <summary>A tap on a chosen copy.</summary>
    public void Deselect(Equipment copy)
    {
        var status = StatusOf(copy);
        if (status == null || !status.Selected)
        {
            return;
        }

        status.Selected = false;
        if (ReferenceEquals(copy, Main))
        {
            Reset();
        }
        else if (ReferenceEquals(copy, First))
        {
            First = null;
            BlockInvalids();
        }
        else if (ReferenceEquals(copy, Second))
        {
            Second = null;
            BlockInvalids();
        }
    }

    /// <summary>Drops the choice and lists every slot type.</summary>
    public void Reset()
    {
        Main = First = Second = null;
        foreach (var s in _available)
        {
            s.Selected = false;
            s.Blocked = false;
        }

        SetFilter(ItemInventoryType.None);
    }

    private void BlockInvalids()
    {
        if (Main == null)
        {
            return;
        }

        foreach (var s in _available)
        {
            var e = s.Equipment;
            var valid = e.tier == Main.tier && e.Type == Main.Type && (Rule != MergeType.AllSame || e.id == Main.id);
            s.Blocked = !valid;
        }
    }

    private void BlockOthers()
    {
        foreach (var s in _available)
        {
            s.Blocked = !s.Selected;
        }
    }

    private MergeStatus? StatusOf(Equipment copy) => _available.Find(s => ReferenceEquals(s.Equipment, copy));
}

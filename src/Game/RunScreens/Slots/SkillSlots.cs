/*
 * Draws a fixed array of SkillSlot cells from a SkillGroupCollection, cell i taking group i.
 * Refresh does all the drawing: it runs when the component is enabled and, between BindVariable
 * and UnbindVariable, on the collection's OnChanged. It keeps no copy of the groups, so each call
 * rebuilds the row from the collection.
 */
using Tarnwick.Run.Chapters;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.Slots;

/// <summary>
/// A row of skill slots mirroring one board collection, redrawn on every change while enabled. A duo
/// row stays behind its lock until its chapter is unlocked.
/// </summary>
public class SkillSlots : BaseMono
{
    public bool duo;
    public Chapter? chapterUnlocked;
    public GameObject? containerGo;
    public GameObject? lockedGo;
    public SkillGroupCollection? collection;
    public SkillSlot[] slots = [];

    private Image? _bg;
    private bool _bgTaken;
    private Action? _refresh;

    public bool Open => !duo || chapterUnlocked is { Unlocked: true };

    public override void BindVariable()
    {
        base.BindVariable();
        if (collection != null)
        {
            // The delegate is kept in _refresh so that UnbindVariable can remove the same one, and
            // a later bind reuses it.
            collection.OnChanged += _refresh ??= Refresh;
        }
    }

    public override void UnbindVariable()
    {
        if (collection != null && _refresh != null)
        {
            collection.OnChanged -= _refresh;
        }

        base.UnbindVariable();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        // The flag, not a null test, marks the lookup as done, so an object without an Image is
        // searched only once.
        if (!_bgTaken)
        {
            _bg = GameObject.GetComponent<Image>();
            _bgTaken = true;
        }

        var open = Open;
        if (_bg != null)
        {
            _bg.Enabled = open;
        }

        containerGo?.SetActive(open);
        lockedGo?.SetActive(duo && !open);
        var count = collection?.Count ?? 0;
        if (count > slots.Length)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, $"The row has {slots.Length} slots for {count} skills; the rest are not shown");
        }

        // Cells past the count get null, which empties them: with 3 groups and 5 slots, cells 3
        // and 4 are cleared.
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Setup(i < count ? collection![i] : null, true);
        }
    }
}

/*
 * Deals the skill groups of all collections out to a fixed row of timer items, and deals the whole
 * row again whenever a collection reports a change or the row is enabled.
 */
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.Hud.Timers;

/// <summary>The row of cooldown timers: one per group of the hero's boards, in board order; groups without a cooldown level hide theirs.</summary>
public sealed class UITimerCooldownManager : BaseMono
{
    public SkillGroupCollection[] collections = [];
    public UITimerCooldownSkill[] items = [];

    private readonly Action _changed;

    public UITimerCooldownManager() => _changed = OnChanged;

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var collection in collections)
        {
            collection.OnChanged += _changed;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var collection in collections)
        {
            collection.OnChanged -= _changed;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    /// <summary>
    /// The index k runs on across collections: with boards of 3 and 2 groups and 6 items, the first
    /// fills 0 to 2, the second 3 and 4. Groups beyond the last item get no timer.
    /// </summary>
    public void OnChanged()
    {
        var k = 0;
        foreach (var collection in collections)
        {
            for (var i = 0; i < collection.Count && k < items.Length; i++, k++)
            {
                items[k].Setup(collection[i]);
            }
        }

        // Setup with null clears and hides a leftover item, here number 5.
        for (; k < items.Length; k++)
        {
            items[k].Setup(null);
        }
    }
}

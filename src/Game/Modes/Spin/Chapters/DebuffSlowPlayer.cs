using Tarnwick.Combat.Stats;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>The hero runs slower for the whole run: a combat modifier on its speed.</summary>
public sealed class DebuffSlowPlayer : SpinChapterDebuff
{
    public StatModifier? statModifier;

    public override void Apply() => statModifier?.ActivateCombat();
}

using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Classes;

public partial class Class
{
    /// <summary>The stage talent's level-scaled bonuses on the talent layer.</summary>
    public void ActivateTalent() => Talent?.Activate(Level);

    public void DeactiveTalent() => Talent?.Deactive();

    /// <summary>The elite talent whatever the stage, for the evolution preview.</summary>
    public void ActiveEliteTalent() => eliteTalent?.Activate(Level);

    public void DeactiveEliteTalent() => eliteTalent?.Deactive();

    public void ActiveMasterTalent() => masterTalent?.Activate(Level);

    public void DeactiveMasterTalent() => masterTalent?.Deactive();

    public void ActivatePassive() => Talent?.ActivatePassive();

    public void DeactivePassive() => Talent?.DeactivePassive();

    public string GetPassiveDesKey() => Talent?.passiveKey ?? string.Empty;

    /// <summary>Called by the run hero at each level-up inside a run.</summary>
    public void OnCombatLevelUp() => Talent?.OnCombatLevelUp();

    /// <summary>Takes every buff out, then puts in, from the last to the first, those the hero's level has reached.</summary>
    public void ActivateStatBuffALl() => ActivateStatBuffAll(Level);

    /// <summary>
    /// The stats as they would be at <paramref name="level"/> while <paramref name="read"/> runs: the
    /// stage talent and the level buffs are swapped to that level, then put back. The stored level is
    /// never written, so no save or listener can catch the hero at a level it does not have.
    /// </summary>
    public void PreviewAtLevel(int level, Action read)
    {
        ArgumentNullException.ThrowIfNull(read);
        DeactiveTalent();
        Talent?.Activate(level);
        ActivateStatBuffAll(level);
        try
        {
            read();
        }
        finally
        {
            DeactiveTalent();
            ActivateTalent();
            ActivateStatBuffALl();
        }
    }

    /// <summary>
    /// The stats with another stage's talent while <paramref name="read"/> runs (for the stage preview),
    /// then the current stage's talent again.
    /// </summary>
    public void PreviewStage(Talent? stage, Action read)
    {
        ArgumentNullException.ThrowIfNull(read);
        DeactiveTalent();
        stage?.Activate(Level);
        try
        {
            read();
        }
        finally
        {
            stage?.Deactive();
            ActivateTalent();
        }
    }

    private void ActivateStatBuffAll(int level)
    {
        foreach (var buff in statBuffAlls)
        {
            buff?.Deactivate();
        }

        for (var i = statBuffAlls.Length - 1; i >= 0; i--)
        {
            var buff = statBuffAlls[i];
            if (buff != null && buff.level <= level)
            {
                buff.Activate();
            }
        }
    }
}

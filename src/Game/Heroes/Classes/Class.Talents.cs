namespace Tarnwick.Heroes;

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
    public void ActivateStatBuffALl()
    {
        foreach (var buff in statBuffAlls)
        {
            buff?.Deactivate();
        }

        var level = Level;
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

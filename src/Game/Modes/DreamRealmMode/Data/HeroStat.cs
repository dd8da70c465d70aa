using Tarnwick.Combat.Stats;

namespace Tarnwick.Modes.DreamRealmMode.Data;

/// <summary>
/// One layered stat of a squad hero: the base value and the four modifier lists it took from the run
/// stat it was bound to, evaluated in the run stats' layer order. The lists are the hero's own
/// copies, so each hero of a squad carries and resets its own modifiers.
/// </summary>
public sealed class HeroStat
{
    public float initialValue;

    private List<StatModifier> artifactModifiers = [];
    private List<StatModifier> talentModifiers = [];
    private List<StatModifier> combatModifiers = [];
    private List<StatModifier> _equipmentModifiers = [];

    /// <summary>Raised after every evaluation with the combat value before and after, also when it did not change.</summary>
    public event Action<float, float>? OnChanged;

    public float BaseValue => initialValue;

    public float ArtifactValue { get; private set; }

    public float TalentValue { get; private set; }

    public float EquipmentValue { get; private set; }

    public float CombatValue { get; private set; }

    public IReadOnlyList<StatModifier> ArtifactModifiers => artifactModifiers;

    public IReadOnlyList<StatModifier> TalentModifiers => talentModifiers;

    public IReadOnlyList<StatModifier> CombatModifiers => combatModifiers;

    public IReadOnlyList<StatModifier> EquipmentModifiers => _equipmentModifiers;

    /// <summary>Takes the run stat's base value and a copy of each of its modifier lists, then evaluates.</summary>
    public void BindStat(Stat stat)
    {
        ArgumentNullException.ThrowIfNull(stat);
        initialValue = stat.initialValue;
        artifactModifiers = [.. stat.artifactModifiers];
        talentModifiers = [.. stat.talentModifiers];
        combatModifiers = [.. stat.combatModifiers];
        _equipmentModifiers = [.. stat._equipmentModifiers];
        Evaluate();
    }

    public void Evaluate()
    {
        var old = CombatValue;
        var stages = StatEvaluation.Run(initialValue, artifactModifiers, talentModifiers, _equipmentModifiers, combatModifiers, "hero stat");
        ArtifactValue = stages.Artifact;
        TalentValue = stages.Talent;
        EquipmentValue = stages.Equipment;
        CombatValue = stages.Combat;
        OnChanged?.Invoke(old, CombatValue);
    }

    public void AddArtifact(StatModifier m) => Add(artifactModifiers, m);

    public void AddTalent(StatModifier m) => Add(talentModifiers, m);

    public void AddEquipment(StatModifier m) => Add(_equipmentModifiers, m);

    public void AddCombat(StatModifier m) => Add(combatModifiers, m);

    public void RemoveArtifact(StatModifier m) => Remove(artifactModifiers, m);

    public void RemoveTalent(StatModifier m) => Remove(talentModifiers, m);

    public void RemoveEquipment(StatModifier m) => Remove(_equipmentModifiers, m);

    public void RemoveCombat(StatModifier m) => Remove(combatModifiers, m);

    public void RemoveAllArtifact() => RemoveAll(artifactModifiers);

    public void RemoveAllTalent() => RemoveAll(talentModifiers);

    public void RemoveAllEquipment() => RemoveAll(_equipmentModifiers);

    public void RemoveAllCombat() => RemoveAll(combatModifiers);

    public void RemoveAllModifiers()
    {
        combatModifiers.Clear();
        talentModifiers.Clear();
        artifactModifiers.Clear();
        _equipmentModifiers.Clear();
        Evaluate();
    }

    private void Add(List<StatModifier> list, StatModifier m)
    {
        list.Add(m);
        Evaluate();
    }

    /// <summary>A modifier that is not in the list changes nothing and raises nothing.</summary>
    private void Remove(List<StatModifier> list, StatModifier m)
    {
        if (list.Remove(m))
        {
            Evaluate();
        }
    }

    private void RemoveAll(List<StatModifier> list)
    {
        list.Clear();
        Evaluate();
    }
}

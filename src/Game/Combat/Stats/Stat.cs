namespace Tarnwick.Combat.Stats;

/// <summary>
/// A tunable attribute of the hero: a base value and four ordered layers of modifiers. Every change of
/// a layer re-evaluates the four stage values at once, so reading <see cref="CombatValue"/> in the
/// frame path is a field read.
/// </summary>
public class Stat : BaseSO, IAssetDataCallbacks
{
    public const string ArtifactMultError = "Talent modifier can not use Mult operator";
    public const string TalentMultError = "Talent modifier can not use Mult, use MultAdaptive instead";

    public string title = string.Empty;
    public IAsset? icon;
    public string statFormat0 = string.Empty;
    public string statFormat1 = string.Empty;
    public string statFormat2 = string.Empty;
    public string statFormat3 = string.Empty;
    public string statFormat4 = string.Empty;
    public float initialValue;

    public List<StatModifier> artifactModifiers = [];
    public List<StatModifier> talentModifiers = [];
    public List<StatModifier> combatModifiers = [];
    public List<StatModifier> _equipmentModifiers = [];

    /// <summary>Raised at the end of every evaluation with (old, new) combat value, also when it did not change.</summary>
    public event Action<float, float>? OnChanged;

    public float BaseValue => initialValue;

    public float ArtifactValue { get; set; }

    public float TalentValue { get; set; }

    public float EquipmentValue { get; set; }

    public float CombatValue { get; set; }

    public List<StatModifier> ArtifactModifiers => artifactModifiers;

    public List<StatModifier> TalentModifiers => talentModifiers;

    public List<StatModifier> CombatModifiers => combatModifiers;

    public List<StatModifier> EquipmentModifiers => _equipmentModifiers;

    /// <summary>
    /// Puts the stat in its loaded state: the artifact, talent and combat layers start empty, the
    /// equipment layer keeps what content gave it, and the stage values are computed from the base.
    /// </summary>
    public void OnAfterLoad()
    {
        artifactModifiers = [];
        talentModifiers = [];
        combatModifiers = [];
        _equipmentModifiers ??= [];
        CombatValue = initialValue;
        Evaluate();
    }

    public void OnBeforeStore()
    {
    }

    public void Add(StatLayer layer, StatModifier modifier)
    {
        if (!CanHold(layer, modifier))
        {
            return;
        }

        ListOf(layer).Add(modifier);
        Evaluate();
    }

    /// <summary>Removes the first occurrence; a modifier that is not there changes nothing and raises nothing.</summary>
    public void Remove(StatLayer layer, StatModifier modifier)
    {
        if (ListOf(layer).Remove(modifier))
        {
            Evaluate();
        }
    }

    public void RemoveAll(StatLayer layer)
    {
        ListOf(layer).Clear();
        Evaluate();
    }

    public void AddArtifact(StatModifier m) => Add(StatLayer.Artifact, m);

    public void AddTalent(StatModifier m) => Add(StatLayer.Talent, m);

    public void AddEquipment(StatModifier m) => Add(StatLayer.Equipment, m);

    public void AddCombat(StatModifier m) => Add(StatLayer.Combat, m);

    public void RemoveArtifact(StatModifier m) => Remove(StatLayer.Artifact, m);

    public void RemoveTalent(StatModifier m) => Remove(StatLayer.Talent, m);

    public void RemoveEquipment(StatModifier m) => Remove(StatLayer.Equipment, m);

    public void RemoveCombat(StatModifier m) => Remove(StatLayer.Combat, m);

    public void AddInventoryAttribute(StatModifier m) => AddEquipment(m);

    public void RemoveInventoryAttribute(StatModifier m) => RemoveEquipment(m);

    public void RemoveAllArtifact() => RemoveAll(StatLayer.Artifact);

    public void RemoveAllTalent() => RemoveAll(StatLayer.Talent);

    public void RemoveAllEquipment() => RemoveAll(StatLayer.Equipment);

    public void RemoveAllCombat() => RemoveAll(StatLayer.Combat);

    public void RemoveAllModifiers()
    {
        combatModifiers.Clear();
        talentModifiers.Clear();
        artifactModifiers.Clear();
        _equipmentModifiers.Clear();
        Evaluate();
    }

    public void RemoveAllEquipmentModifier(StatModifier m)
    {
        _equipmentModifiers.RemoveAll(x => ReferenceEquals(x, m));
        Evaluate();
    }

    public void RemoveFirstCombatModifier()
    {
        if (combatModifiers.Count > 0)
        {
            combatModifiers.RemoveAt(0);
            Evaluate();
        }
    }

    public void Evaluate()
    {
        var old = CombatValue;
        StatEvaluation.Run(this);
        OnChanged?.Invoke(old, CombatValue);
    }

    /// <summary>The display text with the value: <see cref="statFormat0"/>.</summary>
    public string GetValueText() => StringFormat.Apply(statFormat0, CombatValue);

    /// <summary>
    /// The screens' line: the talent value, plus the run's bonus over it when there is one.
    /// </summary>
    public string GetTalentText()
    {
        var bonus = CombatValue - TalentValue;
        return bonus > 0f
            ? StringFormat.Apply(statFormat1, title, TalentValue, bonus)
            : StringFormat.Apply(statFormat2, title, TalentValue);
    }

    /// <summary>
    /// A floor or a ceiling has no meaning before the equipment stage, and an operator outside the
    /// enumeration cannot be applied at all; both are refused here so that evaluation never stops
    /// half way with stale later values.
    /// </summary>
    private bool CanHold(StatLayer layer, StatModifier? modifier)
    {
        if (modifier == null)
        {
            Tarnlog.LogError("Refused an empty modifier in the", layer, "layer of", id);
            return false;
        }

        var op = modifier.modifyOperator;
        if (!Enum.IsDefined(op))
        {
            Tarnlog.LogError("Refused modifier", modifier.id, "with unknown operator", (int)op, "in the", layer, "layer of", id);
            return false;
        }

        if (layer is StatLayer.Artifact or StatLayer.Talent && op is StatModifyOperator.Max or StatModifyOperator.Min)
        {
            Tarnlog.LogError("Refused modifier", modifier.id, "with operator", op, "in the", layer, "layer of", id);
            return false;
        }

        return true;
    }

    private List<StatModifier> ListOf(StatLayer layer) => layer switch
    {
        StatLayer.Artifact => artifactModifiers,
        StatLayer.Talent => talentModifiers,
        StatLayer.Equipment => _equipmentModifiers,
        _ => combatModifiers,
    };
}

namespace Tarnwick.Combat.Stats;

/// <summary>
/// One change to one stat. Which layer it goes into is the caller's choice; every Activate is paired
/// with the matching Deactivate by its owner.
/// </summary>
public class StatModifier : BaseSO
{
    public const string MissingFormat = "missing format";

    public Stat? stat;
    public StatModifyOperator modifyOperator;
    public float modifyValue;
    public StringFormat? format;
    public StringFormat? formatValue;

    /// <summary>Applies the operator to the running value; an undefined operator is an out-of-range error.</summary>
    public float Evaluate(float value, float rawValue) => modifyOperator switch
    {
        StatModifyOperator.Add => value + modifyValue,
        StatModifyOperator.Mult => value * modifyValue,
        StatModifyOperator.MultAdaptive => value + ((modifyValue - 1f) * rawValue),
        StatModifyOperator.Max => MathF.Max(value, modifyValue),
        StatModifyOperator.Min => MathF.Min(value, modifyValue),
        _ => throw new ArgumentOutOfRangeException(null, modifyOperator, $"Unknown stat operator in {nameof(modifyOperator)}."),
    };

    public void ActivateArtifact() => Target()?.AddArtifact(this);

    public void ActivateTalent() => Target()?.AddTalent(this);

    public void ActivateEquipment() => Target()?.AddEquipment(this);

    public void ActivateCombat() => Target()?.AddCombat(this);

    public void DeactivateArtifact() => Target()?.RemoveArtifact(this);

    public void DeactivateTalent() => Target()?.RemoveTalent(this);

    public void DeactivateEquipment() => Target()?.RemoveEquipment(this);

    public void DeactivateCombat() => Target()?.RemoveCombat(this);

    public string GetDescription() => Describe(format);

    public string GetValueDescription() => Describe(formatValue);

    /// <summary>
    /// The description as a template, its number the parameter <paramref name="name"/> ("Attack +{0:0%}"
    /// is "Attack +{name}"), with that number written as the format writes it ("5%").
    /// </summary>
    public (string Template, string Value) DescribeAs(string name)
    {
        var text = format?.format;
        if (text == null)
        {
            return (MissingFormat, string.Empty);
        }

        var open = text.IndexOf("{0", StringComparison.Ordinal);
        var close = open < 0 ? -1 : text.IndexOf('}', open);
        if (close < 0)
        {
            return (text, string.Empty);
        }

        var number = StringFormat.Apply(text[open..(close + 1)], Shown);
        return (text[..open] + "{" + name + "}" + text[(close + 1)..], number);
    }

    private string Describe(StringFormat? text)
    {
        if (text == null)
        {
            return MissingFormat;
        }

        return StringFormat.Apply(text.format, Shown);
    }

    // A percentage is described by what it adds: 1.1 reads as 0.1.
    private float Shown => modifyOperator == StatModifyOperator.MultAdaptive ? modifyValue - 1f : modifyValue;

    private Stat? Target()
    {
        if (stat == null)
        {
            Tarnlog.LogError("Stat modifier has no stat", id);
        }

        return stat;
    }
}

namespace Tarnwick.Framework.Variables;

/// <summary>
/// A constant-or-variable value inside a component: reads and writes go to <see cref="variable"/>
/// when <see cref="useVariable"/> is set (with everything a variable write does), else to the constant.
/// </summary>
public abstract class BaseReference<TType, TVariable> : BaseReference, IReference<TType, TVariable>
    where TVariable : BaseVariable<TType>
{
    public bool useVariable;
    public TType constantValue = default!;
    public TVariable? variable;

    public TType Value
    {
        get => useVariable ? Variable.Value : constantValue;
        set
        {
            if (useVariable)
            {
                Variable.Value = value;
            }
            else
            {
                constantValue = value;
            }
        }
    }

    private TVariable Variable => variable ?? throw new InvalidOperationException($"{GetType().Name} uses a variable but none is set.");

    public override string ToString() => Convert.ToString(Value, CultureInfo.CurrentCulture) ?? string.Empty;
}

using Tarnwick.Framework.Events.Listeners;

namespace Tarnwick.Framework.Variables;

/// <summary>A convertible listener of a variable that, with <see cref="setOnEnable"/>, pushes the current value when enabled and initialised.</summary>
public abstract class BaseConvertibleVariableListener<TType, TVariable> : BaseConvertibleEventListener<TType, TVariable>
    where TVariable : BaseVariable<TType>
{
    public bool setOnEnable;

    public override void Initialize()
    {
        base.Initialize();
        Push();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Push();
    }

    private void Push() => CurrentValuePush.To(this, @event, setOnEnable);
}

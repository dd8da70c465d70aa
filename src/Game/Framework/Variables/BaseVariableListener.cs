using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Variables;

/// <summary>
/// Forwards every change of a variable to its response and, with <see cref="setOnEnable"/>, pushes
/// the current value when it is enabled and again when it is initialised.
/// </summary>
public abstract class BaseVariableListener<TType, TVariable, TResponse> : BaseEventListener<TType, TVariable, TResponse>
    where TVariable : BaseVariable<TType>
    where TResponse : BaseEventResponse<TType>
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

namespace Tarnwick.Framework.Variables;

/// <summary>
/// What a variable listener with <c>setOnEnable</c> does when it is enabled and when it is initialised:
/// hands the variable's current value to itself as though the variable had just changed.
/// </summary>
internal static class CurrentValuePush
{
    public static void To<TType>(IEventListener<TType> listener, BaseVariable<TType>? variable, bool setOnEnable)
    {
        if (setOnEnable && variable != null)
        {
            listener.OnEventRaised(variable.Value);
        }
    }
}

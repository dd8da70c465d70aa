namespace Tarnwick.Framework.Events.Responses;

/// <summary>
/// The checks every configured response applies to a callback. Scene data binds responses to
/// method groups only: a copy of a template rebinds a callback whose target lies in the copied
/// tree, which works for a method of a component but not for a lambda's hidden closure.
/// </summary>
internal static class ResponseCallbacks
{
    public static void Check(Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (callback.GetInvocationList().Length != 1)
        {
            throw new ArgumentException("A response callback is one method; add each method on its own.", nameof(callback));
        }

        // The compiler names lambdas and local functions "<Outer>b__..." and "<Outer>g__...".
        if (callback.Method.Name.StartsWith('<'))
        {
            throw new ArgumentException(
                $"A response callback must be a method group, not a lambda ({callback.Method.DeclaringType?.Name}.{callback.Method.Name}).",
                nameof(callback));
        }
    }
}

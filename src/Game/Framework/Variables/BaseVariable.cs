namespace Tarnwick.Framework.Variables;

/// <summary>
/// A variable asset: an event of <typeparamref name="T"/> that also holds a value. A run-time
/// variable keeps its value in the asset and starts from <see cref="initializeValue"/> on every load;
/// a savable one keeps it in the save store under its <c>id</c> and has no copy of its own.
/// </summary>
public abstract class BaseVariable<T> : BaseEvent<T>, IVariable<T>, IAssetDataCallbacks
{
    public T initializeValue = default!;
    public bool isSavable;
    public bool isRaiseEvent;
    public T runtimeValue = default!;

    /// <summary>
    /// Reads the store every time for a savable variable. Every write raises when
    /// <see cref="isRaiseEvent"/> is set, also when the value is unchanged.
    /// </summary>
    public T Value
    {
        get => isSavable ? GameData.Get(id, initializeValue)! : runtimeValue;
        set
        {
            if (isSavable)
            {
                GameData.Set(id, value);
            }
            else
            {
                runtimeValue = value;
            }

            if (isRaiseEvent)
            {
                Raise(value);
            }
        }
    }

    public void OnAfterLoad() => runtimeValue = initializeValue;

    public void OnBeforeStore()
    {
    }

    public override string ToString() => Convert.ToString(Value, CultureInfo.CurrentCulture) ?? string.Empty;
}

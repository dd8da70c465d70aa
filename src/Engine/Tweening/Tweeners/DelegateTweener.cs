using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>Tweens any value through a getter and a setter of the caller's own.</summary>
internal sealed class DelegateTweener<T> : Tweener<T>
    where T : struct
{
    private Func<T>? _getter;
    private Action<T>? _setter;

    internal void Bind(Func<T> getter, Action<T> setter)
    {
        _getter = getter;
        _setter = setter;
    }

    private protected override T Read() => _getter!();

    private protected override void Write(T value) => _setter!(value);

    private protected override void OnRecycleAccessors()
    {
        _getter = null;
        _setter = null;
    }
}

using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// Tweens a value of a target object through a getter and a setter that take the target, so static
/// lambdas serve every target without a closure.
/// </summary>
internal sealed class TargetTweener<TTarget, T> : Tweener<T>
    where TTarget : class
    where T : struct
{
    private TTarget? _owner;
    private Func<TTarget, T>? _getter;
    private Action<TTarget, T>? _setter;

    internal void Bind(TTarget owner, Func<TTarget, T> getter, Action<TTarget, T> setter)
    {
        _owner = owner;
        _getter = getter;
        _setter = setter;
        Target = owner;
    }

    private protected override T Read() => _getter!(_owner!);

    private protected override void Write(T value) => _setter!(_owner!, value);

    private protected override void OnRecycleAccessors()
    {
        _owner = null;
        _getter = null;
        _setter = null;
    }
}

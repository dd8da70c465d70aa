namespace Stalwen.Engine.Tweening.Core;

/// <summary>Finished tween objects kept by kind for reuse, so starting a tween in play allocates nothing.</summary>
internal sealed class TweenPool
{
    private readonly Dictionary<Type, Stack<Tween>> _free = [];

    public int FreeCount { get; private set; }

    public T Rent<T>(Func<T> create)
        where T : Tween
    {
        if (_free.TryGetValue(typeof(T), out var stack) && stack.Count > 0)
        {
            FreeCount--;
            return (T)stack.Pop();
        }

        return create();
    }

    /// <summary>How many tween objects of <paramref name="type"/> wait for reuse.</summary>
    public int FreeOf(Type type) => _free.TryGetValue(type, out var stack) ? stack.Count : 0;

    public void Return(Tween tween)
    {
        var type = tween.GetType();
        if (!_free.TryGetValue(type, out var stack))
        {
            stack = new Stack<Tween>();
            _free.Add(type, stack);
        }

        stack.Push(tween);
        FreeCount++;
    }
}

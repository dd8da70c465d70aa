using System.Numerics;

namespace Stalwen.Engine.Input;

/// <summary>An input source that tests and headless runs set by hand.</summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly HashSet<Key> _held = [];

    public Vector2 PointerPosition { get; set; }

    public bool PointerHeld { get; set; }

    public float ScrollDelta { get; set; }

    public string Typed { get; set; } = string.Empty;

    public ReadOnlySpan<char> TypedText => Typed;

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public void Press(Key key) => _held.Add(key);

    public void Release(Key key) => _held.Remove(key);
}

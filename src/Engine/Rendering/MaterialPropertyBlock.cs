namespace Stalwen.Engine.Rendering;

/// <summary>
/// Per-renderer values read by the drawing backend, set by name the way a material's properties
/// are. The fill phase and fill colour blend a renderer towards a flat colour (hit flashes, status
/// tints); other names are kept so that callers can read back what they wrote.
/// </summary>
public sealed class MaterialPropertyBlock
{
    /// <summary>The fill amount, 0 (none) to 1 (flat fill colour).</summary>
    public const string FillPhase = "_FillPhase";

    public const string FillColor = "_FillColor";

    private const int Capacity = 8;
    private readonly string[] _floatNames = new string[Capacity];
    private readonly float[] _floats = new float[Capacity];
    private readonly string[] _colorNames = new string[Capacity];
    private readonly Color[] _colors = new Color[Capacity];
    private int _floatCount;
    private int _colorCount;

    public bool IsEmpty => _floatCount == 0 && _colorCount == 0;

    public void SetFloat(string name, float value) => Set(_floatNames, _floats, ref _floatCount, name, value);

    public void SetColor(string name, Color value) => Set(_colorNames, _colors, ref _colorCount, name, value);

    public float GetFloat(string name) => IndexOf(_floatNames, _floatCount, name) is var i and >= 0 ? _floats[i] : 0f;

    public Color GetColor(string name) => IndexOf(_colorNames, _colorCount, name) is var i and >= 0 ? _colors[i] : Color.Clear;

    public void Clear()
    {
        _floatCount = 0;
        _colorCount = 0;
    }

    internal void CopyTo(MaterialPropertyBlock target)
    {
        Array.Copy(_floatNames, target._floatNames, Capacity);
        Array.Copy(_floats, target._floats, Capacity);
        Array.Copy(_colorNames, target._colorNames, Capacity);
        Array.Copy(_colors, target._colors, Capacity);
        target._floatCount = _floatCount;
        target._colorCount = _colorCount;
    }

    private static int IndexOf(string[] names, int count, string name)
    {
        for (var i = 0; i < count; i++)
        {
            if (string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    private static void Set<T>(string[] names, T[] values, ref int count, string name, T value)
    {
        var index = IndexOf(names, count, name);
        if (index < 0)
        {
            if (count == Capacity)
            {
                throw new InvalidOperationException($"A property block holds at most {Capacity} values of a kind; '{name}' does not fit.");
            }

            index = count++;
            names[index] = name;
        }

        values[index] = value;
    }
}

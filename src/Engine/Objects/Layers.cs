namespace Stalwen.Engine.Objects;

/// <summary>The 32 named layers objects live on; content names them once at start-up.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    // One table for the process; one per async flow under a test host, so a test that names or clears
    // layers does not rename them under another running beside it.
    private static readonly FlowLocal<string[]> Tables = new();

    private static string[] Names => Tables.GetOrCreate(CreateDefaults);

    public static string LayerToName(int layer) => layer is >= 0 and < Count ? Names[layer] : string.Empty;

    /// <summary>The index of a named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        var names = Names;
        for (var i = 0; i < Count; i++)
        {
            if (!string.IsNullOrEmpty(names[i]) && string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    public static void SetName(int layer, string name)
    {
        if (layer is < 0 or >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
        }

        Names[layer] = name;
    }

    private static string[] CreateDefaults()
    {
        var names = new string[Count];
        Array.Fill(names, string.Empty);
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}

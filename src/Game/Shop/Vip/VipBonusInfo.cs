namespace Tarnwick.Shop.Vip;

/// <summary>One bonus line of the privilege screen at a previewed level.</summary>
public sealed class VipBonusInfo(VipBonusType type, string label, Func<float, string> format)
{
    public VipBonusType Type { get; } = type;

    /// <summary>The localisation term of the line.</summary>
    public string Label { get; } = label;

    public bool IsUnlocked { get; private set; }

    /// <summary>The bonus changes at the previewed level, above the current one.</summary>
    public bool IsNew { get; private set; }

    public float Value { get; private set; }

    public string DisplayValue => format(Value);

    public string TextColor => IsNew ? "green" : "white";

    public void Update(float[]? table, int currentLevel, int previewLevel)
    {
        if (table is null || previewLevel < 0 || previewLevel >= table.Length)
        {
            Value = 0;
            IsUnlocked = false;
            IsNew = false;
            return;
        }

        Value = table[previewLevel];
        IsUnlocked = Value > 0;
        IsNew = previewLevel != 0 && currentLevel < previewLevel && table[previewLevel] != table[previewLevel - 1] && table[previewLevel - 1] != 0;
    }
}

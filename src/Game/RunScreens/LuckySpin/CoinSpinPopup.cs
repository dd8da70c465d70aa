namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>The slot machine whose decoys wear the icons of the skills the machine could give, shuffled for each reel.</summary>
public sealed class CoinSpinPopup : LuckySpinPopup
{
    public override void SetupSlots()
    {
        base.SetupSlots();
        var icons = luckySpinConfig?.GetSkillIcons() ?? [];
        var random = WorldOrNull?.Random ?? new RandomSource(1);
        foreach (var reel in slots)
        {
            SetMaskIcon(reel, icons);
            icons = ShuffleList(icons, random);
        }
    }

    /// <summary>Cell i wears icon i, except the winning cell, which keeps its own picture.</summary>
    public static void SetMaskIcon(LuckySpinSlot reel, IReadOnlyList<IAsset> icons)
    {
        var items = reel.Items;
        var winning = LuckySpinSlot.WinningCell(items.Count);
        for (var i = 0; i < items.Count && i < icons.Count; i++)
        {
            if (i != winning)
            {
                items[i].Icon = icons[i];
            }
        }

        reel.magneticScrollRect?.UpdateData(items.Count);
    }

    /// <summary>A new list: entry i swapped with an entry drawn from 1 to count - 1, for each i but the last.</summary>
    public static List<IAsset> ShuffleList(IReadOnlyList<IAsset> icons, RandomSource random)
    {
        var result = new List<IAsset>(icons);
        for (var i = 0; i < result.Count - 1; i++)
        {
            var j = random.Range(1, result.Count);
            (result[i], result[j]) = (result[j], result[i]);
        }

        return result;
    }
}

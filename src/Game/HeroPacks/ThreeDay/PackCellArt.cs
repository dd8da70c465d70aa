using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Tabs;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The drawn stand-ins of the pack cells' sprites: a colour per icon and background, and a word.</summary>
public static class PackCellArt
{
    public static readonly Color GrayBack = new(0.32f, 0.35f, 0.42f);
    public static readonly Color GoldBack = new(0.85f, 0.62f, 0.18f);
    public static readonly Color NormalHero = new(0.3f, 0.5f, 0.85f);
    public static readonly Color EliteHero = new(0.62f, 0.36f, 0.9f);
    public static readonly Color MasterHero = new(0.92f, 0.4f, 0.22f);

    public static Color BackColor(PackCellBack back) => back switch
    {
        PackCellBack.Gold => GoldBack,
        PackCellBack.NormalClass => NormalHero,
        PackCellBack.EliteClass => EliteHero,
        PackCellBack.MasterClass => MasterHero,
        _ => GrayBack,
    };

    /// <summary>The id of the icon's picture in the world's picture book; null where the cell shows no icon.</summary>
    public static string? PictureId(PackCellIcon icon) => icon switch
    {
        PackCellIcon.Gold => "currency.gold",
        PackCellIcon.Gem => "currency.gems",
        PackCellIcon.RemoveAds => "reward.remove-ads",
        PackCellIcon.ChestGold => "chest.gold",
        PackCellIcon.ChestArtifact => "chest.artifact",
        PackCellIcon.ChooseChest => "chest.choose-item",
        _ => null,
    };

    /// <summary>Shows the cell's word upper-cased; a hero cell names its hero in its rank ("ELITE {hero}").</summary>
    public static void Show(Text label, PackCellIcon icon, PackCellBack back, Class? hero)
    {
        label.UpperCase = true;
        var word = Label(icon, back);
        var name = hero?.title ?? "HERO";
        if (word == HeroWord)
        {
            label.Value = name;
        }
        else if (word.Contains(HeroWord, StringComparison.Ordinal))
        {
            label.SetTemplate(word, ("hero", name));
        }
        else
        {
            label.Value = word;
        }
    }

    private const string HeroWord = "{hero}";

    /// <summary>The cell's word, a template with {hero} where it names the hero.</summary>
    public static string Label(PackCellIcon icon, PackCellBack back) => icon switch
    {
        PackCellIcon.Gold => "GOLD",
        PackCellIcon.Gem => "GEMS",
        PackCellIcon.RemoveAds => "NO ADS",
        PackCellIcon.ChestGold => "CHEST",
        PackCellIcon.ChestArtifact => "RELIC CHEST",
        PackCellIcon.ChooseChest => "PICK ONE",
        _ => back switch
        {
            PackCellBack.EliteClass => "ELITE {hero}",
            PackCellBack.MasterClass => "MASTER {hero}",
            PackCellBack.NormalClass => HeroWord,
            _ => string.Empty,
        },
    };
}

using Tarnwick.Skills.Ultimate;

namespace Stalwen.Content.Heroes;

/// <summary>
/// What the home screens know of a class's ultimate: a hero template that carries the ultimate's texts
/// and icon, and the ultimate's figure for the panels. The run builds the playable ultimate itself.
/// </summary>
public static class UltimateCards
{
    public const float FigureSize = 84f;

    /// <summary>A hero template whose ultimate is the class's, for reading, never for firing.</summary>
    public static GameObject HeroTemplate(HeroDefinition hero)
    {
        var entry = UltimateTable.Find(UltimateTable.OfHero[hero.Id]);
        var template = GameObject.CreateTemplate("hero_card_" + hero.Id);

        // A card is read for its ultimate's texts and icon; it never plays, so it needs none of a hero's wires.
        WiringCheck.MarkReadOnly(template);
        var player = template.AddComponent<Player>();
        player.id = hero.Id;
        player.ultimate = new UltimateCard
        {
            Name = entry.Id,
            id = entry.Id,
            title = entry.Title,
            titleKey = entry.Title,
            desc = entry.Desc,
            descKey = entry.Desc,
            icon = UltimateArt.IconOf(entry.Id),
            iconOff = UltimateArt.IconOff,
            cooldown = entry.Cooldown,
            duration = entry.Duration,
        };
        return template;
    }

    /// <summary>The ultimate's figure on a panel: its round icon.</summary>
    public static GameObject Figure(HeroDefinition hero)
    {
        var template = GameObject.CreateTemplate("ultimate_figure_" + hero.Id);
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(FigureSize);
        var image = template.AddComponent<Image>();
        image.Sprite = UltimateArt.IconOf(UltimateTable.OfHero[hero.Id]);
        image.RaycastTarget = false;
        return template;
    }

    /// <summary>An ultimate as the home screens show it: texts and icon only.</summary>
    private sealed class UltimateCard : UltimateSkill
    {
    }
}

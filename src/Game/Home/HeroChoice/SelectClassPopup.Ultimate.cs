/*
 * Builds the ultimate panel and points it at a hero through one shared variable, shownClass.
 * BuildUltimatePanel wires the panel to that variable, and ShowUltimateOf changes its value and
 * then refreshes the panel. LastPlayed picks a hero from a given list.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Info;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.HeroChoice;

/// <summary>The hero choice's ultimate panel: what the hero last played (or the first) fires.</summary>
public partial class SelectClassPopup
{
    public UltimateInfo? ultimateInfo;

    /// <summary>The class the ultimate panel shows.</summary>
    public ClassVariable shownClass = new() { id = "select_class_shown" };

    /// <summary>Shows <paramref name="hero"/>'s ultimate on the panel.</summary>
    public void ShowUltimateOf(Class? hero)
    {
        shownClass.Value = hero;
        // Without a panel the hero is still stored, and a panel built later is given the same
        // variable.
        if (ultimateInfo != null)
        {
            ultimateInfo.upgradeClass = shownClass;
            ultimateInfo.Refresh();
        }
    }

    /// <summary>
    /// An id that matches no class falls back to the first: with classes "a" and "b", last "b"
    /// gives "b" and last "x" gives "a". An empty list gives null.
    /// </summary>
    private Class? LastPlayed(Class[] classes)
    {
        var last = launch.lastPlayedClassId?.Value;
        return Array.Find(classes, c => c.Id == last) ?? (classes.Length > 0 ? classes[0] : null);
    }

    /// <summary>
    /// Fills in no hero itself; ShowUltimateOf must run afterwards to refresh the panel just built.
    /// </summary>
    private void BuildUltimatePanel(Transform parent, Vector2 position)
    {
        var strip = HomeArt.Panelled(parent, "UltimatePanel", new Vector2(470f, 110f), position, new Color(0.1f, 0.13f, 0.2f), 22f);
        var container = UiFactory.CreateRect(strip.Transform, "UltimateIcon", new Vector2(84f, 84f), new Vector2(-180f, 0f));
        var name = HomeArt.Caption(strip.Transform, "UltimateName", string.Empty, 24f, new Vector2(340f, 34f), new Vector2(45f, 24f), HomeArt.Gold);
        name.Alignment = TextAnchor.MiddleLeft;
        var desc = HomeArt.Caption(strip.Transform, "UltimateDesc", string.Empty, 17f, new Vector2(340f, 56f), new Vector2(45f, -18f), new Color(0.9f, 0.92f, 0.96f));
        desc.Alignment = TextAnchor.MiddleLeft;
        desc.Bold = false;
        var info = strip.GameObject.AddComponent<UltimateInfo>();
        info.ultimateName = name.GameObject.AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        info.ultimateDesc = desc.GameObject.AddComponent<Stalwen.Engine.Localization.LocalizedText>();
        info.iconContainer = container.Transform;
        info.upgradeClass = shownClass;
        ultimateInfo = info;
    }
}

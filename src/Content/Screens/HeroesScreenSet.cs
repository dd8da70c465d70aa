/*
 * Brings up the heroes tab, its popups and the artifacts and runes pages on a stocked demo player.
 * Heroes is the entry for every view here: it opens the tab, calls Stock beforehand and gives null
 * until a hero is shown. Behind and LevelReset chain popups on top of that tab, while Extras turns
 * to the neighbouring page for artifacts and runes. The stock is written to the game data, so it
 * outlasts a single view.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Heroes;

namespace Stalwen.Content.Screens;

/// <summary>
/// The heroes tab, its popups, and the artifacts and runes pages. The demo player is stocked when the
/// tab first opens: gold and gems to level with, the charmer's jigsaw half collected, the knight's
/// elite pieces complete, two artifacts found and a few runes bought.
/// </summary>
internal sealed class HeroesScreenSet : IScreenSet
{
    /// <summary>
    /// Index into the tab bar's buttons, counted from zero, so 3 presses the fourth button.
    /// </summary>
    private const int HeroesTab = 3;

    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("heroes", "the heroes tab: the row of heroes and the one shown", SceneNames.Home, s => Heroes(s) != null);
        catalog.Add("hero-ultimate", "the heroes tab with the shown hero's ultimate held down: its panel in place of the model", SceneNames.Home, s => Heroes(s) is { } tab && Hold(tab));
        catalog.Add("hero-locked", "the heroes tab showing a hero still to recruit", SceneNames.Home, s => Heroes(s) is { } tab && Pick(tab, "charmer"));
        catalog.Add("hero-level-up", "a hero's level-up popup", SceneNames.Home, s => Behind<UpgradeHeroPopup>(s, tab => tab.OnClickUpgrade()));
        catalog.Add("hero-level-reset", "a hero's level reset popup", SceneNames.Home, LevelReset);
        catalog.Add("hero-stage", "the elite stage preview", SceneNames.Home, s => Behind<EvolveHeroPopup>(s, tab => tab.OnClickElite()));
        catalog.Add("hero-elite-up", "the elite-up of a hero whose pieces are complete", SceneNames.Home, s => Behind<EliteUpHeroPopup>(s, tab => tab.PopupStack?.Show<EliteUpHeroPopup>(true, BasePopupController.ShowAction.DoNothing, tab.Shown)));
        // The charmer is picked before the ads button is pressed, so the popup opens for that hero
        // and not for the one shown earlier.
        catalog.Add("hero-pieces", "the piece popup of a hero still to recruit", SceneNames.Home, s => Behind<GetHeroFragmentPopup>(s, tab => { Pick(tab, "charmer"); tab.OnClickAds(); }));
        catalog.Add("hero-unlock", "the new hero popup", SceneNames.Home, s => Behind<UnlockHeroPopup>(s, tab => tab.PopupStack?.Show<UnlockHeroPopup>(true, BasePopupController.ShowAction.DoNothing, tab.Shown)));
        catalog.Add("hero-explain", "what elite pieces are for", SceneNames.Home, s => Behind<ExplainPopup>(s, tab => tab.PopupStack?.Show<ExplainPopup>()));
        catalog.Add("artifacts", "the artifacts page: equipped slots and the list", SceneNames.Home, s => Extras(s, 0) != null);
        catalog.Add("artifact-detail", "an artifact's detail popup", SceneNames.Home, ArtifactDetail);
        catalog.Add("artifact-locked", "a locked artifact's detail: where it is found, and the way to the shop that sells it", SceneNames.Home, LockedArtifactDetail);
        catalog.Add("runes", "the rune track at the player's account level", SceneNames.Home, s => Extras(s, 1) != null);
    }

    /// <summary>The heroes tab, opened by its button in the tab bar; the demo player is stocked the first time.</summary>
    internal static ClassTab? Heroes(ScreenStage stage)
    {
        if (stage.Home == null || stage.Find<ClassTab>() is not { } tab)
        {
            return null;
        }

        if (!tab.GameObject.ActiveInHierarchy)
        {
            // Stock comes before the button press, so the tab opens on the stocked data. It
            // returns at once when the save already carries its flag.
            Stock(tab);
            stage.Find<TabController>()?.TabButtons[HeroesTab].OnClicked();
            // The heroes share a nested page with the artifacts and runes. Page 0 is theirs, and
            // turning to it brings the heroes back after Extras has left page 1 open.
            tab.Transform.Parent?.Parent?.Parent?.GameObject.GetComponent<NestedTabs>()?.ShowTab(0);
        }

        // An active tab is not enough: callers use the shown hero, so the tab counts as open once
        // it has one.
        return tab.GameObject.ActiveInHierarchy && tab.Shown != null ? tab : null;
    }

    private static bool Hold(ClassTab tab)
    {
        // The icon is pressed on each call, and the result is read from the info panel being
        // active straight afterwards.
        tab.OnClickUltimateIcon();
        return tab.ultimateInfo is { GameObject.ActiveInHierarchy: true };
    }

    private static bool Pick(ClassTab tab, string id)
    {
        var button = tab.Buttons.FirstOrDefault(b => b.Class?.id == id);
        // A hero already shown is not pressed again. An id without a button presses nothing and
        // ends in false, unless that hero is shown anyway.
        if (button != null && tab.Shown?.id != id)
        {
            button.OnClicked();
        }

        return tab.Shown?.id == id;
    }

    private static bool Behind<T>(ScreenStage stage, Action<ClassTab> open)
        where T : BasePopup
    {
        var tab = Heroes(stage);
        // Heroes has already done the opening, so the first pair holds at once and has nothing to
        // do. The second pair is done when a popup of type T is on top, and otherwise runs the
        // given opener on the tab.
        return tab != null && stage.Chain((() => true, Nothing), (() => stage.Home?.Current is T, () => open(tab)));
    }

    private static bool LevelReset(ScreenStage stage)
    {
        var tab = Heroes(stage);
        // The reset popup is reached through the level-up popup, so that one must be on top first.
        // The last action casts the current popup and does nothing if it is of another type.
        return tab != null && stage.Chain(
            (() => true, Nothing),
            (() => stage.Home?.Current is UpgradeHeroPopup, tab.OnClickUpgrade),
            (() => stage.Home?.Current is LevelDownPopup, () => (stage.Home?.Current as UpgradeHeroPopup)?.OnClickLevelDown()));
    }

    /// <summary>The artifacts and runes page, on its artifacts (0) or runes (1).</summary>
    private static Tab? Extras(ScreenStage stage, int page)
    {
        // Heroes must run before the page checks below, as it may turn the nested tabs back to
        // page 0. The check that follows then turns them to page 1 if the extras are hidden.
        var heroes = Heroes(stage);
        if (heroes == null || stage.Find<ArtifactEvolveTab>() is not { } extras)
        {
            return null;
        }

        if (!extras.GameObject.ActiveInHierarchy)
        {
            extras.Transform.Parent?.Parent?.Parent?.GameObject.GetComponent<NestedTabs>()?.ShowTab(1);
        }

        // The page number picks both the tab looked for here and the one ShowTab opens below, so
        // the two must agree: 0 is artifacts, and any other number looks for runes.
        Tab? shown = page == 0 ? stage.Find<ArtifactTab>() : stage.Find<EvolveTab>();
        if (shown != null && !shown.GameObject.ActiveInHierarchy)
        {
            extras.ShowTab(page);
        }

        return shown is { GameObject.ActiveInHierarchy: true } ? shown : null;
    }

    private static bool ArtifactDetail(ScreenStage stage)
    {
        if (Extras(stage, 0) is not ArtifactTab tab)
        {
            return false;
        }

        // The first equipped slot is pressed, which relies on Stock having equipped the ring.
        return stage.Chain((() => true, Nothing), (() => stage.Home?.Current is ArtifactPopup, () => tab.Slots[0].OnClick()));
    }

    private static bool LockedArtifactDetail(ScreenStage stage)
    {
        if (Extras(stage, 0) is not ArtifactTab tab)
        {
            return false;
        }

        // The cell must hold a locked artifact that also has a guide event, since the view is
        // meant to show the way to the shop. If no cell matches, nothing is pressed and the popup
        // does not open.
        return stage.Chain((() => true, Nothing), (() => stage.Home?.Current is ArtifactPopup, () => tab.Cells.FirstOrDefault(c => c.Artifact is { Unlocked: false, guideEvent: not null })?.OnClick()));
    }

    private static void Stock(ClassTab tab)
    {
        // The stored flag keeps the stocking to one time per save, so later openings do not reset
        // gold, gems or pieces. Without a class manager the method leaves before setting the flag,
        // and a later call can still stock.
        if (tab.classManager is not { } heroes || GameData.Get("heroes_demo_stocked", false))
        {
            return;
        }

        GameData.Set("heroes_demo_stocked", true);
        tab.wallet!.Gold.Value = new ShortDouble(60000);
        tab.wallet.Gem.Value = new ShortDouble(900);
        // The jigsaw is filled in for a charmer still locked; one already recruited is left as it
        // is. Four of the nine pieces are set, so the hero stays incomplete for the locked and
        // piece views.
        if (heroes.GetClassById("charmer") is { Unlocked: false } charmer)
        {
            charmer.Jigsaw = [true, false, true, true, false, true, false, false, false];
        }

        if (heroes.GetClassById("knight") is { } knight)
        {
            // Pieces are raised to the hero's own maximum, whatever that is, so the elite-up view
            // finds them complete.
            knight.ElitePieces = knight.maxElitePieces;
            knight.Upgrade(7, true);
        }

        if (tab.heroStats?.artifacts is { } artifacts)
        {
            // The first artifact is unlocked before it is equipped and fills a slot for the detail
            // view. The fourth, at index 3, is unlocked but not equipped, so the list also holds a
            // found artifact outside the slots.
            var ring = artifacts.artifacts[0];
            ring.Unlock();
            ring.Card = 6;
            artifacts.Equip(ring);
            artifacts.artifacts[3].Unlock();
        }

        if (tab.heroStats?.evolveManager is { } runes)
        {
            // Unlocks the runes at indexes 0 to 3, skipping an entry that is null.
            for (var i = 0; i < 4; i++)
            {
                runes.Evolves[i]?.Unlock();
            }
        }

        // One save at the end writes the flag together with the stock it stands for.
        GameData.Save();
    }

    /// <summary>
    /// The action for a chain step whose check needs no help to come true.
    /// </summary>
    private static void Nothing()
    {
    }
}

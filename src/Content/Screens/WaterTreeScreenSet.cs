/*
 * Registers the water tree event's main screen and the views reached from it. Every entry starts
 * with Tree, which goes from home through the event's button to the water tree popup, passing the
 * call that puts the event's week on today. Views that are popups of their own are added as
 * further steps of that same chain, built by Step. Visiting and the golden cans are instead judged
 * by the state of objects already there, so they run after Tree has returned true.
 */
using Stalwen.Content.Events;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Screens;

namespace Stalwen.Content.Screens;

/// <summary>The water tree event, opened from its home button; the harness puts the event's week on today first.</summary>
internal sealed class WaterTreeScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("water-tree", "the water tree event: the tree, its growth bar and chests, the counters and the watering", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s));
        // The && matters: Visit is not called until Tree reports the event popup as shown, and the
        // golden-can entry relies on the same order.
        catalog.Add("water-tree-visit", "the water tree event: visiting another player's tree", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s) && Visit(s));
        catalog.Add("water-tree-cans", "the water tree event's golden cans for gems and today's visits to other trees", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s) && Cans(s));
        catalog.Add("water-tree-ladder", "the water tree event's planted-tree ladder", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s, Step<WaterTreeCheckPointPopup>(s, p => p.OnClickUserWaterTreeCheckPointPopup())));
        catalog.Add("water-tree-server-ladder", "the water tree event's server-wide ladder", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s, Step<WaterTreeCheckPointPopup>(s, p => p.OnClickServerWaterTreeCheckPointPopup())));
        catalog.Add("water-tree-missions", "the water tree event's water-drop missions", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s, Step<WaterTreeMissionPopup>(s, p => Missions(s, p))));
        catalog.Add("water-tree-gifts", "the water tree event's daily gifts and discount products", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Tree(s, Step<WaterTreeDiscountPopup>(s, p => p.OnClickDiscountPopup())));
    }

    /// <summary>
    /// Without extra steps the chain ends at the water tree popup; any steps passed in then follow
    /// once it has been reached.
    /// </summary>
    private static bool Tree(ScreenStage stage, params (Func<bool> Shown, Action Act)[] then) =>
        EventScreenSteps.FromHome(stage, current => current is WaterTreePopup, () => EventScreenSteps.Press<WaterTreeButton>(stage, WaterTreeScreens.PutWeekOnToday), then);

    /// <summary>
    /// Presses the friend button only while the popup is not visiting, so calling this again after
    /// success does not press it twice. Visiting is read afresh after the press, so a switch made
    /// at once counts in the same call.
    /// </summary>
    private static bool Visit(ScreenStage stage)
    {
        if (stage.Find<WaterTreePopup>() is not { } popup)
        {
            return false;
        }

        if (!popup.Visiting)
        {
            popup.OnClickViewFriend();
        }

        return popup.Visiting;
    }

    /// <summary>The golden-can panel, as its toggle pill shows it.</summary>
    private static bool Cans(ScreenStage stage)
    {
        if (stage.Find<GetGoldenCanPopup>() is not { } panel)
        {
            return false;
        }

        // Setting the panel active is not enough by itself: ActiveInHierarchy is true only when
        // its parents are active too, so a panel under a hidden parent still reports false.
        panel.GameObject.SetActive(true);
        return panel.GameObject.ActiveInHierarchy;
    }

    /// <summary>The mission list with every chain under way.</summary>
    private static void Missions(ScreenStage stage, WaterTreePopup popup)
    {
        // The missions are seeded before the list is opened; the mission popup is looked up on the
        // stage for this, and null is passed on if it is not found.
        EventScreenSteps.SeedMissions(stage.Find<WaterTreeMissionPopup>()?.missions);
        popup.OnClickMission();
    }

    private static (Func<bool> Shown, Action Act) Step<T>(ScreenStage stage, Action<WaterTreePopup> act)
        where T : BasePopup => EventScreenSteps.Over<T, WaterTreePopup>(stage, act);
}

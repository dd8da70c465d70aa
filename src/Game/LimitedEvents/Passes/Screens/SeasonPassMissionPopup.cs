/*
 * Builds the mission window once around an existing tab and fills its rows before each showing.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The popup that holds the pass missions; the rows are made once and re-ordered at every showing.</summary>
public class SeasonPassMissionPopup : BasePopup
{
    public SeasonPassMissionTab? tab;

    private bool _built;

    public override void Setup()
    {
        base.Setup();
        if (!_built && tab != null && animatedGroup != null)
        {
            // Set only when the tab and the group are there, so an earlier call without them
            // leaves the building to a later one.
            _built = true;
            var sheet = EventScreenArt.Window(animatedGroup, "PASS MISSIONS", new Vector2(520f, 860f), Close);
            tab.remainTime = EventScreenArt.Caption(sheet, "Remain", string.Empty, 18f, new Vector2(400f, 28f), new Vector2(0f, 370f), EventArt.Gold);
            var holder = UiFactory.CreateRect(sheet, "Missions", new Vector2(480f, 700f), new Vector2(0f, -20f));
            tab.Transform.SetParent(holder.Transform, false);
            tab.Setup();
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Setup();
        // Comes after Setup, since Fill returns at once while the tab has no rows.
        tab?.Fill();
    }
}

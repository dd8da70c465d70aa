/*
 * Feeds the shared catalogue tab from the user's frame list, so button and frame are matched
 * purely by index.
 */
namespace Tarnwick.Home.Profile;

/// <summary>The profile's frame tab: one button per frame, the selected one marked.</summary>
public class FrameTab : ProfileCatalogueTab<FrameButton>
{
    protected override int CatalogueCount => userDetailsManager?.frames.Count ?? 0;

    public override void Refresh()
    {
        if (userDetailsManager == null)
        {
            return;
        }

        var selected = userDetailsManager.SelectedFrame;
        // Stops at the shorter list; Refresh changes existing buttons only.
        for (var i = 0; i < _buttons.Count && i < userDetailsManager.frames.Count; i++)
        {
            var frame = userDetailsManager.frames[i];
            _buttons[i].Setup(frame, ReferenceEquals(frame, selected));
        }
    }
}

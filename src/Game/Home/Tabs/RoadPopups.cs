using Tarnwick.Home.Fight;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Tabs;

/// <summary>
/// Opens the home-screen requests whose popups live on the road to a run, so the home popup stack
/// can hand them over from its <see cref="IHomePopupStack.ShowFromHome"/>.
/// </summary>
public static class RoadPopups
{
    /// <summary>True when the request was one of ours and its popup was found on the stack and shown.</summary>
    public static bool TryShow(BasePopupController stack, HomePopupRequest request)
    {
        switch (request.Kind)
        {
            case HomePopupKind.GameInProcess when stack.GetPopup<GameInProcessPopup>() is { } resume:
                stack.Show(resume, true, ShowAction.DoNothing, request.Data);
                return true;
            default:
                return false;
        }
    }
}

namespace Tarnwick.Home.Popups;

/// <summary>Finds a popup of a stack by the name of its template, for popups whose types live with other screens.</summary>
public static class PopupLookup
{
    [ThreadStatic]
    private static List<BasePopup>? _found;

    // A buffer per thread: worlds stepped side by side must not fill one list.
    private static List<BasePopup> Found => _found ??= [];

    public static BasePopup? FindByName(BasePopupController controller, string templateName)
    {
        controller.GameObject.GetComponentsInChildren(Found, includeInactive: true);
        var popup = Found.Find(p => p.Name == templateName);
        Found.Clear();
        return popup;
    }

    /// <summary>Shows the named popup; logs and opens nothing when the stack holds none.</summary>
    public static bool ShowByName(this BasePopupController controller, string templateName, bool animated, BasePopupController.ShowAction showAction, object? data)
    {
        if (FindByName(controller, templateName) is { } popup)
        {
            controller.Show(popup, animated, showAction, data);
            return true;
        }

        Tarnlog.Log("Cannot find that popup!");
        return false;
    }
}

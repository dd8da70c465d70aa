namespace Tarnwick.Framework.UI.Popups;

/// <summary>How a scene lays a popup on its stack: a stretched child of the stack with a stretched animated group of its own.</summary>
public static class StackedPopup
{
    /// <summary>
    /// A popup <paramref name="name"/> on <paramref name="stack"/>, ticking on <paramref name="ticker"/>;
    /// its animated group is made before it, so the popup wakes with it in place.
    /// </summary>
    public static T Add<T>(Transform stack, string name, Ticker? ticker)
        where T : BasePopup, new()
    {
        var go = stack.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        var group = go.CreateChild("AnimatedGroup");
        group.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<T>();
        popup.animatedGroup = group.Transform;
        popup.ticker = ticker;
        return popup;
    }

    /// <summary>A popup <paramref name="name"/> stretched over <paramref name="stack"/>, ticking on <paramref name="ticker"/>, for the builder to give its group.</summary>
    public static T AddWithoutGroup<T>(Transform stack, string name, Ticker? ticker)
        where T : BasePopup, new()
    {
        var go = stack.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<T>();
        popup.ticker = ticker;
        return popup;
    }

    /// <summary>Gives a popup already on its stack a stretched animated group, a child of its own, for its content to go under.</summary>
    public static GameObject AddAnimatedGroup(BasePopup popup)
    {
        var group = popup.GameObject.CreateChild("AnimatedGroup");
        group.AddComponent<RectTransform>().Stretch();
        popup.animatedGroup = group.Transform;
        return group;
    }
}

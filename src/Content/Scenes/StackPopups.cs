namespace Stalwen.Content.Scenes;

/// <summary>The popups a screen stack holds: each a stretched child of the stack with its animated group, ticking with the flow.</summary>
internal static class StackPopups
{
    /// <summary>A popup <paramref name="name"/> on the stack; its animated group is made before it, so the popup wakes with it in place.</summary>
    public static T Add<T>(Transform stack, string name, FlowAssets flow)
        where T : BasePopup, new()
    {
        var go = stack.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        var group = go.CreateChild("AnimatedGroup");
        group.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<T>();
        popup.animatedGroup = group.Transform;
        popup.ticker = flow.Ticker;
        return popup;
    }
}

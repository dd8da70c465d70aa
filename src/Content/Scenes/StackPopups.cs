namespace Stalwen.Content.Scenes;

/// <summary>The popups a screen stack holds: each a stretched child of the stack with its animated group, ticking with the flow.</summary>
internal static class StackPopups
{
    /// <summary>A popup <paramref name="name"/> on the stack, laid out as <see cref="StackedPopup.Add{T}"/> lays it, on the flow's tick hub.</summary>
    public static T Add<T>(Transform stack, string name, FlowAssets flow)
        where T : BasePopup, new() => StackedPopup.Add<T>(stack, name, flow.Ticker);
}

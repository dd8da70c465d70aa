using System.Runtime.CompilerServices;
using Stalwen.Engine.UI.Layout;

namespace Stalwen.Engine.UI.Core;

/// <summary>
/// Fills its parent minus the device's unsafe edges (notches, rounded corners). The desktop has
/// none, so the insets stay 0 unless a test or a phone-shaped preview sets them.
/// </summary>
public sealed class SafeArea : Component
{
    /// <summary>The unsafe edges in screen pixels.</summary>
    // Per async flow under a test host, like the screen it belongs to.
    private static readonly FlowLocal<StrongBox<RectOffset>> InsetsHeld = new();

    public static RectOffset Insets
    {
        get => InsetsHeld.Value?.Value ?? default;
        set => InsetsHeld.GetOrCreate(static () => new StrongBox<RectOffset>()).Value = value;
    }

    internal void Apply(RectTransform rect, float scale)
    {
        var insets = Insets;
        var s = scale <= 0f ? 1f : scale;
        rect.Stretch(insets.Left / s, insets.Right / s, insets.Top / s, insets.Bottom / s);
    }
}

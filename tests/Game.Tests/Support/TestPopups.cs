using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.UI.Popups;

namespace Stalwen.Game.Tests.Support;

/// <summary>Popups as the screens' scenes lay them out, for tests that build a screen by hand.</summary>
public static class TestPopups
{
    /// <summary>A popup stack on a canvas of its own, started by the test once its popups are in (<c>Initialize</c>).</summary>
    public static BasePopupController Stack(string name = "Popups", int order = 10)
    {
        var canvas = UiFactory.CreateCanvas(name, order);
        var controller = canvas.GameObject.AddComponent<BasePopupController>();
        controller.manualInitialize = true;
        return controller;
    }

    /// <summary>A popup under <paramref name="controller"/>, laid out as the scenes lay one on their stacks, ticking on <paramref name="ticker"/>.</summary>
    public static T AddPopup<T>(this BasePopupController controller, string name, Ticker ticker)
        where T : BasePopup, new() => StackedPopup.Add<T>(controller.Transform, name, ticker);

    /// <summary>Gives <paramref name="popup"/> the animated group its showing and hiding scale, as a child of its own.</summary>
    public static T WithAnimatedGroup<T>(this T popup)
        where T : BasePopup
    {
        var group = popup.GameObject.CreateChild("AnimatedGroup");
        group.AddComponent<RectTransform>();
        popup.animatedGroup = group.Transform;
        return popup;
    }
}

/*
 * Opens home and finds its edge buttons by structure: a text named Label with a known caption,
 * beside an object named Face. Each such slot must hold an Icon and no text equal to the caption's
 * first letter.
 */
using Stalwen.Content.Art;
using Stalwen.Content.Screens;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>Home's edge buttons show their purpose's picture, not their caption's first letter.</summary>
public sealed class HomeIconsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Every_edge_button_with_a_picture_shows_it_and_no_lettered_face()
    {
        using var opened = OpenedScreen.Open("home");
        var world = opened.World;

        // Inactive objects are searched too, so hidden buttons are held to the same rule.
        var captions = world.Scenes.ActiveScene.RootObjects
            .SelectMany(root => root.GetComponentsInChildren<Text>(true))
            .Where(t => t.Name == "Label" && HomeIcons.Known.Contains(t.Value) && t.Transform.Parent!.Find("Face") is not null)
            .ToList();

        // Guards against a renamed Label or Face emptying the list and letting the loop pass
        // unchecked.
        Assert.True(captions.Count >= 8, $"only {captions.Count} edge buttons with pictures found on home");
        foreach (var caption in captions)
        {
            var slot = caption.Transform.Parent!;
            var faceTexts = slot.GameObject.GetComponentsInChildren<Text>(true).Where(t => t != caption).Select(t => t.Value);
            // A caption "Shop" would forbid a separate text "S"; the caption itself is left out.
            Assert.DoesNotContain(caption.Value[..1], faceTexts);
            Assert.Contains(slot.GameObject.GetComponentsInChildren<Stalwen.Engine.UI.Core.RectTransform>(true), r => r.Name == "Icon");
        }
    }
}

/*
 * Builds a reward cell with its pictures, texts and child objects wired by hand, for the cell and
 * popup tests. Gold and Gem are single shared instances, so a test can tell by reference which
 * picture a cell shows.
 */
using Stalwen.Engine.Assets;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Home.Rewards;

namespace Stalwen.Game.Tests.Home;

/// <summary>A reward cell template with every part the tests look at.</summary>
internal static class RewardItemFixture
{
    public static readonly IAsset Gold = new Picture("gold");
    public static readonly IAsset Gem = new Picture("gem");

    public static RewardItem Template()
    {
        var go = new GameObject("RewardItem");
        // Switched off before the parts are added, so the result is an inactive template; a test
        // that uses it directly as a cell must activate it first.
        go.SetActive(false);
        go.AddComponent<RectTransform>();
        var item = go.AddComponent<RewardItem>();
        item.goldSprite = Gold;
        item.diamondSprite = Gem;
        item.icon = UiFactory.CreateImage(go.Transform, "Icon", Stalwen.Engine.Rendering.Color.White);
        item.BG = UiFactory.CreateImage(go.Transform, "BG", Stalwen.Engine.Rendering.Color.White);
        item.replacePiece = UiFactory.CreateImage(go.Transform, "ReplacePiece", Stalwen.Engine.Rendering.Color.White);
        item.text = UiFactory.CreateText(go.Transform, "Count", string.Empty);
        item.textCount = UiFactory.CreateText(go.Transform, "Pieces", string.Empty);
        item.bestIcon = go.CreateChild("Best");
        item.visual = go.CreateChild("Visual");
        return item;
    }

    private sealed class Picture(string name) : Asset
    {
        public override string ToString() => name;
    }
}

/*
 * Assembles the lose popup's object tree under a given parent and wires it to a LosePopup
 * component. Build adds that component to the root early, because later steps store each finished
 * element in its fields and bind the button clicks to its handlers. No state is kept between
 * calls, so each call yields a separate popup.
 */
using Stalwen.Engine.Localization;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.RunScreens.Revive;

/// <summary>Draws the lose popup with the canvas alone: title, a heart, the tip and the revive and give-up buttons.</summary>
public static class LosePopupArt
{
    public static LosePopup Build(Transform parent)
    {
        var root = parent.GameObject.CreateChild("LosePopup");
        root.AddComponent<RectTransform>().Stretch();
        UiFactory.CreateImage(root.Transform, "Dim", new Color(0.02f, 0.03f, 0.06f, 0.82f)).Rect.Stretch();
        var group = UiFactory.CreateRect(root.Transform, "AnimatedGroup", new Vector2(500f, 700f));
        var popup = root.AddComponent<LosePopup>();
        // Only the panel's group is handed over for animation; the dim hangs from the root, so
        // moving or scaling the group leaves it still.
        popup.animatedGroup = group.Transform;

        var panel = UiFactory.CreateImage(group.Transform, "Panel", ResultScreenArt.PanelTop, new Vector2(460f, 560f));
        panel.CornerRadius = 28f;
        panel.OutlineColor = new Color(0.38f, 0.44f, 0.6f);
        panel.OutlineWidth = 3f;
        // An offer with a null title, as in Endless and SpinEndless, keeps whatever text is here,
        // so this starting text matters.
        popup.reviveText = UiFactory.CreateText(panel.Transform, "Title", ReviveOffer.ReviveTitle, 48f, TextAnchor.MiddleCenter, new Vector2(420f, 70f), new Vector2(0f, 220f));
        popup.reviveText.Bold = true;

        var heart = UiFactory.CreateImage(panel.Transform, "Banner", ResultScreenArt.Defeat, new Vector2(140f, 140f), new Vector2(0f, 90f));
        // Half the 140-unit side, which rounds the square into a circle; change both together.
        heart.CornerRadius = 70f;
        heart.OutlineColor = ResultScreenArt.Gold;
        heart.OutlineWidth = 5f;
        UiFactory.CreateText(heart.Transform, "Plus", "+1", 56f, TextAnchor.MiddleCenter, new Vector2(140f, 140f)).Bold = true;
        popup.banner = heart.GameObject;

        var tip = UiFactory.CreateText(panel.Transform, "Tip", string.Empty, 22f, TextAnchor.MiddleCenter, new Vector2(400f, 70f), new Vector2(0f, -30f));
        tip.HorizontalOverflow = HorizontalWrapMode.Wrap;
        // The text starts empty, and the localizer sits on the same object.
        popup.localizeTips = tip.GameObject.AddComponent<LocalizedText>();

        // The three revive buttons share one size and position, so showing more than one at once
        // makes them overlap. All are left as created here; choosing between them is up to the
        // popup.
        var ad = UiFactory.CreateButton(panel.Transform, "ReviveAds", "REVIVE (AD)", new Vector2(300f, 72f), new Vector2(0f, -130f), ResultScreenArt.Purple);
        ad.OnClick.AddListener(popup.OnReviveAds);
        popup.reviveAdsButton = ad.GameObject;
        var free = UiFactory.CreateButton(panel.Transform, "ReviveFree", "REVIVE", new Vector2(300f, 72f), new Vector2(0f, -130f), ResultScreenArt.Green);
        free.OnClick.AddListener(popup.OnReviveFree);
        popup.reviveFreeButton = free.GameObject;
        var gems = UiFactory.CreateButton(panel.Transform, "ReviveDiamond", "REVIVE (GEMS)", new Vector2(300f, 72f), new Vector2(0f, -130f), ResultScreenArt.Green);
        gems.OnClick.AddListener(popup.OnReviveDiamond);
        popup.reviveDiamondButton = gems.GameObject;

        // Its centre is 90 units below the revive buttons; half-heights of 36 and 28 leave a gap
        // of 26.
        var giveUp = UiFactory.CreateButton(panel.Transform, "NoThanks", "NO, THANKS", new Vector2(220f, 56f), new Vector2(0f, -220f), new Color(0.3f, 0.34f, 0.44f));
        giveUp.OnClick.AddListener(popup.OnNoThanks);
        return popup;
    }
}

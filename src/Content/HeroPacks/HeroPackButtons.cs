/*
 * Makes one round home button for a hero pack and hands its changeable parts back to the caller.
 * The component T sits on the slot's host object, while the press handling sits on the face, so a
 * caller can hide the face and leave the component's object active.
 */
using Tarnwick.Home.Armoury;

namespace Stalwen.Content.HeroPacks;

/// <summary>
/// The hero packs' round home buttons, in the fight tab's row of offers: a coloured face with the
/// offer's picture, a caption and a red dot.
/// </summary>
internal static class HeroPackButtons
{
    public const float Gap = 60f;
    public const float FaceSize = 54f;

    public static T Make<T>(Transform homeScreen, string name, string picture, string caption, Color color, FightSlot slot, FlowAssets assets, Action<T> click, out GameObject face, out GameObject noti, out Text captionText)
        where T : BaseMono, new()
    {
        var host = HomeFightLayout.Slot(homeScreen, slot, name, new Vector2(Gap, 80f));
        var button = host.GameObject.AddComponent<T>();
        button.ticker = assets.Ticker;
        button.tick = true;
        // Half of FaceSize as the corner radius turns the square into a circle, 27 for a face of
        // 54.
        var image = HomeArt.Panelled(host.Transform, "Face", new Vector2(FaceSize, FaceSize), new Vector2(0f, 8f), color, FaceSize * 0.5f);
        image.OutlineColor = HomeArt.Gold;
        image.OutlineWidth = 2f;
        image.RaycastTarget = true;
        Stalwen.Content.Art.Ui.UiPictures.Place(image.Transform, "Icon", picture, FaceSize - 10f, Vector2.Zero);
        captionText = ArmouryArt.Line(image.Transform, "Caption", caption, 11f, new Vector2(Gap + 26f, 16f), new Vector2(0f, -36f), color: HomeArt.Gold);
        captionText.Bold = true;
        var press = image.GameObject.AddComponent<Button>();
        press.TargetGraphic = image;
        // The click handler receives the component made here, so callers need no reference of
        // their own.
        press.OnClick.AddListener(() => click(button));
        // The dot is returned without being hidden, so its first state is up to the caller.
        noti = HomeArt.Panelled(image.Transform, "Noti", new Vector2(16f, 16f), new Vector2(22f, 22f), ArmouryArt.Dot, 8f).GameObject;
        face = image.GameObject;
        return button;
    }
}

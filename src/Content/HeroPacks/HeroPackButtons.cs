using System.Numerics;
using Stalwen.Content.Scenes;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Stalwen.Content.HeroPacks;

/// <summary>The hero packs' round home buttons: a coloured face with a letter, a caption and a red dot.</summary>
internal static class HeroPackButtons
{
    public static T Make<T>(Transform homeScreen, string name, string letter, string caption, Color color, Vector2 at, FlowAssets assets, Action<T> click, out GameObject face, out GameObject noti)
        where T : BaseMono, new()
    {
        var host = UiFactory.CreateRect(homeScreen, name, new Vector2(96f, 110f), at);
        var button = host.GameObject.AddComponent<T>();
        button.ticker = assets.Ticker;
        button.tick = true;
        var image = HomeArt.Panelled(host.Transform, "Face", new Vector2(80f, 80f), new Vector2(0f, 10f), color, 40f);
        image.RaycastTarget = true;
        ArmouryArt.Line(image.Transform, "Letter", letter, 34f, new Vector2(80f, 80f), Vector2.Zero, color: ArmouryArt.Ink).Bold = true;
        ArmouryArt.Line(image.Transform, "Caption", caption, 14f, new Vector2(110f, 20f), new Vector2(0f, -50f), color: HomeArt.Gold);
        var press = image.GameObject.AddComponent<Button>();
        press.TargetGraphic = image;
        press.OnClick.AddListener(() => click(button));
        noti = HomeArt.Panelled(image.Transform, "Noti", new Vector2(20f, 20f), new Vector2(34f, 34f), ArmouryArt.Dot, 10f).GameObject;
        face = image.GameObject;
        return button;
    }
}

/*
 * Paints the home scenery and small icons by stacking plain shapes, and holds the palette other
 * home builders borrow from. Valley works from back to front, since later pieces cover earlier
 * ones, and calls Cloud, Keep and Trees for the composite parts. Each of these makes a holder rect
 * and places its shapes relative to the holder's centre, so a whole part moves by changing one
 * position. Nothing is kept between calls.
 */
namespace Stalwen.Content.Scenes.Home;

/// <summary>The home scene's pictures, drawn with the canvas: the valley with the keep, and the icons of the bars.</summary>
internal static class HomeSceneArt
{
    /// <summary>
    /// The two navy tones are slightly see-through, with alpha 0.92 and 0.96, so what lies behind a
    /// panel shows faintly.
    /// </summary>
    public static readonly Color Navy = new(0.07f, 0.09f, 0.2f, 0.92f);
    public static readonly Color NavyLight = new(0.16f, 0.2f, 0.38f, 0.96f);
    public static readonly Color Coin = new(1f, 0.82f, 0.26f);
    public static readonly Color CoinDeep = new(0.86f, 0.55f, 0.1f);
    public static readonly Color GemBlue = new(0.45f, 0.85f, 1f);
    public static readonly Color GemDeep = new(0.2f, 0.42f, 0.95f);
    public static readonly Color Green = new(0.35f, 0.85f, 0.3f);
    public static readonly Color GreenDeep = new(0.13f, 0.55f, 0.16f);
    public static readonly Color Stone = new(0.68f, 0.66f, 0.74f);
    public static readonly Color StoneDark = new(0.45f, 0.43f, 0.54f);
    public static readonly Color Roof = new(0.72f, 0.2f, 0.22f);
    public static readonly Color Wood = new(0.55f, 0.33f, 0.18f);

    /// <summary>The valley behind the home screen: sky, sun, clouds, mountains, the keep on its hill and the meadow.</summary>
    public static void Valley(Transform parent)
    {
        Shapes.Sky(parent, "Sky", new Color(0.33f, 0.6f, 0.95f), new Color(0.86f, 0.93f, 0.98f));
        // Shares the sun's centre, 90 left of and 420 below the top right corner. At 190 across
        // against the sun's 110, it leaves a halo 40 wide, so both positions must change together.
        Shapes.Disc(parent, "SunGlow", 190f, new Vector2(-90f, -420f), new Color(1f, 0.95f, 0.7f, 0.35f), new Vector2(1f, 1f));
        Shapes.Disc(parent, "Sun", 110f, new Vector2(-90f, -420f), new Color(1f, 0.95f, 0.75f), new Vector2(1f, 1f));
        Cloud(parent, new Vector2(120f, -300f), 1f);
        Cloud(parent, new Vector2(390f, -380f), 0.75f);
        Cloud(parent, new Vector2(250f, -470f), 0.6f);

        Shapes.Disc(parent, "PeakFar1", 700f, new Vector2(-160f, 200f), new Color(0.56f, 0.63f, 0.85f), new Vector2(0.5f, 0f));
        Shapes.Disc(parent, "PeakFar2", 620f, new Vector2(230f, 170f), new Color(0.5f, 0.58f, 0.82f), new Vector2(0.5f, 0f));
        // Caps the first peak: that disc's centre is at 200 and its radius is 350, so its top is
        // at 550, and the snow sits at 538 on the same x. Moving or resizing the peak means moving
        // the snow.
        Shapes.Disc(parent, "Snow", 120f, new Vector2(-160f, 538f), new Color(0.95f, 0.97f, 1f), new Vector2(0.5f, 0f));
        Shapes.Disc(parent, "HillBack", 900f, new Vector2(-260f, -80f), new Color(0.45f, 0.72f, 0.42f), new Vector2(0.5f, 0f));
        Shapes.Disc(parent, "HillKeep", 820f, new Vector2(180f, -130f), new Color(0.4f, 0.68f, 0.36f), new Vector2(0.5f, 0f));
        Keep(parent, new Vector2(40f, 380f));
        Trees(parent);
        // Drawn after the keep and the trees so that it covers their feet; drawn earlier, their
        // lower edges would show.
        Shapes.Band(parent, "Meadow", 0f, 330f, new Color(0.38f, 0.66f, 0.3f), new Color(0.2f, 0.42f, 0.2f));
        // Positions name the centre, so a height of 330 at y 165 spans 0 to 330, the same 330 as
        // the meadow's.
        Shapes.Box(parent, "Path", new Vector2(120f, 330f), new Vector2(30f, 165f), new Color(0.8f, 0.68f, 0.47f), new Vector2(0.5f, 0f), radius: 50f);
    }

    /// <summary>The catalogue's gold coin, centred in its parent.</summary>
    public static void CoinIcon(Transform parent, float size) => Stalwen.Content.Art.Ui.UiPictures.Place(parent, "Coin", "currency.gold", size, Vector2.Zero);

    /// <summary>The catalogue's gem, centred in its parent.</summary>
    public static void GemIcon(Transform parent, float size) => Stalwen.Content.Art.Ui.UiPictures.Place(parent, "Gem", "currency.gems", size, Vector2.Zero);

    /// <summary>A padlock.</summary>
    public static void LockIcon(Transform parent, float size, Vector2 position)
    {
        var holder = UiFactory.CreateRect(parent, "Lock", new Vector2(size, size), position);
        // A clear disc with an outline makes a ring, and the body drawn next hides its lower part.
        // At size 100 the ring spans about -17 to 45 and the body -44 to 12, so only the arch
        // stays visible.
        var shackle = Shapes.Disc(holder.Transform, "Shackle", size * 0.62f, new Vector2(0f, size * 0.14f), Color.Clear);
        shackle.OutlineColor = new Color(0.8f, 0.8f, 0.85f);
        shackle.OutlineWidth = size * 0.1f;
        Shapes.Box(holder.Transform, "Body", new Vector2(size * 0.8f, size * 0.56f), new Vector2(0f, -size * 0.16f), new Color(0.95f, 0.75f, 0.3f), radius: size * 0.12f);
        Shapes.Disc(holder.Transform, "Hole", size * 0.16f, new Vector2(0f, -size * 0.13f), new Color(0.3f, 0.18f, 0.08f));
    }

    /// <summary>A panel with a rim and a lighter face, the frame of the bars and cards.</summary>
    public static Image Panel(Transform parent, string name, Vector2 size, Vector2 position, Vector2 anchor, Color face, float radius)
    {
        var panel = Shapes.Box(parent, name, size, position, face, anchor, radius);
        panel.OutlineColor = new Color(0.02f, 0.02f, 0.06f, 0.9f);
        panel.OutlineWidth = 3f;
        // Returned so that the caller can restyle it, as the tab bar does when it gives the raised
        // button a coin-coloured rim.
        return panel;
    }

    private static void Cloud(Transform parent, Vector2 position, float scale)
    {
        // Sizes and offsets are all multiplied by the scale, so the shape keeps its proportions.
        // At 0.75 the base is 33 high with a corner radius of 16.5, half its height, which keeps
        // the ends round.
        var cloud = UiFactory.CreateRect(parent, "Cloud", new Vector2(200f * scale, 80f * scale), position);
        // Anchored to the top left corner, so a negative y in the position moves the cloud down.
        cloud.AnchorMin = cloud.AnchorMax = new Vector2(0f, 1f);
        var white = new Color(1f, 1f, 1f, 0.92f);
        Shapes.Box(cloud.Transform, "Base", new Vector2(200f * scale, 44f * scale), new Vector2(0f, -16f * scale), white, radius: 22f * scale);
        Shapes.Disc(cloud.Transform, "PuffL", 70f * scale, new Vector2(-45f * scale, 4f * scale), white);
        Shapes.Disc(cloud.Transform, "PuffR", 90f * scale, new Vector2(25f * scale, 12f * scale), white);
    }

    private static void Keep(Transform parent, Vector2 position)
    {
        var keep = UiFactory.CreateRect(parent, "Keep", new Vector2(300f, 300f), position);
        keep.AnchorMin = keep.AnchorMax = new Vector2(0.5f, 0f);
        var t = keep.Transform;
        Shapes.Box(t, "Wall", new Vector2(240f, 110f), new Vector2(0f, -60f), Stone, radius: 6f);
        for (var i = 0; i < 6; i++)
        {
            // Centres run from -100 to 100 in steps of 40, leaving gaps of 16. The wall's top is
            // at -5 and a merlon's foot at -7, so they overlap by 2 and no seam shows.
            Shapes.Box(t, "Merlon", new Vector2(24f, 22f), new Vector2(-100f + (i * 40f), 4f), Stone, radius: 3f);
        }

        Tower(t, new Vector2(-120f, -10f), 64f, 190f);
        Tower(t, new Vector2(120f, -10f), 64f, 190f);
        // Drawn after the side towers and the wall, so the middle tower stands in front. Its top
        // is at 40 + 260 - 130 = 170, exactly where the flagpole's foot is, so a new height here
        // means moving the pole and banner.
        Tower(t, new Vector2(0f, 40f), 84f, 260f);
        Shapes.Box(t, "Gate", new Vector2(56f, 70f), new Vector2(0f, -80f), new Color(0.28f, 0.17f, 0.12f), radius: 26f);
        Shapes.Box(t, "Portcullis", new Vector2(44f, 6f), new Vector2(0f, -66f), new Color(0.5f, 0.45f, 0.4f));
        Shapes.Box(t, "Pole", new Vector2(5f, 60f), new Vector2(0f, 200f), new Color(0.3f, 0.25f, 0.22f));
        Shapes.Box(t, "Banner", new Vector2(44f, 26f), new Vector2(22f, 215f), Roof, radius: 3f);
    }

    private static void Tower(Transform parent, Vector2 centre, float width, float height)
    {
        // Despite its name, centre gives the middle only for X. The foot is fixed 130 below
        // centre.Y and the height grows upward from there: a side tower at -10 with height 190
        // spans -140 to 50.
        Shapes.Box(parent, "Tower", new Vector2(width, height), centre with { Y = centre.Y + (height / 2f) - 130f }, Stone, radius: 5f);
        var top = centre.Y + height - 130f;
        Shapes.Box(parent, "Roof", new Vector2(width + 16f, 40f), new Vector2(centre.X, top + 14f), Roof, radius: 18f);
        Shapes.Disc(parent, "Spire", width * 0.5f, new Vector2(centre.X, top + 40f), Roof);
        Shapes.Box(parent, "Window", new Vector2(14f, 26f), new Vector2(centre.X, top - 40f), new Color(1f, 0.85f, 0.45f), radius: 7f);
    }

    private static void Trees(Transform parent)
    {
        var spots = new[] { -230f, -190f, 200f, 245f, -120f };
        for (var i = 0; i < spots.Length; i++)
        {
            // Trees at odd indexes stand 18 higher, at 348 instead of 330, which breaks up the
            // row.
            var tree = UiFactory.CreateRect(parent, "Tree", new Vector2(80f, 130f), new Vector2(spots[i], 330f + ((i % 2) * 18f)));
            tree.AnchorMin = tree.AnchorMax = new Vector2(0.5f, 0f);
            Shapes.Box(tree.Transform, "Trunk", new Vector2(14f, 40f), new Vector2(0f, -40f), Wood, radius: 4f);
            // Overlaps the trunk, whose top is at -20 while the crown reaches down to -30, so it
            // must be drawn after the trunk.
            Shapes.Disc(tree.Transform, "Crown", 72f, new Vector2(0f, 6f), new Color(0.2f, 0.5f, 0.24f));
            Shapes.Disc(tree.Transform, "Top", 46f, new Vector2(0f, 40f), new Color(0.26f, 0.58f, 0.28f));
        }
    }
}

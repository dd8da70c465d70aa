using Tarnwick.Home.Fight;
using Tarnwick.Home.Wiring;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The fight tab's places for the buttons the home builders add: a column down each edge, a row
/// of time-limited offers under the chapter banner and a band of modes under PLAY. A builder asks
/// for a slot by <see cref="FightSlot"/> and gets the next free place of its region, so buttons
/// never land on each other or on the chapter, and one that hides leaves no hole. A region with
/// more buttons than places shrinks them rather than spilling over its neighbours.
/// </summary>
internal static class HomeFightLayout
{
    public const string Name = "FightLayout";

    /// <summary>One side column's slot: an icon with its caption under it.</summary>
    public static readonly Vector2 SideSlot = new(88f, 80f);

    public static readonly Vector2 OfferSlot = new(68f, 76f);

    public const int SideSlots = 7;

    public const int OffersPerRow = 5;

    private const float PageTop = 330f;
    private const float Margin = 4f;

    /// <summary>The region of the page a slot belongs to, by the block of <see cref="FightSlot"/> it is in.</summary>
    public static string RegionOf(FightSlot slot) => slot switch
    {
        <= FightSlot.LeftExtra => "Left",
        <= FightSlot.RightExtra => "Right",
        <= FightSlot.OfferExtra => "Offers",
        _ => "Modes",
    };

    /// <summary>
    /// A new button host named <paramref name="name"/> in <paramref name="slot"/>'s region, behind the
    /// slots that come before it, scaled down to the region's slot when it was drawn bigger. Its
    /// parent is the slot, which a tutorial may hide as a whole.
    /// </summary>
    public static RectTransform Slot(Transform homeScreen, FightSlot slot, string name, Vector2 size)
    {
        var region = Region(homeScreen, RegionOf(slot));
        var slotSize = RegionOf(slot) switch
        {
            "Left" or "Right" => SideSlot,
            "Offers" => OfferSlot,
            _ => size,
        };
        var holder = UiFactory.CreateRect(region, name + "Slot", slotSize);
        holder.GameObject.AddComponent<SlotOrder>().Order = (int)slot;
        Order(region, holder.Transform, (int)slot);
        var host = UiFactory.CreateRect(holder.Transform, name, size);
        var scale = MathF.Min(1f, MathF.Min(slotSize.X / size.X, slotSize.Y / size.Y));
        host.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return host;
    }

    /// <summary>The path from the fight tab to a host named <paramref name="name"/> made by <see cref="Slot"/> for <paramref name="slot"/>.</summary>
    public static string SlotPath(FightSlot slot, string name) => Name + "/" + RegionOf(slot) + "/" + name + "Slot/" + name;

    /// <summary>The slot holding a host made by <see cref="Slot"/>.</summary>
    public static GameObject Holder(RectTransform host) => host.Transform.Parent!.GameObject;

    /// <summary>The fight tab's layout, made on first use; without a fight tab (a bare screen in a test) it hangs under <paramref name="homeScreen"/>.</summary>
    public static Transform Root(Transform homeScreen)
    {
        var fight = homeScreen.GameObject.GetComponentInChildren<FightTab>(true);
        var page = fight?.Transform ?? homeScreen;
        if (page.Find(Name) is { } found)
        {
            return found;
        }

        var root = UiFactory.CreateRect(page, Name);
        root.Stretch();
        // The page draws its own look when first shown, after the builders: the buttons go back on top.
        root.GameObject.AddComponent<DrawOnTop>();
        var sideHeight = SideSlot.Y * SideSlots;
        var sideY = PageTop - Margin - (sideHeight / 2f);
        var sideX = 270f - Margin - (SideSlot.X / 2f);
        Flow(root.Transform, "Left", new Vector2(SideSlot.X, sideHeight), new Vector2(-sideX, sideY), vertical: true, reverse: false);
        Flow(root.Transform, "Right", new Vector2(SideSlot.X, sideHeight), new Vector2(sideX, sideY), vertical: true, reverse: true);
        var offersHeight = (OfferSlot.Y * 2f) + 4f;
        var offers = Flow(root.Transform, "Offers", new Vector2(OfferSlot.X * OffersPerRow, offersHeight), new Vector2(0f, 236f - (offersHeight / 2f)), vertical: false, reverse: false);
        offers.PerLine = OffersPerRow;
        offers.MaxLines = 2;
        offers.LineAlignment = 0.5f;
        var modes = Flow(root.Transform, "Modes", new Vector2(530f, 70f), new Vector2(0f, -288f), vertical: false, reverse: false);
        modes.Spacing = 6f;
        modes.LineAlignment = 0.5f;
        if (fight != null)
        {
            fight.modeBand = modes.Rect;
        }

        return root.Transform;
    }

    private static Transform Region(Transform homeScreen, string region) => Root(homeScreen).Find(region)!;

    private static SlotFlow Flow(Transform root, string name, Vector2 size, Vector2 position, bool vertical, bool reverse)
    {
        var rect = UiFactory.CreateRect(root, name, size, position);
        var flow = rect.GameObject.AddComponent<SlotFlow>();
        flow.Vertical = vertical;
        flow.ReverseLines = reverse;
        flow.LineSpacing = 4f;
        // One line down each edge and one band of modes: more buttons shrink the line's slots, never spill over the page.
        flow.MaxLines = 1;
        return flow;
    }

    private static void Order(Transform region, Transform holder, int order)
    {
        for (var i = 0; i < region.ChildCount - 1; i++)
        {
            if (region.GetChild(i).GameObject.GetComponent<SlotOrder>() is { } other && other.Order > order)
            {
                holder.SetSiblingIndex(i);
                return;
            }
        }
    }

    /// <summary>Which <see cref="FightSlot"/> a slot was made for, to keep its region in order.</summary>
    private sealed class SlotOrder : Component
    {
        public int Order;
    }
}

/*
 * Builds the scene objects of the event board from the position table and wires them to the
 * event's shared data. Build makes a container and a movement node per position, Link joins the
 * nodes into a path, and Decorate adds looks and cell components by group, index and kind. The
 * hero and the train figures come last because they need finished nodes and cells. An index means
 * the same position in the table, the container array and the node array.
 */
using System.Globalization;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Events;

/// <summary>
/// The board inside the event popup: one container and node per position on a 6 by 6 grid, the
/// path's links (the ring, and the junction's shortcut up the middle), the special positions'
/// components, the bridge cells, the hero figure and the train.
/// </summary>
internal static class BoardGameBoard
{
    /// <summary>
    /// Distance between the centres of neighbouring positions; with CellSize at 70 it leaves a gap
    /// of 6.
    /// </summary>
    public const float Pitch = 76f;
    public const float CellSize = 70f;

    /// <summary>
    /// Returns the map with its containers, hero and trains set. The caller owns flipEvent: it is
    /// only handed to the flip cells here, and must be listened to elsewhere for a flip to reach
    /// the map.
    /// </summary>
    public static UINoelMap Build(Transform parent, Vector2 centre, BoardGameContent content, FlowAssets assets, Event flipEvent)
    {
        var data = content.Event;
        var area = UiFactory.CreateRect(parent, "Board", new Vector2(Pitch * 6f, Pitch * 6f), centre);
        EventScreenArt.Box(area.Transform, "Ground", new Vector2((Pitch * 6f) + 14f, (Pitch * 6f) + 14f), Vector2.Zero, EventArt.Board, 24f);
        var map = area.GameObject.AddComponent<UINoelMap>();
        map.noelData = data;
        map.isRolling = content.IsRolling;
        map.pools = assets.Pools;
        map.cellVisualPrefab = CellTemplate();
        var positions = BoardGameTable.Positions;
        var containers = new RectTransform[positions.Length];
        var nodes = new UINoelMovingNode[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var p = positions[i];
            var rect = UiFactory.CreateRect(area.Transform, "Position" + i.ToString(CultureInfo.InvariantCulture), new Vector2(CellSize, CellSize), At(p.X, p.Y));
            containers[i] = rect;
            nodes[i] = rect.GameObject.AddComponent<UINoelMovingNode>();
            nodes[i].heroPosition = data.heroPosition;
        }

        // Linking and decorating wait for the first loop to finish, since both reach for nodes at
        // other indexes, such as the junction's shortcut entry.
        Link(nodes);
        for (var i = 0; i < positions.Length; i++)
        {
            Decorate(containers[i], positions[i], i, nodes, content, flipEvent);
        }

        map.cellContainers = containers;
        map.hero = Hero(area.Transform, nodes[0]);
        // Decorate made the train cells before the hero existed, so their hero and animator are
        // filled in now. The true argument takes in inactive children as well, and each train cell
        // gets its own train figure.
        foreach (var train in area.GameObject.GetComponentsInChildren<UINoelTrainCell>(true))
        {
            train.hero = map.hero;
            train.animator = TrainLook(map.hero.Transform);
        }

        return map;
    }

    /// <summary>
    /// Turns a grid column and row from 0 to 5 into an offset from the board's centre. Subtracting
    /// 2.5 centres six cells: column 0 gives -190, column 2 gives -38 and column 5 gives 190.
    /// </summary>
    private static Vector2 At(int x, int y) => new((x - 2.5f) * Pitch, (y - 2.5f) * Pitch);

    /// <summary>The ring 0 to 19 and back; the junction's second way runs 20 to 23 and rejoins the ring.</summary>
    private static void Link(UINoelMovingNode[] nodes)
    {
        // The remainder closes the ring: node 19 gets (19 + 1) % 20 = 0. The junction keeps its
        // ring neighbour as next; its other way is set in Decorate.
        for (var i = 0; i < 20; i++)
        {
            nodes[i].next = nodes[(i + 1) % 20];
        }

        for (var i = BoardGameTable.ShortcutFirst; i < nodes.Length - 1; i++)
        {
            nodes[i].next = nodes[i + 1];
        }

        nodes[^1].next = nodes[BoardGameTable.ShortcutRejoin];
    }

    /// <summary>
    /// Tests run in order: the group first, then the junction and train indexes, then the kind. A
    /// bridge or square group returns before the others are looked at, and the junction and train
    /// ignore their kind.
    /// </summary>
    private static void Decorate(RectTransform container, BoardPosition position, int index, UINoelMovingNode[] nodes, BoardGameContent content, Event flipEvent)
    {
        var data = content.Event;
        var go = container.GameObject;
        switch (position.Group)
        {
            case NoelCellGroupType.Bridge:
                // The planks are 76 wide, equal to Pitch, so those of two bridge positions side by
                // side meet without a gap.
                EventScreenArt.Box(container.Transform, "Planks", new Vector2(CellSize + 6f, CellSize * 0.5f), Vector2.Zero, new Color(0.5f, 0.34f, 0.2f), 6f);
                CellLook(container.Transform, new Color(0.55f, 0.42f, 0.3f));
                return;
            case NoelCellGroupType.Square:
                return;
        }

        if (index == BoardGameTable.Junction)
        {
            var hori = Mark(container, "Right", string.Empty, new Color(0.3f, 0.5f, 0.8f), "ui.arrow-right", iconY: 0f);
            var verti = Mark(container, "Up", string.Empty, new Color(0.3f, 0.5f, 0.8f), "ui.arrow-up", iconY: 0f);
            var reverse = go.AddComponent<UINoelReverseCell>();
            reverse.data = data;
            reverse.movingNode = nodes[index];
            // The two ways on: the ring's next node first, the shortcut's first node second.
            reverse.cells = [nodes[index + 1], nodes[BoardGameTable.ShortcutFirst]];
            reverse.iconHori = hori;
            reverse.iconVerti = verti;
            return;
        }

        if (index == BoardGameTable.Train)
        {
            Mark(container, "Train", "TRAIN", new Color(0.55f, 0.3f, 0.25f));
            // Its hero and animator stay unset until Build fills them in.
            var train = go.AddComponent<UINoelTrainCell>();
            train.data = data;
            train.node = nodes[index];
            train.isRolling = content.IsRolling;
            return;
        }

        switch (position.Kind)
        {
            case NoelCellType.Start:
                Mark(container, "Start", "START", new Color(0.25f, 0.55f, 0.35f));
                break;
            case NoelCellType.GingerPie:
                Mark(container, "Pie", "+" + data.buffStar.ToString(CultureInfo.InvariantCulture), new Color(0.6f, 0.4f, 0.2f), "event.ginger-pie");
                var pie = go.AddComponent<UINoelGingerCakeCell>();
                pie.data = data;
                pie.flyGingerPieEvent = content.FlyGingerPie;
                break;
            case NoelCellType.BuffStar:
                // The label is fixed text that matches the 3 stars of buffStarCell in
                // BoardGameContent, so change the two together.
                Mark(container, "Buff", "x3", new Color(0.75f, 0.45f, 0.1f), "event.star");
                go.AddComponent<UINoelBuffStarCell>().data = data;
                break;
            case NoelCellType.StarBank:
                // The label sits at -12 rather than the usual -20 to leave room for the banked
                // count at -27.
                Mark(container, "Bank", "BANK", new Color(0.45f, 0.3f, 0.6f), "event.star", -12f);
                var bank = go.AddComponent<UINoelStarBankCell>();
                bank.data = data;
                bank.flyStarEvent = content.FlyStar;
                bank.txtBankCount = EventScreenArt.Caption(container.Transform, "Banked", "x0", 15f, new Vector2(CellSize, 18f), new Vector2(0f, -27f));
                break;
            // Kinds without a case above become flip cells, so a new kind needs its own case to
            // behave otherwise.
            default:
                Mark(container, "Flip", "FLIP", new Color(0.2f, 0.45f, 0.65f));
                var flip = go.AddComponent<UINoelFlipCell>();
                flip.data = data;
                flip.flyStarEvent = content.FlyStar;
                flip.flipEvent = flipEvent;
                break;
        }

    }

    /// <summary>
    /// Draws a full-size coloured tile with a caption and returns its object, so the junction can
    /// hold on to its two arrows. Without a picture the caption is centred at size 17 and labelY
    /// and iconY have no effect; with one it drops to labelY at size 16.
    /// </summary>
    private static GameObject Mark(RectTransform container, string name, string label, Color color, string? pictureId = null, float labelY = -20f, float iconY = 10f)
    {
        var back = EventScreenArt.Box(container.Transform, name, new Vector2(CellSize, CellSize), Vector2.Zero, color, 14f);
        back.OutlineColor = EventArt.Snow;
        back.OutlineWidth = 2f;
        if (pictureId != null)
        {
            EventScreenArt.Picture(back.Transform, "Icon", pictureId, 34f, new Vector2(0f, iconY));
        }

        EventScreenArt.Caption(back.Transform, "Label", label, pictureId != null ? 16f : 17f, new Vector2(CellSize, 22f), new Vector2(0f, pictureId != null ? labelY : 0f));
        return back.GameObject;
    }

    private static UINoelCell CellTemplate()
    {
        var go = GameObject.CreateTemplate("NoelCell");
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(CellSize, CellSize);
        return CellLook(go.Transform, new Color(0.93f, 0.95f, 1f));
    }

    private static UINoelCell CellLook(Transform parent, Color face)
    {
        // Reuses a cell component already on the parent, so no second one is added.
        var cell = parent.GameObject.GetComponent<UINoelCell>() ?? parent.GameObject.AddComponent<UINoelCell>();
        var bg = EventScreenArt.Box(parent, "Bg", new Vector2(CellSize - 4f, CellSize - 4f), Vector2.Zero, face, 12f);
        bg.OutlineColor = new Color(0.2f, 0.3f, 0.25f);
        bg.OutlineWidth = 2f;
        cell.imgBg = bg;
        cell.imgIcon = EventScreenArt.Icon(parent, "Icon", null, 40f, new Vector2(0f, 6f));
        cell.txtCount = EventScreenArt.Caption(parent, "Count", string.Empty, 16f, new Vector2(CellSize, 20f), new Vector2(0f, -24f), new Color(0.15f, 0.15f, 0.2f));
        return cell;
    }

    /// <summary>
    /// The root stands at the start node's position, which works because the hero and the
    /// containers share the same parent. The figure is a child raised by 24, so it can be moved or
    /// hidden apart from the root.
    /// </summary>
    private static UINoelMovingHero Hero(Transform area, UINoelMovingNode start)
    {
        var root = UiFactory.CreateRect(area, "Hero", new Vector2(CellSize, CellSize), start.GameObject.GetComponent<RectTransform>()!.AnchoredPosition + new Vector2(0f, 0f));
        var hero = root.GameObject.AddComponent<UINoelMovingHero>();
        var figure = UiFactory.CreateRect(root.Transform, "Figure", new Vector2(CellSize, CellSize), new Vector2(0f, 24f));
        var cloak = EventScreenArt.Box(figure.Transform, "Cloak", new Vector2(30f, 34f), new Vector2(0f, -6f), new Color(0.8f, 0.15f, 0.2f), 10f);
        cloak.OutlineColor = new Color(0.1f, 0.05f, 0.05f);
        cloak.OutlineWidth = 2f;
        var head = EventScreenArt.Box(figure.Transform, "Head", new Vector2(22f, 22f), new Vector2(0f, 20f), new Color(0.98f, 0.82f, 0.66f), 11f);
        head.OutlineColor = new Color(0.1f, 0.05f, 0.05f);
        head.OutlineWidth = 2f;
        EventScreenArt.Picture(figure.Transform, "Hat", "event.santa-hat", 26f, new Vector2(2f, 34f));
        hero.figure = figure.Transform;
        return hero;
    }

    /// <summary>
    /// Hangs the train on the hero's root beside the figure, so it travels with the hero and can be
    /// shown without the figure. It starts inactive.
    /// </summary>
    private static GameObject TrainLook(Transform hero)
    {
        var train = UiFactory.CreateRect(hero, "Train", new Vector2(CellSize, 40f), new Vector2(0f, 10f));
        EventScreenArt.Box(train.Transform, "Car", new Vector2(60f, 30f), Vector2.Zero, new Color(0.7f, 0.2f, 0.2f), 8f);
        EventScreenArt.Box(train.Transform, "Chimney", new Vector2(12f, 16f), new Vector2(18f, 20f), new Color(0.2f, 0.2f, 0.25f), 3f);
        train.GameObject.SetActive(false);
        return train.GameObject;
    }
}

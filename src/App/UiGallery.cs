/*
 * Opens a desktop window on one scene that shows the toolkit's widgets in a single column. Run
 * sets the size, registers Build under the scene name, loads it and gives the loop to the desktop
 * host. Build makes the canvas and column, then each Add method appends one strip, so the order of
 * those calls is the order in the column. The strips share nothing but the parent passed in, and
 * each gets its height through the Height helper. The two nested classes at the end fill the
 * recycled list and the carousel cards.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Raylib.UI;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Scrolling;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;

namespace Stalwen.App;

/// <summary>A developer screen with every UI widget on it, for looking at the toolkit in a window.</summary>
public static class UiGallery
{
    /// <summary>
    /// Registration and loading both use this name, so they cannot drift apart.
    /// </summary>
    public const string SceneName = "UiGallery";

    /// <summary>
    /// Backs the rich text, carousel and grid panels, to set them off from the darker canvas
    /// background.
    /// </summary>
    private static readonly Color Section = new(0.13f, 0.15f, 0.2f);

    /// <summary>
    /// Returns 0 once the host's loop ends, whether or not a screenshot or frame count was asked
    /// for.
    /// </summary>
    public static int Run(AppOptions options)
    {
        // The same size goes to Screen here and to the host's options below; change both together,
        // or the layout and the window disagree.
        Screen.Width = options.Width;
        Screen.Height = options.Height;
        var world = new World(options.Seed);
        // The builder ignores its argument and captures the page name instead, so the page is
        // fixed by the options for the whole run.
        world.Scenes.Register(SceneName, _ => Build(options.GalleryPage));
        world.Scenes.LoadScene(SceneName);
        var desktop = new DesktopHost(world, new DesktopOptions
        {
            Width = options.Width,
            Height = options.Height,
            Title = "Stalwen UI gallery",
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
        });
        desktop.Run(UiOverlay.Draw);
        return 0;
    }

    /// <summary>
    /// Only the page "dialog" changes anything, and the match is case sensitive: null, "Dialog" or
    /// any other name gives the plain gallery.
    /// </summary>
    private static void Build(string page)
    {
        var canvas = UiFactory.CreateCanvas("Gallery", 0);
        var background = UiFactory.CreateImage(canvas.Transform, "Background", new Color(0.09f, 0.1f, 0.14f));
        background.Rect.Stretch();
        // The background covers the whole canvas, so it is kept out of pointer hits meant for the
        // widgets.
        background.RaycastTarget = false;
        var column = UiFactory.CreateRect(canvas.Transform, "Column");
        column.Stretch();
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new RectOffset(12f, 12f, 12f, 12f);
        layout.Spacing = 8f;
        // Children are set to the column's full width, and their heights come from the
        // LayoutElement each strip carries. The nine strips ask for 40 + 60 + 52 + 52 + 84 + 92 +
        // 170 + 150 + 132 = 832; eight gaps of 8 and 24 of padding bring the column to 920. Count
        // again when adding a strip, or it may run off a small window.
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        layout.ChildControlHeight = true;

        var title = UiFactory.CreateText(column.Transform, "Title", "UI gallery", 30f);
        title.Bold = true;
        Height(title.Rect, 40f);
        AddButtons(column.Transform);
        AddToggles(column.Transform);
        AddFields(column.Transform);
        AddImages(column.Transform);
        AddRichText(column.Transform);
        AddLists(column.Transform);
        AddCarousel(column.Transform);
        AddGridAndGroup(column.Transform);

        if (page == "dialog")
        {
            ModalDialog.Show("Stalwen Privacy", "We keep your progress on this device. Read the policy to learn more.", "Continue", "Later", "Privacy", null, null, null, holdTime: false);
        }
    }

    /// <summary>
    /// Makes a strip of fixed height whose children share its width. The group controls and expands
    /// both dimensions, so a child's own size does not decide its cell; a widget that must keep its
    /// own anchors goes inside a holder, as the slider does.
    /// </summary>
    private static RectTransform Row(Transform parent, string name, float height, float spacing = 10f)
    {
        var row = UiFactory.CreateRect(parent, name);
        Height(row, height);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = spacing;
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        group.ChildForceExpandWidth = true;
        group.ChildForceExpandHeight = true;
        return row;
    }

    /// <summary>
    /// Adds a new LayoutElement on each call, so call it once per rect. Width is left to the
    /// parent's layout group.
    /// </summary>
    private static void Height(RectTransform rect, float height) => rect.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;

    private static void AddButtons(Transform parent)
    {
        var row = Row(parent, "Buttons", 60f);
        UiFactory.CreateButton(row.Transform, "Play", "Play");
        var disabled = UiFactory.CreateButton(row.Transform, "Disabled", "Disabled");
        disabled.Interactable = false;
        UiFactory.CreateButton(row.Transform, "Shop", "Shop", color: new Color(0.93f, 0.62f, 0.18f));
    }

    private static void AddToggles(Transform parent)
    {
        var row = Row(parent, "Toggles", 52f);
        var group = row.GameObject.AddComponent<ToggleGroup>();
        var music = UiFactory.CreateToggle(row.Transform, "Music", "Music");
        var sound = UiFactory.CreateToggle(row.Transform, "Sound", "Sound");
        // Both toggles join the group before one is switched on, so the group is already in place
        // when the state changes.
        music.Group = group;
        sound.Group = group;
        music.IsOn = true;
        // The holder takes the cell in the row, which leaves the slider and its label free to be
        // placed by anchors: the slider runs from 10% to 90% of the holder's width.
        var holder = UiFactory.CreateRect(row.Transform, "SliderHolder");
        var slider = UiFactory.CreateSlider(holder.Transform, "Volume", new Vector2(0f, 16f), new Vector2(0f, 8f));
        slider.GetComponent<RectTransform>()!.AnchorMin = new Vector2(0.1f, 0.5f);
        slider.GetComponent<RectTransform>()!.AnchorMax = new Vector2(0.9f, 0.5f);
        // Set before the listener is attached, so the listener does not hear of it and the label
        // is written once by hand below. A value of 0.6 reads "Volume 6", and 0.65 reads "Volume
        // 6.5".
        slider.Value = 0.6f;
        var value = UiFactory.CreateText(holder.Transform, "Value", string.Empty, 18f, size: new Vector2(150f, 20f), position: new Vector2(0f, -16f));
        slider.OnValueChanged.AddListener(v => value.Value = string.Format(CultureInfo.InvariantCulture, "Volume {0:0.#}", v * 10f));
        value.Value = string.Format(CultureInfo.InvariantCulture, "Volume {0:0.#}", slider.Value * 10f);
    }

    private static void AddFields(Transform parent)
    {
        var row = Row(parent, "Fields", 52f);
        var name = UiFactory.CreateInputField(row.Transform, "Name", "Your name");
        // The tags are there to show how a field treats markup inside a typed value.
        name.Value = "Hero <b>1</b>";
        UiFactory.CreateInputField(row.Transform, "Gift", "Gift code");
    }

    private static void AddImages(Transform parent)
    {
        var row = Row(parent, "Images", 84f, 8f);
        var rounded = UiFactory.CreateImage(row.Transform, "Rounded", UiFactory.AccentColor);
        rounded.CornerRadius = 16f;
        var gradient = UiFactory.CreateImage(row.Transform, "Gradient", new Color(0.98f, 0.8f, 0.3f));
        gradient.GradientBottom = new Color(0.85f, 0.3f, 0.2f);
        FillDemo(row.Transform, "Bar", FillMethod.Horizontal, 0.7f, new Color(0.3f, 0.85f, 0.45f));
        FillDemo(row.Transform, "Column", FillMethod.Vertical, 0.4f, new Color(0.35f, 0.7f, 1f));
        FillDemo(row.Transform, "Radial", FillMethod.Radial360, 0.65f, new Color(0.95f, 0.45f, 0.6f));
        var grey = UiFactory.CreateImage(row.Transform, "Greyscale", new Color(0.95f, 0.45f, 0.2f));
        grey.CornerRadius = 16f;
        grey.Greyscale = true;
        var raw = UiFactory.CreateRect(row.Transform, "Raw").GameObject.AddComponent<RawImage>();
        raw.Color = new Color(0.6f, 0.4f, 0.9f);
    }

    /// <summary>
    /// Draws a track and, 6 units inside it, a fill cut to the given fraction by the given method.
    /// For example, Radial360 with 0.65 covers 234 of 360 degrees.
    /// </summary>
    private static void FillDemo(Transform parent, string name, FillMethod method, float amount, Color color)
    {
        var back = UiFactory.CreateImage(parent, name, new Color(0.22f, 0.25f, 0.32f));
        var fill = UiFactory.CreateImage(back.Transform, "Fill", color);
        fill.Rect.Stretch(6f, 6f, 6f, 6f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = method;
        fill.FillAmount = amount;
    }

    private static void AddRichText(Transform parent)
    {
        var panel = UiFactory.CreateImage(parent, "RichPanel", Section);
        panel.CornerRadius = 12f;
        Height(panel.Rect, 92f);
        // One string mixes colours by hex and by name, size with bold nested in it, strikethrough,
        // a sprite, a line break and a link inside a colour, so a parser fault shows at a glance.
        var text = UiFactory.CreateText(panel.Transform, "Rich",
            "<color=#F7B225>1,250 Gold</color> <color=green>+25%</color> <size=34><b>Big</b></size> <s>99</s> 49 <sprite=0> gems<br>" +
            "Read the <color=#8ACD44><link=https://example.org/privacy>privacy policy</link></color>. Wrapped text keeps words whole across lines.",
            22f,
            TextAnchor.MiddleLeft);
        text.Rect.Stretch(14f, 14f, 6f, 6f);
    }

    /// <summary>
    /// Puts two ways of scrolling side by side: the left list creates an object for each of its
    /// items, the right one fills cells from a template on demand.
    /// </summary>
    private static void AddLists(Transform parent)
    {
        var row = Row(parent, "Lists", 170f);
        var scroll = UiFactory.CreateScrollView(row.Transform, "Scroll", new Vector2(100f, 100f));
        var content = scroll.Content!;
        var list = content.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 6f;
        list.Padding = new RectOffset(8f, 8f, 8f, 8f);
        list.ChildControlWidth = true;
        list.ChildForceExpandWidth = true;
        // Lets the content grow to fit its items: 12 of 34, 11 gaps of 6 and 16 of padding make
        // 490, well over the row's 170, so there is something to scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 1; i <= 12; i++)
        {
            var item = UiFactory.CreateImage(content.Transform, $"Item{i}", i % 2 == 0 ? new Color(0.2f, 0.23f, 0.3f) : new Color(0.25f, 0.28f, 0.36f), new Vector2(100f, 34f));
            item.CornerRadius = 6f;
            var label = UiFactory.CreateText(item.Transform, "Label", $"Scroll item {i}", 18f, TextAnchor.MiddleLeft);
            label.Rect.Stretch(10f);
        }

        var recycled = UiFactory.CreateScrollView(row.Transform, "Recycled", new Vector2(100f, 100f));
        // The template needs its rect, image and label before the list gets it, since RowSource
        // looks for a Text among the cell's children.
        var template = GameObject.CreateTemplate("RecycledRow");
        template.AddComponent<RectTransform>();
        var back = template.AddComponent<Image>();
        back.Color = new Color(0.18f, 0.3f, 0.28f);
        back.CornerRadius = 6f;
        var rowLabel = UiFactory.CreateText(template.Transform, "Label", string.Empty, 18f, TextAnchor.MiddleLeft);
        rowLabel.Rect.Stretch(10f);
        var recycling = recycled.GameObject.AddComponent<RecyclingList>();
        recycling.CellTemplate = template;
        recycling.CellHeight = 34f;
        recycling.Spacing = 6f;
        recycling.PaddingTop = 8f;
        recycling.DataSource = new RowSource();
        recycled.MovementType = MovementType.Clamped;
        // Comes last, once the template, measures and source are set. Rows repeat every 40 units
        // (34 plus 6), so few of the thousand fit in view at once.
        recycling.ReloadData();
    }

    private static void AddCarousel(Transform parent)
    {
        var strip = UiFactory.CreateImage(parent, "Carousel", Section);
        strip.CornerRadius = 12f;
        Height(strip.Rect, 150f);
        // Clips the cards that reach past the strip's ends.
        strip.GameObject.AddComponent<RectMask>();
        var template = GameObject.CreateTemplate("Card");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(110f, 130f);
        var card = template.AddComponent<Image>();
        card.Color = new Color(0.32f, 0.42f, 0.7f);
        card.CornerRadius = 14f;
        card.RaycastTarget = false;
        var label = UiFactory.CreateText(template.Transform, "Label", string.Empty, 26f);
        label.Rect.Stretch();
        label.Bold = true;
        // Sits on the template so that the cells made from it can take their number and scale from
        // the carousel.
        template.AddComponent<Card>();
        var carousel = strip.GameObject.AddComponent<SnapCarousel>();
        carousel.CellTemplate = template;
        // Cards are 110 wide, so an interval of 130 leaves 20 between two at full scale.
        carousel.CellInterval = 130f;
        carousel.Loop = true;
        // The count is given before the jump, which needs cards to land on. Index 4 is the middle
        // of nine, and its card reads 5.
        carousel.UpdateData(9);
        carousel.JumpTo(4);
    }

    private static void AddGridAndGroup(Transform parent)
    {
        var row = Row(parent, "GridRow", 132f);
        var grid = UiFactory.CreateImage(row.Transform, "Grid", Section);
        grid.CornerRadius = 12f;
        var cells = grid.GameObject.AddComponent<GridLayoutGroup>();
        cells.Constraint = GridConstraint.FixedColumnCount;
        cells.ConstraintCount = 2;
        // Four cells in two columns make two rows: 2 x 54 + 8 + 16 of padding is exactly the row's
        // 132, so change the cell height, spacing or row height together.
        cells.CellSize = new Vector2(110f, 54f);
        cells.Spacing = new Vector2(8f, 8f);
        cells.Padding = new RectOffset(8f, 8f, 8f, 8f);
        cells.ChildAlignment = TextAnchor.MiddleCenter;
        string[] names = ["Sword", "Shield", "Ring", "Boots"];
        foreach (var name in names)
        {
            var cell = UiFactory.CreateImage(grid.Transform, name, new Color(0.45f, 0.3f, 0.55f));
            cell.CornerRadius = 8f;
            UiFactory.CreateText(cell.Transform, "Label", name, 18f).Rect.Stretch();
        }

        var faded = UiFactory.CreateImage(row.Transform, "Faded", new Color(0.8f, 0.3f, 0.3f));
        faded.CornerRadius = 12f;
        // The group's alpha covers the image and the label under it, so neither colour needs an
        // alpha of its own.
        faded.GameObject.AddComponent<CanvasGroup>().Alpha = 0.45f;
        UiFactory.CreateText(faded.Transform, "Label", "Canvas group at 45% alpha, not interactable", 18f).Rect.Stretch(10f, 10f);
        faded.GetComponent<CanvasGroup>()!.Interactable = false;
    }

    private sealed class RowSource : IRecyclingListSource
    {
        public int GetItemCount() => 1000;

        /// <summary>
        /// Cells are reused, so the text is rewritten in full from the index, which counts from
        /// zero: 0 gives "Recycled row 001" and 999 gives "Recycled row 1000". A cell without a
        /// Text is left alone.
        /// </summary>
        public void SetCell(GameObject cell, int index)
        {
            if (cell.GetComponentInChildren<Text>() is { } text)
            {
                text.Value = string.Format(CultureInfo.InvariantCulture, "Recycled row {0:000}", index + 1);
            }
        }
    }

    /// <summary>A numbered card that grows towards the centre of the carousel.</summary>
    private sealed class Card : Component, ICarouselCell
    {
        /// <summary>
        /// Shows the zero-based index counted from one, so index 0 reads "1".
        /// </summary>
        public void UpdateContent(int index)
        {
            if (GameObject.GetComponentInChildren<Text>() is { } text)
            {
                text.Value = (index + 1).ToString(CultureInfo.InvariantCulture);
            }
        }

        /// <summary>
        /// Scale falls in a straight line with the distance from the centre at 0.5: full size
        /// there, 0.85 at 0.25 and 0.7 at 0 or 1. Nothing clamps it, so 1.5 gives 0.4.
        /// </summary>
        public void UpdatePosition(float position)
        {
            var scale = 1f - (MathF.Abs(position - 0.5f) * 0.6f);
            Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}

/*
 * Builds a tab button in code and repaints its background as the selection changes. Create wires
 * the panel, the label, a notification dot and the click to the button, while OnSelected and
 * OnDeselected both go through Paint.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>A switch between the tabs of one page: bright while its tab is shown.</summary>
public class SubTabButton : BaseTabButton
{
    public Image? back;
    public GameObject? noti;

    public static SubTabButton Create(Transform parent, string label, Vector2 size, Vector2 position)
    {
        var image = HomeArt.Panelled(parent, label, size, position, HomeArt.PanelLight, size.Y * 0.5f);
        ArmouryArt.Line(image.Transform, "Label", label, 19f, size, Vector2.Zero).Bold = true;
        var button = image.GameObject.AddComponent<SubTabButton>();
        button.back = image;
        // Offsets run from the panel's centre, so a 120 by 40 button puts the dot at (52, 16),
        // near the top right corner. It ignores raycasts, so a tap on it still reaches the button.
        var dot = UiFactory.CreateImage(image.Transform, "Noti", ArmouryArt.Dot, new Vector2(14f, 14f), new Vector2((size.X * 0.5f) - 8f, (size.Y * 0.5f) - 4f));
        dot.CornerRadius = 7f;
        dot.RaycastTarget = false;
        dot.GameObject.SetActive(false);
        button.noti = dot.GameObject;
        image.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnClicked);
        return button;
    }

    public override void OnSelected() => Paint(HomeArt.Play);

    public override void OnDeselected() => Paint(HomeArt.PanelLight);

    private void Paint(Color color)
    {
        if (back != null)
        {
            back.Color = color;
        }
    }
}

/*
 * Builds a tappable list cell on top of an EquipmentVisual and keeps its overlays in step with a
 * MergeStatus. The cell holds no choice of its own: MergeSelection changes the flags of the shared
 * status, Setup or Redraw copies them to the overlays, and a tap hands the status to the tapped
 * callback. Cells are reused, so Setup may bind another status at a later redraw.
 */
namespace Tarnwick.Home.Armoury;

/// <summary>One cell of the merge list, drawn from its status: chosen mark, blocking cover and merge dot.</summary>
public class MergeEquipmentButton : Component
{
    public EquipmentVisual? equipmentVisual;
    public GameObject? iconChosen;
    public GameObject? blockGO;
    public GameObject? notiGO;

    /// <summary>A tap: the screen selects or deselects the cell's copy.</summary>
    public Action<MergeStatus>? tapped;

    private MergeStatus? _status;

    public MergeStatus? Status => _status;

    public static MergeEquipmentButton Create(Transform parent, string name, float size)
    {
        var visual = EquipmentVisual.Create(parent, name, size, Vector2.Zero);
        var cell = visual.GameObject.AddComponent<MergeEquipmentButton>();
        cell.equipmentVisual = visual;
        var button = visual.GameObject.AddComponent<Button>();
        button.TargetGraphic = visual.imgFrame;
        button.OnClick.AddListener(cell.OnClick);
        var chosen = UiFactory.CreateImage(visual.Transform, "Chosen", new Color(0.3f, 1f, 0.4f, 0.3f), new Vector2(size + 6f, size + 6f), Vector2.Zero);
        chosen.OutlineColor = new Color(0.3f, 1f, 0.4f);
        chosen.OutlineWidth = 5f;
        chosen.CornerRadius = size * 0.16f;
        chosen.RaycastTarget = false;
        cell.iconChosen = chosen.GameObject;
        var block = UiFactory.CreateImage(visual.Transform, "Blocked", new Color(0f, 0f, 0f, 0.6f), new Vector2(size, size), Vector2.Zero);
        block.CornerRadius = size * 0.16f;
        cell.blockGO = block.GameObject;
        // The dot scales with the cell: at size 80 it is 16 wide and centred at (-30.4, 30.4), so
        // it keeps to a corner.
        var dot = UiFactory.CreateImage(visual.Transform, "Noti", ArmouryArt.Dot, new Vector2(size * 0.2f, size * 0.2f), new Vector2(-size * 0.38f, size * 0.38f));
        dot.CornerRadius = size * 0.1f;
        dot.RaycastTarget = false;
        cell.notiGO = dot.GameObject;
        return cell;
    }

    public void Setup(MergeStatus status)
    {
        _status = status;
        equipmentVisual?.Setup(status.Equipment);
        Redraw();
    }

    public void Redraw()
    {
        if (_status == null)
        {
            return;
        }

        ArmouryArt.Show(blockGO, _status.Blocked);
        ArmouryArt.Show(iconChosen, _status.Selected);
        ArmouryArt.Show(notiGO, _status.CanMerge);
    }

    public void OnClick()
    {
        // A null or blocked status swallows the tap. Chosen copies are not blocked by
        // MergeSelection, so they can still be tapped to deselect them.
        if (_status is { Blocked: false })
        {
            tapped?.Invoke(_status);
        }
    }
}

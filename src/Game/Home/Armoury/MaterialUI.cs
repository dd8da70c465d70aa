using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Home.Armoury;

/// <summary>
/// An upgrade material with its owned count ("x12"). With none left it offers the way to more: its
/// link button leads to the supplies. It redraws on every change of the material and also when it is
/// shown, so a count changed while it was hidden is never shown stale.
/// </summary>
public class MaterialUI : BaseMono
{
    public Image? imgIcon;
    public Text? txtCount;

    /// <summary>Shown while the count is 0 or less: the way to the supplies.</summary>
    public Button? btnSupplies;

    /// <summary>What the link opens; bound in scene data.</summary>
    public Action? showSupplies;

    private MaterialData? _data;

    /// <summary>The material shown; setting it moves the change subscription with it.</summary>
    public MaterialData? Data
    {
        get => _data;
        set
        {
            if (ReferenceEquals(_data, value))
            {
                Refresh();
                return;
            }

            Unsubscribe();
            _data = value;
            if (GameObject.ActiveInHierarchy)
            {
                Subscribe();
            }

            Refresh();
        }
    }

    /// <summary>Whether the link to the supplies is offered now.</summary>
    public bool OffersSupplies => btnSupplies?.GameObject.ActiveSelf ?? false;

    /// <summary>The widget's look: the icon, the count and the link, in a row centred at <paramref name="position"/>.</summary>
    public static MaterialUI Create(Transform parent, Vector2 position)
    {
        var row = UiFactory.CreateRect(parent, "MaterialUI", new Vector2(230f, 36f), position);
        var ui = row.GameObject.AddComponent<MaterialUI>();
        ui.imgIcon = UiFactory.CreateImage(row.Transform, "Icon", Color.White, new Vector2(30f, 30f), new Vector2(-98f, 0f));
        ui.imgIcon.RaycastTarget = false;
        ui.txtCount = ArmouryArt.Line(row.Transform, "Count", string.Empty, 18f, new Vector2(64f, 30f), new Vector2(-48f, 0f), TextAnchor.MiddleLeft);
        ui.btnSupplies = ArmouryArt.Action(row.Transform, "Supplies", "GET MORE", new Vector2(130f, 34f), new Vector2(50f, 0f), Tarnwick.Home.Tabs.HomeArt.Play, ui.OnClickSupplies);
        if (ui.btnSupplies.GetComponentInChildren<Text>(true) is { } caption)
        {
            caption.FontSize = 16f;
        }

        ui.btnSupplies.GameObject.SetActive(false);
        return ui;
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        Subscribe();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public override void StopListenEvents()
    {
        Unsubscribe();
        base.StopListenEvents();
    }

    public void Refresh()
    {
        if (_data == null)
        {
            return;
        }

        if (imgIcon != null)
        {
            imgIcon.Sprite = _data.icon;
        }

        txtCount?.SetTemplate("x{count}", ("count", _data.Count.ToString(CultureInfo.InvariantCulture)));
        ArmouryArt.Show(btnSupplies, _data.Count <= 0);
    }

    /// <summary>The link's tap: only while none are left.</summary>
    public void OnClickSupplies()
    {
        if (_data is { Count: <= 0 })
        {
            showSupplies?.Invoke();
        }
    }

    private void Subscribe()
    {
        if (_data != null)
        {
            _data.OnChangedEvent -= Refresh;
            _data.OnChangedEvent += Refresh;
        }
    }

    private void Unsubscribe()
    {
        if (_data != null)
        {
            _data.OnChangedEvent -= Refresh;
        }
    }
}

using Stalwen.Engine.UI.Layout;
using Tarnwick.Home.Tabs;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>
/// A tab of the profile that lists one catalogue: on its first showing it makes a button from the
/// template for every entry, in catalogue order, and lays them out at once; every showing (and every
/// enabling) sets them up again, so unlocks and the selected frame show.
/// </summary>
public abstract class ProfileCatalogueTab<TButton> : Tab
    where TButton : Tarnwick.Framework.Core.BaseMono
{
    public UserDetailsManager? userDetailsManager;
    public GameObject? buttonPrefab;
    public RectTransform? container;

    protected readonly List<TButton> _buttons = [];
    protected bool _initialized;

    public IReadOnlyList<TButton> Buttons => _buttons;

    protected abstract int CatalogueCount { get; }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        if (!_initialized && buttonPrefab != null && container != null)
        {
            _initialized = true;
            for (var i = 0; i < CatalogueCount; i++)
            {
                var made = Instantiation.Instantiate(buttonPrefab, container.Transform);
                made.SetActive(true);
                if (made.GetComponent<TButton>() is { } button)
                {
                    _buttons.Add(button);
                }
            }

            container.GameObject.GetComponent<LayoutGroup>()?.Arrange();
        }

        Refresh();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public abstract void Refresh();
}

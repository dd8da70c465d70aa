namespace Tarnwick.Framework.UI.Tabs;

/// <summary>
/// Pairs tab buttons with tabs by position and shows one tab at a time. Open it with
/// <see cref="Show"/> each time its screen opens and close it with <see cref="Dismiss"/>; the
/// current tab survives a dismiss, so the screen can reopen where it was.
/// </summary>
public class BaseTabController : BaseMono
{
    public RectTransform? tabContainer;
    public RectTransform? tabButtonContainer;

    protected List<BaseTabButton> _tabButtons = [];
    protected List<BaseTab> _tabs = [];
    protected int _currentTab;

    public BasePopup? Controller { get; private set; }

    public BaseTab? CurrentTab => _currentTab >= 0 && _currentTab < _tabs.Count ? _tabs[_currentTab] : null;

    public int CurrentTabIndex => _currentTab;

    public IReadOnlyList<BaseTab> Tabs => _tabs;

    public IReadOnlyList<BaseTabButton> TabButtons => _tabButtons;

    public void Setup(BasePopup popup) => Controller = popup;

    public override void Initialize()
    {
        _tabs = Collect<BaseTab>(tabContainer);
        _tabButtons = Collect<BaseTabButton>(tabButtonContainer);
        for (var i = 0; i < _tabButtons.Count; i++)
        {
            _tabButtons[i].Index = i;
            _tabButtons[i].Setup();
            if (i < _tabs.Count)
            {
                _tabs[i].Controller = this;
                _tabs[i].Index = i;
                _tabs[i].Setup();
            }
        }

        OnChangeTab(-1);
    }

    public void Show(int tabIndex)
    {
        foreach (var button in _tabButtons)
        {
            button.OnClickedEvent += OnChangeTab;
        }

        _currentTab = tabIndex;
        OnChangeTab(tabIndex);
    }

    public void Dismiss()
    {
        foreach (var button in _tabButtons)
        {
            button.OnClickedEvent -= OnChangeTab;
        }

        OnChangeTab(-1);
    }

    public void Resume()
    {
        foreach (var tab in _tabs)
        {
            tab.OnResume();
        }
    }

    /// <summary>Selects and shows one tab (tabs are walked in order, so a new tab shows before the old one hides); -1 hides all.</summary>
    public virtual void OnChangeTab(int tabIndex)
    {
        if (tabIndex != -1)
        {
            _currentTab = tabIndex;
        }

        foreach (var button in _tabButtons)
        {
            if (button.Index == tabIndex)
            {
                button.DoSelected();
            }
            else
            {
                button.DoDeselected();
            }
        }

        foreach (var tab in _tabs)
        {
            var active = tab.GameObject.ActiveSelf;
            if (tab.Index == tabIndex && !active)
            {
                tab.OnBeginShow();
                tab.GameObject.SetActive(true);
                tab.OnShown(false);
            }
            else if (tab.Index != tabIndex && active)
            {
                tab.OnBeginDismiss();
                tab.GameObject.SetActive(false);
                tab.OnDismissed(false);
            }
        }
    }

    private static List<T> Collect<T>(RectTransform? container)
        where T : class
    {
        var found = new List<T>();
        if (container == null)
        {
            return found;
        }

        foreach (var child in container.Transform.Children)
        {
            if (child.GameObject.GetComponent<T>() is { } item)
            {
                found.Add(item);
            }
        }

        return found;
    }
}

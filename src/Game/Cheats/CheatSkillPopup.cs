#if DEBUG
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Settings;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.Cheats;

/// <summary>
/// Developer builds only: browses the levels of one skill group at a time as the run's choice cards,
/// the pool's groups first and then every hero's own, with a search box that jumps to a group by id.
/// </summary>
public class CheatSkillPopup : BasePopup
{
    public SkillManager? skillManager;
    public ClassManager? classManager;
    public SelectSkillItem[] items = [];
    public InputField? search;
    public Text? groupName;

    private readonly List<SkillGroup> _groups = [];
    private int _index;

    public IReadOnlyList<SkillGroup> Groups => _groups;

    public SkillGroup? Current => _index < _groups.Count ? _groups[_index] : null;

    public override void ListenEvents()
    {
        base.ListenEvents();
        search?.OnValueChanged.RemoveListener(OnChangeSearch);
        search?.OnValueChanged.AddListener(OnChangeSearch);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        search?.OnValueChanged.RemoveListener(OnChangeSearch);
    }

    public override void BeforeShow(object? data)
    {
        _groups.Clear();
        if (skillManager != null)
        {
            _groups.AddRange(skillManager.groups);
        }

        if (classManager != null)
        {
            foreach (var heroClass in classManager.classes)
            {
                _groups.AddRange(heroClass.defaultSkills);
            }
        }

        foreach (var group in _groups)
        {
            group.Initialize();
        }

        _index = Math.Clamp(_index, 0, Math.Max(0, _groups.Count - 1));
        ShowCurrent();
    }

    public void OnNext()
    {
        if (_groups.Count == 0)
        {
            return;
        }

        _index = _index + 1 >= _groups.Count ? 0 : _index + 1;
        ShowCurrent();
    }

    public void OnPrev()
    {
        if (_groups.Count == 0)
        {
            return;
        }

        _index = _index - 1 < 0 ? _groups.Count - 1 : _index - 1;
        ShowCurrent();
    }

    /// <summary>Jumps to the first group whose id holds the search in lower case; ids are compared as written, so capitals in an id are never matched.</summary>
    public void OnChangeSearch(string text)
    {
        var wanted = (text ?? string.Empty).ToLowerInvariant();
        for (var i = 0; i < _groups.Count; i++)
        {
            if (_groups[i].id.Contains(wanted, StringComparison.Ordinal))
            {
                _index = i;
                ShowCurrent();
                return;
            }
        }
    }

    public void ShowLanguagePopup() => Controller?.Show<LanguagePopup>(true, BasePopupController.ShowAction.DoNothing);

    private void ShowCurrent()
    {
        var group = Current;
        if (groupName != null)
        {
            groupName.Value = group?.id ?? string.Empty;
        }

        for (var i = 0; i < items.Length; i++)
        {
            var shown = group != null && i < group.skills.Length;
            items[i].GameObject.SetActive(shown);
            if (shown)
            {
                items[i].Setup(group!.skills[i], true);
            }
        }
    }
}
#endif

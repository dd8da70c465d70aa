#if DEBUG
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.Cheats;

/// <summary>
/// Developer builds only: a sheet over the paused run with one entry per level of every skill; a
/// click turns that level on or off on the hero and keeps the skill boards consistent.
/// </summary>
public class CheatSkillSheet : BaseMono
{
    public const float Cell = 56f;

    public BooleanEvent? pauseGameEvent;
    public SkillManager? skillManager;
    public PlayerVariable? player;

    /// <summary>The grid the entries go in, inside the sheet's scroll view.</summary>
    public RectTransform? container;

    private readonly List<SheetSkillItem> _items = [];

    public IReadOnlyList<SheetSkillItem> Items => _items;

    public int ItemCount => _items.Count;

    public override void DoEnable() => Setup();

    public override void DoDisable()
    {
        foreach (var item in _items)
        {
            item.OnClickEvent -= OnClickItem;
        }

        _items.Clear();
        if (container != null)
        {
            while (container.Transform.ChildCount > 0)
            {
                WorldOrNull?.DestroyImmediate(container.Transform.GetChild(0).GameObject);
            }
        }

        pauseGameEvent?.Raise(false);
    }

    public void Setup()
    {
        pauseGameEvent?.Raise(true);
        if (skillManager == null || container == null || _items.Count > 0)
        {
            return;
        }

        foreach (var group in skillManager.AllGroups)
        {
            foreach (var skill in group.skills)
            {
                var item = SheetSkillItem.Create(container.Transform, new Vector2(Cell - 4f, Cell - 4f));
                item.GameObject.Name = skill.id;
                item.player = player;
                item.Setup(skill);
                item.OnClickEvent += OnClickItem;
                _items.Add(item);
            }
        }

        UiLayout.ForceRebuildImmediate(container);
    }

    /// <summary>After an entry's click: the boards follow the level, or a full board turns it off again.</summary>
    public void OnClickItem(Skill skill)
    {
        if (skillManager == null || CheatSkillRules.Upkeep(skill, skillManager))
        {
            return;
        }

        foreach (var item in _items)
        {
            item.Refresh();
        }
    }
}
#endif

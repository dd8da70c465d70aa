#if DEBUG
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Tarnwick.Cheats;

/// <summary>
/// Developer builds only: a sheet over the paused run with one entry per level of every skill; a
/// click turns that level on or off on the hero and keeps the skill boards consistent. Entries are
/// green while their level is on and red otherwise.
/// </summary>
public class CheatSkillSheet : BaseMono
{
    public static readonly Color On = new(0f, 1f, 0f, 1f);
    public static readonly Color Off = new(1f, 0f, 0f, 1f);
    public const float Cell = 56f;
    public const int Columns = 8;

    public BooleanEvent? pauseGameEvent;
    public SkillManager? skillManager;
    public PlayerVariable? player;
    public RectTransform? container;

    private readonly List<(Skill Skill, Image Status)> _items = [];

    public int ItemCount => _items.Count;

    public override void DoEnable() => Setup();

    public override void DoDisable()
    {
        _items.Clear();
        if (container != null)
        {
            while (container.Transform.ChildCount > 0)
            {
                Stalwen.Engine.Loop.World.Current?.DestroyImmediate(container.Transform.GetChild(0).GameObject);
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

        var index = 0;
        foreach (var group in skillManager.AllGroups)
        {
            foreach (var skill in group.skills)
            {
                var position = new Vector2(((index % Columns) - ((Columns - 1) / 2f)) * Cell, -(index / Columns) * Cell);
                var status = UiFactory.CreateImage(container.Transform, skill.id, Off, new Vector2(Cell - 6f, Cell - 6f), position);
                status.CornerRadius = 8f;
                var icon = UiFactory.CreateImage(status.Transform, "Icon", Color.White, new Vector2(Cell - 16f, Cell - 16f));
                icon.OverrideSprite = skill.Icon;
                icon.RaycastTarget = false;
                var button = status.GameObject.AddComponent<Button>();
                button.TargetGraphic = status;
                var picked = skill;
                button.OnClick.AddListener(() => OnClickItem(picked));
                _items.Add((skill, status));
                Paint(skill, status);
                index++;
            }
        }
    }

    /// <summary>An entry's click: the level toggled on the hero, then the boards kept consistent.</summary>
    public void OnClickItem(Skill skill)
    {
        if (!CheatSkillRules.Toggle(skill, player?.Value) || skillManager == null)
        {
            RefreshAll();
            return;
        }

        CheatSkillRules.Upkeep(skill, skillManager);
        RefreshAll();
    }

    private void RefreshAll()
    {
        foreach (var (skill, status) in _items)
        {
            Paint(skill, status);
        }
    }

    private static void Paint(Skill skill, Image status) => status.Color = skill.Activated ? On : Off;
}
#endif

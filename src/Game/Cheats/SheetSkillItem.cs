#if DEBUG
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;
using Tarnwick.RunScreens.Views;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Cheats;

/// <summary>
/// Developer builds only: one skill level on the skill sheet, drawn as the run's cards draw it (the
/// card of its kind, its emblem, its stars or its duo or evolution mark) inside a frame that is green
/// while the level is on and red otherwise. A click turns the level on or off on the hero.
/// </summary>
public class SheetSkillItem : BaseMono
{
    public const int StarCount = 5;
    public static readonly Color On = new(0f, 1f, 0f, 1f);
    public static readonly Color Off = new(1f, 0f, 0f, 1f);

    public PlayerVariable? player;
    public Image? icon;
    public Image? bg;
    public Image? status;
    public Star[] stars = [];
    public GameObject? duoGo;
    public GameObject? lv6Go;
    public IAsset? duoBg;
    public IAsset? passiveBg;
    public IAsset? lv6Bg;
    public IAsset? activeBg;

    private Skill? _skill;

    /// <summary>Raised with the level after a click that turned it on or off; a refused click raises nothing.</summary>
    public event Action<Skill>? OnClickEvent;

    public Skill? Skill => _skill;

    /// <summary>The card art the entry shows for its kind of skill.</summary>
    public IAsset? Background { get; private set; }

    public int FilledStars => stars.Count(s => s.GameObject.ActiveSelf && s.Filled);

    /// <summary>An entry of <paramref name="size"/> under <paramref name="parent"/>, with the run's card art.</summary>
    public static SheetSkillItem Create(Transform parent, Vector2 size)
    {
        var frame = UiFactory.CreateImage(parent, "SheetSkillItem", Off, size);
        frame.CornerRadius = 8f;
        var back = UiFactory.CreateImage(frame.Transform, "Bg", Color.White, size - new Vector2(12f, 12f));
        back.RaycastTarget = false;
        var face = UiFactory.CreateImage(back.Transform, "Icon", Color.White, size * 0.5f, new Vector2(0f, size.Y * 0.08f));
        face.RaycastTarget = false;
        var item = frame.GameObject.AddComponent<SheetSkillItem>();
        item.status = frame;
        item.bg = back;
        item.icon = face;
        var step = (size.X - 18f) / StarCount;
        item.stars = ViewParts.Stars(back.Transform, StarCount, step - 1f, new Vector2(-step * (StarCount - 1) / 2f, -size.Y * 0.28f), step);
        item.duoGo = Mark(back.Transform, "Duo", "x2", size, new Color(0.95f, 0.62f, 1f));
        item.lv6Go = Mark(back.Transform, "Lv6", "EVO", size, RunScreensArt.Gold);
        item.duoBg = RunScreensArt.DuoCard;
        item.passiveBg = RunScreensArt.PassiveCard;
        item.lv6Bg = RunScreensArt.EvolvedCard;
        item.activeBg = RunScreensArt.ActiveCard;
        var button = frame.GameObject.AddComponent<Button>();
        button.TargetGraphic = frame;
        button.OnClick.AddListener(item.OnClick);
        return item;
    }

    public void Setup(Skill skill)
    {
        _skill = skill;
        var type = skill.Group?.type;
        var evolution = skill.conditionalEvo != null;
        if (icon != null)
        {
            PanelStyle.Show(icon, SkillEmblem.Of(skill));
        }

        Background = type == SkillType.Passive ? passiveBg : type == SkillType.Combined ? duoBg : evolution ? lv6Bg : activeBg;
        if (bg != null)
        {
            PanelStyle.Show(bg, Background);
        }

        duoGo?.SetActive(type == SkillType.Combined);
        lv6Go?.SetActive(evolution);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].GameObject.SetActive(type != SkillType.Combined && !evolution);
            stars[i].Setup(skill.Index >= i);
        }

        Refresh();
    }

    /// <summary>Off when on; otherwise on in place of its group's other level, unless a duo or evolution lacks its parts.</summary>
    public void OnClick()
    {
        if (_skill == null || !CheatSkillRules.Toggle(_skill, player?.Value))
        {
            return;
        }

        Refresh();
        OnClickEvent?.Invoke(_skill);
    }

    public void Refresh()
    {
        if (status != null)
        {
            status.Color = _skill is { Activated: true } ? On : Off;
        }
    }

    private static GameObject Mark(Transform parent, string name, string text, Vector2 size, Color color)
    {
        var label = UiFactory.CreateText(parent, name, text, size.Y * 0.22f, TextAnchor.MiddleCenter, new Vector2(size.X, size.Y * 0.3f), new Vector2(0f, -size.Y * 0.26f));
        label.Color = color;
        label.Bold = true;
        label.RaycastTarget = false;
        return label.GameObject;
    }
}
#endif

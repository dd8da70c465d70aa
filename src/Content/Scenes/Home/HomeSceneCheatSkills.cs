#if DEBUG
using Tarnwick.Cheats;
using Tarnwick.RunScreens.Views;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// Developer builds only: the skill browser in home's popup stack, opened from the cheat panel. Its
/// cards are the run's own choice cards; its skills are a run's, built on the first opening.
/// </summary>
internal static class HomeSceneCheatSkills
{
    /// <summary>Room for the longest group: five levels and an evolution.</summary>
    public const int Cards = 6;
    private const float CardScale = 0.62f;

    /// <summary>The request the cheat panel raises to open the browser; one per game, so panel and stack need not know each other.</summary>
    public static Event ShowEvent(World world)
    {
        if (!world.Assets.TryGet<Holder>(Holder.Id, out var holder))
        {
            holder = new Holder();
            world.Assets.Register(Holder.Id, holder);
        }

        return holder.Show;
    }

    public static void Add(Transform stack, BasePopupController controller, FlowAssets flow)
    {
        var popup = StackPopups.Add<CheatSkillPopup>(stack, "CheatSkillPopup", flow);
        var group = popup.animatedGroup!;
        var sheet = UiFactory.CreateImage(group, "Sheet", new Color(0.05f, 0.06f, 0.09f, 0.96f));
        sheet.Rect.Stretch();
        popup.groupName = UiFactory.CreateText(sheet.Transform, "Group", string.Empty, 26f, position: new Vector2(0f, 430f));
        popup.groupName.Bold = true;
        popup.search = UiFactory.CreateInputField(sheet.Transform, "Search", "search an id", new Vector2(300f, 56f), new Vector2(0f, 370f));
        popup.items = new Tarnwick.RunScreens.SkillChoice.SelectSkillItem[Cards];
        for (var i = 0; i < Cards; i++)
        {
            var card = SkillCardView.Build(sheet.Transform, i);
            card.Transform.LocalScale = new Vector3(CardScale);
            card.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, 300f - (CardScale * (i + 0.5f) * (SkillChoiceView.CardHeight + 10f)));
            popup.items[i] = card;
        }

        UiFactory.CreateButton(sheet.Transform, "Prev", "<", new Vector2(90f, 60f), new Vector2(-200f, -420f)).OnClick.AddListener(popup.OnPrev);
        UiFactory.CreateButton(sheet.Transform, "Next", ">", new Vector2(90f, 60f), new Vector2(200f, -420f)).OnClick.AddListener(popup.OnNext);
        UiFactory.CreateButton(sheet.Transform, "Language", "LANG", new Vector2(110f, 60f), new Vector2(-70f, -420f)).OnClick.AddListener(popup.ShowLanguagePopup);
        UiFactory.CreateButton(sheet.Transform, "Close", "CLOSE", new Vector2(110f, 60f), new Vector2(70f, -420f), new Color(0.75f, 0.3f, 0.3f)).OnClick.AddListener(popup.Close);

        var opener = stack.GameObject.AddComponent<CheatSkillPopupOpener>();
        opener.controller = controller;
        opener.popup = popup;
        opener.buildSkills = () => BuildSkills(flow);
        Listeners.On(stack.GameObject, ShowEvent(flow.World), opener.Open);
    }

    /// <summary>A run's skill board and heroes, the same objects a run plays with.</summary>
    private static (Tarnwick.Skills.Board.SkillManager, ClassManager) BuildSkills(FlowAssets flow)
    {
        var content = RunContent.Build(flow.Pools, flow.Ticker, new RunAssets(), flow.World);
        return (content.Skills, new ClassManager { id = "cheat_skill_classes", classes = [.. content.Classes.Values] });
    }

    private sealed class Holder : Engine.Assets.Asset
    {
        public const string Id = "cheat_skill_popup_request";

        public Event Show { get; } = new() { id = "show_cheat_skill_popup", Name = "show_cheat_skill_popup" };
    }
}
#endif

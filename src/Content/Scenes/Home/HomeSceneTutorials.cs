/*
 * Wires the guided popups onto the home stack: it creates them, hands them the variables and
 * events they share, and points them at buttons that already exist. Build runs once per stack and
 * does everything in order: controller first, then the two onboarding popups, then the challenge
 * highlight and the skill announcement. Both onboarding popups raise the same event to reach the
 * controller's next state, while each phase keeps its own done flag and step counter. Buttons are
 * found by hierarchy path, so those paths must match the names the home layout uses.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tutorials;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The home screen's tutorials: the first onboarding phase leads from PLAY over the hero choice into
/// the next run; the second, once the first chapter is behind the player, over the idle rewards'
/// claim, the missions and the login calendar. Each step dims the screen and lifts the real button.
/// The challenge chapters get a highlight over their button once they open, and the hero choice
/// announces the skills a chapter brings.
/// </summary>
internal static class HomeSceneTutorials
{
    /// <summary>
    /// Used as the name of the savable flag below, so the constant and the variable cannot drift
    /// apart.
    /// </summary>
    public const string ChallengeTutorialShownKey = "is_show_tutorial_challenge";
    /// <summary>
    /// Relative to the stack and ending in a slash, so callers append a child's name directly.
    /// </summary>
    public const string FightTabPath = "TabPopup/AnimatedGroup/Tabs/TabContainer/FightTab/";

    /// <summary>
    /// Static, so the flag is the same object for each stack that is built; the tab popup and the
    /// highlight popup both receive it.
    /// </summary>
    public static BooleanVariable ChallengeTutorialShown { get; } = Named(new BooleanVariable { isSavable = true }, ChallengeTutorialShownKey);

    public static IntegerVariable ChallengeTutorialState { get; } = Named(new IntegerVariable { isSavable = true }, "challenge_tutorial_state");

    /// <summary>
    /// The hero choice and the fight tab's phase two buttons must be on the stack before this runs,
    /// because they are looked up here once and not again.
    /// </summary>
    public static void Build(Transform stack, HomePopupController controller, TabPopup tabPopup, HomeSceneAssets home, FlowAssets flow)
    {
        var steps = flow.Reports.TutorialStep;
        var tutorials = stack.GameObject.AddComponent<TutorialController>();
        tutorials.isDoneTutorialRoutine = home.IsDoneTutorialRoutine;
        tutorials.isDoneTutorialPhase2Routine = home.IsDoneTutorialPhase2Routine;
        tutorials.showTutorialPopupEvent = Listeners.Bound(stack.GameObject, "show_tutorial_popup", controller.ShowOnBoardingPopup);
        tutorials.showTutorialPhase2PopupEvent = Listeners.Bound(stack.GameObject, "show_tutorial_phase2_popup", controller.ShowOnBoardingPhase2Popup);
        // Bound to the controller's method, so it can only be made after the controller component
        // exists.
        var next = Listeners.Bound(stack.GameObject, "call_next_tutorial_state", tutorials.CallNextState);

        // One hero choice serves both phases; the lookup asks for inactive objects too, since a
        // popup may be hidden while the stack is being built.
        var choice = stack.GameObject.GetComponentInChildren<SelectClassPopup>(true);
        var phase1 = OnBoarding<OnBoardingPopup>(stack, HomePopupNames.OnBoardingPopup, flow, home.IsDoneTutorialRoutine, home.CurrentStateTutorial, next, steps);
        phase1.selectClassPopup = choice;
        // The play step carries a path instead of a button, leaving the lookup to the popup. The
        // hero step names no button at all and is marked by isSelectClass.
        phase1.states =
        [
            new OnBoardingState { realButtonPath = FightTabPath + "Play", handType = OnBoardingHandType.Down, msg = "Tap PLAY: your next chapter waits", stepName = "tap_play" },
            new OnBoardingState { isSelectClass = true, handType = OnBoardingHandType.Down, msg = "Pick your hero and go!", stepName = "choose_hero" },
        ];

        var phase2 = OnBoarding<OnBoardingPhase2Popup>(stack, HomePopupNames.OnBoardingPhase2Popup, flow, home.IsDoneTutorialPhase2Routine, home.CurrentStateTutorialPhase2, next, steps);
        phase2.selectClassPopup = choice;
        // These steps hold the buttons themselves, resolved now; a path that matches nothing
        // leaves realButton null without an exception. The order matters: the claim button sits
        // inside the idle popup that the step before it opens.
        phase2.states =
        [
            new OnBoardingState { realButton = Face(stack, FightTabPath + HomeFightLayout.SlotPath(FightSlot.Idle, "Idle")), handType = OnBoardingHandType.UpRight, msg = "Your heroes gather loot while you are away", stepName = "open_idle" },
            new OnBoardingState { realButton = Ripple(stack, HomePopupNames.AfkPopup + "/AnimatedGroup/Panel/Claim"), handType = OnBoardingHandType.Down, msg = "Claim it!", stepName = "claim_idle" },
            new OnBoardingState { realButton = Face(stack, FightTabPath + HomeFightLayout.SlotPath(FightSlot.Missions, "Missions")), handType = OnBoardingHandType.UpRight, msg = "Missions pay every day", stepName = "open_missions" },
            new OnBoardingState { realButton = Face(stack, FightTabPath + HomeFightLayout.SlotPath(FightSlot.DailyLogin, "DailyLogin")), handType = OnBoardingHandType.UpRight, msg = "A gift for each day you play", stepName = "open_daily" },
        ];

        Challenge(stack, tabPopup, flow, steps);
        NewSkills(stack, flow);
    }

    /// <summary>
    /// Builds what the phases have in common, so the caller only adds the hero choice and the
    /// states. T lets phase two use its own popup type with the same hands, dimming and timing.
    /// </summary>
    private static T OnBoarding<T>(Transform stack, string name, FlowAssets flow, BooleanVariable done, IntegerVariable state, Tarnwick.Framework.Events.Event next, Tarnwick.Framework.Events.Typed.DictionaryEvent steps)
        where T : OnBoardingPopup, new()
    {
        var popup = StackPopups.Add<T>(stack, name, flow);
        popup.isDoneTutorialRoutine = done;
        popup.currentState = state;
        popup.callNextStateEvent = next;
        popup.trackTutorialEvent = steps;
        popup.duration = 0.25f;
        popup.ease = Stalwen.Engine.Tweening.Easing.Ease.OutSine;
        var dim = UiFactory.CreateBlocker(popup.animatedGroup!, new Color(0f, 0f, 0f, 1f));
        dim.Rect.Stretch();
        popup.overlay = dim;
        // One hand per direction, matched to a step through handType. Each message box lies
        // further out on the marker's side: for Down the marker is 96 above the target and the box
        // 190, and UpLeft mirrors UpRight's x offsets.
        popup.hands =
        [
            Hand(popup.animatedGroup!, OnBoardingHandType.Down, new Vector2(0f, 96f), "V", new Vector2(0f, 190f)),
            Hand(popup.animatedGroup!, OnBoardingHandType.UpRight, new Vector2(60f, -20f), "<", new Vector2(150f, -110f)),
            Hand(popup.animatedGroup!, OnBoardingHandType.UpLeft, new Vector2(-60f, -20f), ">", new Vector2(-150f, -110f)),
        ];
        return popup;
    }

    /// <summary>A pointing hand: a gold marker beside the target and the message box further out.</summary>
    private static HandTutorial Hand(Transform parent, OnBoardingHandType type, Vector2 marker, string glyph, Vector2 box)
    {
        // A small root that stands for the target point; marker and box are offset from it, so
        // moving the root moves the whole hand.
        var root = UiFactory.CreateRect(parent, "Hand" + type, new Vector2(10f, 10f));
        var hand = root.GameObject.AddComponent<HandTutorial>();
        hand.type = type;
        var ring = HomeArt.Panelled(root.Transform, "Marker", new Vector2(64f, 64f), marker, HomeArt.Gold, 32f);
        ring.OutlineColor = Color.White;
        ring.OutlineWidth = 4f;
        HomeArt.Caption(ring.Transform, "Glyph", glyph, 34f, new Vector2(60f, 60f), Vector2.Zero, new Color(0.25f, 0.15f, 0.05f));
        var group = HomeArt.Panelled(root.Transform, "Message", new Vector2(300f, 84f), box, HomeArt.Panel, 20f);
        group.OutlineColor = HomeArt.Gold;
        group.OutlineWidth = 3f;
        // Only the message box is the group; the marker stays outside it, directly under the root.
        hand.group = group.GameObject;
        hand.txtMsg = HomeArt.Caption(group.Transform, "Text", string.Empty, 20f, new Vector2(280f, 76f), Vector2.Zero);
        // Hidden once fully built, so no hand shows until it is switched on.
        root.GameObject.SetActive(false);
        return hand;
    }

    /// <summary>The challenge chapters' first word: a glowing copy of CHALLENGE over the real one.</summary>
    private static void Challenge(Transform stack, TabPopup tabPopup, FlowAssets flow, Tarnwick.Framework.Events.Typed.DictionaryEvent steps)
    {
        // The tab popup and the highlight read the same variable, so marking the tutorial done in
        // one is seen by the other.
        tabPopup.isShowTutorialChallenge = ChallengeTutorialShown;
        var popup = StackPopups.Add<ChallengeTutorialPopup>(stack, HomePopupNames.ChallengeTutorialPopup, flow);
        popup.isDoneTutorialRoutine = ChallengeTutorialShown;
        popup.currentState = ChallengeTutorialState;
        popup.trackTutorialEvent = steps;
        popup.stepName = "challenge_open";
        var root = popup.animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        HomeArt.Caption(root, "Line", "CHALLENGE chapters are open!\nHarder runs, better rewards", 24f, new Vector2(460f, 80f), new Vector2(0f, 40f), HomeArt.Gold);
        var container = UiFactory.CreateRect(root, "Copies", new Vector2(10f, 10f));
        popup.container = container.Transform;
        // A press on the copy goes to the popup's OnClickCopy, not straight to the real button
        // underneath.
        var copy = HomeSceneShopArt.Button(container.Transform, "ChallengeCopy", "CHALLENGE", new Vector2(160f, 64f), Vector2.Zero, HomeArt.Violet, popup.OnClickCopy);
        copy.Text.FontSize = 21f;
        copy.Face.OutlineColor = HomeArt.Gold;
        copy.Face.OutlineWidth = 4f;
        // Joined from the layout's own name and region, so moving the Modes slot to another region
        // needs no edit here. Unlike the phase two paths it stops at the button's root, without
        // "/Face".
        popup.realButtonPaths = [FightTabPath + HomeFightLayout.Name + "/" + HomeFightLayout.RegionOf(FightSlot.Modes) + "/Challenge"];
    }

    private static void NewSkills(Transform stack, FlowAssets flow)
    {
        var popup = StackPopups.Add<SkillUnlockedPopup>(stack, HomePopupNames.SkillUnlockedPopup, flow);
        var panel = HomeSceneIdle.Sheet(popup, "NEW SKILLS", new Vector2(480f, 620f));
        popup.title = HomeArt.Caption(panel, "Heading", string.Empty, 26f, new Vector2(300f, 40f), new Vector2(20f, 250f), HomeArt.Gold);
        popup.text = HomeArt.Caption(panel, "Text", "They join your runs from now on", 18f, new Vector2(400f, 30f), new Vector2(0f, 214f));
        // Kept as a GameObject rather than a text, so the badge can be switched on and off as a
        // whole.
        popup.newHeaderGo = HomeArt.Caption(panel, "NewHeader", "NEW!", 18f, new Vector2(70f, 26f), new Vector2(-175f, 250f), HomeArt.Play).GameObject;

        // The rows the announcement shows stack from the top; the hidden ones take no room.
        var column = UiFactory.CreateRect(panel, "Cards", new Vector2(NewSkillItemView.Size.X, 380f), new Vector2(0f, -6f));
        var layout = column.GameObject.AddComponent<Stalwen.Engine.UI.Layout.VerticalLayoutGroup>();
        layout.Spacing = 8f;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // With size control and forced expansion off, the cards keep the size they were built with
        // and the layout only places them.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // All eight cards, Card0 to Card7, are built up front for the popup to fill.
        popup.newSkillItems = [.. Enumerable.Range(0, 8).Select(i => NewSkillItemView.Build(column.Transform, "Card" + i))];
        HomeSceneShopArt.Button(panel, "Close", "OK", new Vector2(180f, 60f), new Vector2(0f, -258f), HomeArt.Green, popup.Close);
    }

    /// <summary>
    /// The clickable part of a slot is its "Face" child, so that is added to the path. Gives null
    /// when the object or its Button is missing.
    /// </summary>
    private static Button? Face(Transform stack, string path) => stack.Find(path + "/Face")?.GameObject.GetComponent<Button>();

    /// <summary>
    /// Takes the path as it is, for buttons whose RippleButton sits on the named object itself;
    /// null when either is missing.
    /// </summary>
    private static RippleButton? Ripple(Transform stack, string path) => stack.Find(path)?.GameObject.GetComponent<RippleButton>();
}

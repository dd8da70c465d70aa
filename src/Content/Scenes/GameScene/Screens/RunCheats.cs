#if DEBUG
using Tarnwick.Cheats;
using Tarnwick.Run.Characters;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>
/// Developer builds only: the run's half of the cheat panel, behind a small "CH" button under the
/// skill sheet's: immortality, a damage buff, game speed, a level at once, no more level-ups, one more
/// revive, home.
/// </summary>
internal static class RunCheats
{
    public const int Order = 96;
    public const float DamageFactor = 10f;
    private static readonly Vector2 ButtonSize = new(230f, 56f);

    public static CheatTool Build(FlowAssets flow, RunAssets run, BooleanEvent pause)
    {
        var canvas = UiFactory.CreateCanvas("RunCheatCanvas", Order);

        // Built switched off, so the panel's tick is subscribed with its flag set when it comes on.
        canvas.GameObject.SetActive(false);
        var panel = UiFactory.CreateImage(canvas.Transform, "RunCheatPanel", new Color(0.05f, 0.06f, 0.09f, 0.9f));
        panel.Rect.Stretch();
        UiFactory.CreateText(panel.Transform, "Title", "CHEATS", 30f, position: new Vector2(0f, 300f)).Bold = true;

        // On the canvas, not the panel: immortality keeps the hero's health full with the panel shut.
        var cheats = canvas.GameObject.AddComponent<CheatTool>();
        cheats.ticker = flow.Ticker;
        cheats.tick = true;
        cheats.container = panel.GameObject;
        cheats.playerVariable = run.Hero;
        cheats.timeScale = run.TimeScale;
        cheats.pauseEvent = pause;
        cheats.loadingScreenEvent = flow.LoadingScreenEvent;
        cheats.buffBlock = new StatModifier { id = "cheat_block", modifyOperator = StatModifyOperator.Add, modifyValue = 1f };
        cheats.buffDamage = new StatModifier { id = "cheat_damage", modifyOperator = StatModifyOperator.Mult, modifyValue = DamageFactor };
        var revive = canvas.GameObject.AddComponent<CheatRevivePlayer>();
        revive.reviveAddOne = new StatModifier { id = "cheat_revive", modifyOperator = StatModifyOperator.Add, modifyValue = 1f };

        (string Label, Action Press, bool Status)[] buttons =
        [
            ("immortal", cheats.Immortal, true),
            ("damage x10", cheats.BuffDamage, true),
            ("x5 speed", cheats.x5Speed, true),
            ("x10 speed", cheats.x10Speed, false),
            ("+1 level", cheats.BuffExp, false),
            ("no level-up", cheats.NoLevelUp, false),
            ("+1 revive", revive.OnTap, false),
            ("go home", cheats.GoHome, false),
        ];
        var statuses = new List<Text>();
        for (var i = 0; i < buttons.Length; i++)
        {
            var y = 220f - (60f * i);
            UiFactory.CreateButton(panel.Transform, "Cheat" + i, buttons[i].Label, ButtonSize, new Vector2(-60f, y)).OnClick.AddListener(buttons[i].Press);
            if (buttons[i].Status)
            {
                statuses.Add(UiFactory.CreateText(panel.Transform, "Status" + i, "off", 24f, size: new Vector2(100f, 56f), position: new Vector2(130f, y)));
            }
        }

        (cheats.txtImmortalStatus, cheats.txtBuffAtkStatus, cheats.txtX5SpeedStatus) = (statuses[0], statuses[1], statuses[2]);
        UiFactory.CreateButton(panel.Transform, "Close", "CLOSE", ButtonSize, new Vector2(0f, -270f), new Color(0.75f, 0.3f, 0.3f))
            .OnClick.AddListener(() => panel.GameObject.SetActive(false));
        cheats.Initialize();

        var open = UiFactory.CreateButton(canvas.Transform, "OpenRunCheats", "CH", new Vector2(48f, 48f), new Vector2(-240f, -256f), new Color(0.2f, 0.2f, 0.3f, 0.7f));

        // The developer's panel speaks English only.
        open.GameObject.GetComponentInChildren<Text>(true)!.Translated = false;
        open.OnClick.AddListener(() =>
        {
            Bind(cheats);
            panel.GameObject.SetActive(true);
        });
        canvas.GameObject.SetActive(true);
        return cheats;
    }

    /// <summary>The hero of this run exists only once it has spawned: its stats are taken when the panel opens.</summary>
    internal static void Bind(CheatTool cheats)
    {
        if (cheats.playerVariable?.Value?.stat is not { } stat)
        {
            return;
        }

        cheats.playerHp = stat.hp;
        cheats.playerExp = stat.exp;
        cheats.playerMaxHp = stat.maxHp;
        cheats.buffBlock!.stat = stat.block;
        cheats.buffDamage!.stat = stat.physicDamage;
        if (cheats.GetComponent<CheatRevivePlayer>() is { reviveAddOne: { } addOne } revive)
        {
            revive.revive = stat.revive;
            addOne.stat = stat.revive;
        }
    }
}
#endif

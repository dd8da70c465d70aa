/*
 * Plays a short reveal of the player's previous and current gauntlet rank. The labels are built
 * once, then filled and hidden before each show, and animated only after the popup is shown. The
 * old rank and the arrow start together; the new rank starts from the arrow's completion callback.
 */
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>The rank-up: the old rank, an arrow and the new rank pop in one after the other.</summary>
public class RankUpPopup : BasePopup
{
    public TournamentData? tournamentData;

    private Text? _previous;
    private Text? _arrow;
    private Text? _current;

    public string PreviousText => _previous?.Value ?? string.Empty;

    public string CurrentText => _current?.Value ?? string.Empty;

    public override void Setup()
    {
        if (_current == null && animatedGroup != null)
        {
            var sheet = ModeArt.Window(animatedGroup, "RANK UP!", new Vector2(460f, 420f));
            _previous = ModeArt.Caption(sheet, "Previous", string.Empty, 26f, new Vector2(180f, 80f), new Vector2(-130f, 40f));
            _arrow = ModeArt.Caption(sheet, "Arrow", "»", 48f, new Vector2(80f, 80f), new Vector2(0f, 40f));
            _current = ModeArt.Caption(sheet, "Current", string.Empty, 30f, new Vector2(180f, 80f), new Vector2(130f, 40f));
            ModeArt.Pill(sheet, "Ok", "OK", new Vector2(160f, 60f), new Vector2(0f, -120f), ModeArt.Claim, Close);
        }
    }

    public override void BeforeShow(object? data)
    {
        // Stops sequences left from an earlier showing, whose callback could otherwise reveal the
        // new rank too early. It finds them by the target set on each sequence in AppearAndScale.
        Tweens.Kill(this);
        Set(_previous, tournamentData?.PreviousRank);
        Set(_current, tournamentData?.CurrentRank);
        foreach (var part in new Component?[] { _previous, _arrow, _current })
        {
            part?.GameObject.SetActive(false);
        }
    }

    public override void AfterShown()
    {
        AppearAndScale(_previous?.Transform, null);
        AppearAndScale(_arrow?.Transform, () => AppearAndScale(_current?.Transform, null));
    }

    /// <summary>
    /// A missing label still runs the follow-up at once, so the chain does not stall on it.
    /// </summary>
    private void AppearAndScale(Transform? t, Action? then)
    {
        if (t == null)
        {
            then?.Invoke();
            return;
        }

        var scale = t.LocalScale;
        t.GameObject.SetActive(true);
        // Grows to 1.2 times the starting scale in 0.4 s and returns in 0.2 s, so the follow-up
        // comes about 0.6 s after the start.
        Tweens.Sequence()
            .Append(t.TweenScale(scale * 1.2f, 0.4f))
            .Append(t.TweenScale(scale, 0.2f))
            .AppendCallback(() => then?.Invoke())
            .SetTarget(this);
    }

    private static void Set(Text? text, TournamentRankSO? rank)
    {
        if (text == null)
        {
            return;
        }

        // Text and colour are both reset when there is no rank, so nothing from an earlier rank-up
        // stays on the label.
        text.Value = rank?.rankText ?? string.Empty;
        text.Color = rank?.rankColor ?? UiFactory.TextColor;
    }
}

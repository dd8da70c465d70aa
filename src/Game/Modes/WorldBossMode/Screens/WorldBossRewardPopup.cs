/*
 * Shows one reward bracket per page in a fixed set of tier rows that Setup builds once. BeforeShow
 * selects the page whose leaderboardId matches the event's, and Page moves _pageIndex and redraws.
 * Refresh reads the page through Config, fills the rows, and compares it with CurrentConfig to
 * decide whether the player's own tier line appears. Setup has to run before Refresh has any
 * labels to fill.
 */
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.WorldBossMode.Screens;

/// <summary>The rank rewards of every bracket, one page each, opening on the player's bracket with its own tier marked; paging wraps at both ends.</summary>
public class WorldBossRewardPopup : BasePopup
{
    /// <summary>
    /// Number of rows built. A bracket with fewer tiers leaves the remaining rows blank, and a tier
    /// past the sixth has no row.
    /// </summary>
    public const int Elements = 6;

    public WorldBossEvent? @event;

    private readonly List<Text> _elements = [];
    private Text? _title;
    private Text? _range;
    private Text? _current;
    private int _pageIndex;
    private WorldBossRewardRankConfig? _currentConfig;
    /// <summary>
    /// Tells "not looked up yet" apart from "looked up, no bracket", so a null answer is kept too
    /// and BracketOfBoard is not asked again.
    /// </summary>
    private bool _currentFound;

    public int PageIndex => _pageIndex;

    /// <summary>
    /// Null without an event or with an empty list. Otherwise the index is clamped into the list,
    /// so with three brackets an index of 5 would give the last one, at 2.
    /// </summary>
    public WorldBossRewardRankConfig? Config => @event is { rewardRankConfigs.Length: > 0 } e ? e.rewardRankConfigs[Math.Clamp(_pageIndex, 0, e.rewardRankConfigs.Length - 1)] : null;

    public WorldBossRewardRankConfig? CurrentConfig
    {
        get
        {
            if (!_currentFound && @event != null)
            {
                _currentFound = true;
                _currentConfig = @event.BracketOfBoard(@event.LeaderboardId);
            }

            return _currentConfig;
        }
    }

    /// <summary>The shown tier texts: range, titan blood.</summary>
    public IReadOnlyList<string> Shown => [.. _elements.Select(e => e.Value)];

    /// <summary>
    /// Null while the line is hidden, which is the case on pages other than the player's bracket.
    /// </summary>
    public string? CurrentTierText => _current is { GameObject.ActiveSelf: true } c ? c.Value : null;

    public override void Setup()
    {
        // Rows already present mean the window is built, and without a group there is nothing to
        // attach it to.
        if (_elements.Count > 0 || animatedGroup == null)
        {
            return;
        }

        var sheet = ModeArt.Window(animatedGroup, "RANK REWARDS", new Vector2(520f, 660f));
        _title = ModeArt.Caption(sheet, "Bracket", string.Empty, 24f, new Vector2(300f, 40f), new Vector2(0f, 230f), ModeArt.Gold);
        _range = ModeArt.Caption(sheet, "Levels", string.Empty, 18f, new Vector2(300f, 30f), new Vector2(0f, 195f), ModeArt.Soft);
        ModeArt.Pill(sheet, "Back", "<", new Vector2(56f, 56f), new Vector2(-200f, 215f), ModeArt.Band, OnPrevious);
        ModeArt.Pill(sheet, "Next", ">", new Vector2(56f, 56f), new Vector2(200f, 215f), ModeArt.Band, OnNext);
        for (var i = 0; i < Elements; i++)
        {
            // Rows step down by 56 from y = 130 to y = -150; at 48 high they leave a gap of 8. The
            // text uses the same formula to stay centred on its box.
            ModeArt.Box(sheet, "Tier" + i, new Vector2(440f, 48f), new Vector2(0f, 130f - (56f * i)), ModeArt.Row, 10f);
            _elements.Add(ModeArt.Caption(sheet, "TierText" + i, string.Empty, 18f, new Vector2(420f, 44f), new Vector2(0f, 130f - (56f * i))));
        }

        _current = ModeArt.Caption(sheet, "Current", string.Empty, 20f, new Vector2(440f, 40f), new Vector2(0f, -250f), ModeArt.Gold);
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(225f, 320f), ModeArt.Gray, Close);
    }

    public override void BeforeShow(object? data)
    {
        // Page 0 remains the choice when no bracket matches the event's board.
        _pageIndex = 0;
        if (@event != null)
        {
            for (var i = 0; i < @event.rewardRankConfigs.Length; i++)
            {
                if (@event.rewardRankConfigs[i].leaderboardId == @event.LeaderboardId)
                {
                    // The loop does not stop at a match, so if two brackets shared an id the later
                    // one would be opened.
                    _pageIndex = i;
                }
            }
        }

        Refresh();
    }

    public void OnNext() => Page(1);

    public void OnPrevious() => Page(-1);

    public void Refresh()
    {
        if (Config is not { } config)
        {
            return;
        }

        Set(_title, config.rankText);
        Set(_range, config.LevelRangeText);
        for (var i = 0; i < _elements.Count; i++)
        {
            if (i < config.rankList.Count)
            {
                ShowTier(_elements[i], string.Empty, config.rankList[i]);
            }
            else
            {
                // Clears what a longer bracket may have left in this row on the previous page.
                _elements[i].Value = string.Empty;
            }
        }

        if (_current != null)
        {
            // Compares instances, not contents, so the line depends on BracketOfBoard returning
            // the very object held in rewardRankConfigs. The event cannot be null here, because
            // config was read from it. TierOf may still give null, which hides the line.
            var mine = ReferenceEquals(config, CurrentConfig) ? config.TierOf(@event!.CurrentRank) : null;
            _current.GameObject.SetActive(mine != null);
            if (mine != null)
            {
                ShowTier(_current, "You: ", mine);
            }
            else
            {
                _current.Value = string.Empty;
            }
        }
    }

    /// <summary>A tier's range and titan blood as a template, after <paramref name="prefix"/>.</summary>
    private static void ShowTier(Text label, string prefix, WorldBossRank tier) =>
        label.SetTemplate(prefix + "{range}   {blood} titan blood", ("range", tier.RangeText), ("blood", tier.titanBlood.ToString(CultureInfo.InvariantCulture)));

    private void Page(int step)
    {
        var count = @event?.rewardRankConfigs.Length ?? 0;
        // Also keeps the remainder below from dividing by zero.
        if (count == 0)
        {
            return;
        }

        // C# keeps the sign of a negative remainder, hence the added count. With four brackets,
        // stepping back from 0 gives -1, then 3; stepping forward from 3 gives 4, then 0.
        _pageIndex = (((_pageIndex + step) % count) + count) % count;
        Refresh();
    }

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}

/*
 * Draws one season level as a row with three track tiles and passes claims on to SeasonPassData.
 * Create builds the widgets once, Setup binds them to a pass and a level, and Refresh redraws them
 * from saved state, so a row can be bound again to another level. The widget arrays run parallel
 * to Tracks: index i means the same track in each of them.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>One level of the season pass list: its number and requirement, and a tile per track with its claim, claimed or locked state.</summary>
public class SeasonPassLevelRow : BaseMono
{
    public const float Width = 500f;
    public const float Height = 120f;
    /// <summary>
    /// The order sets both the tile columns and the array indexes; the arrays below have a fixed
    /// length of 3, so a change here must change them too.
    /// </summary>
    public static readonly SeasonPassTrack[] Tracks = [SeasonPassTrack.Free, SeasonPassTrack.Stalwen, SeasonPassTrack.Premium];

    public Text? txtLevel;
    public Text? txtRequire;
    public readonly Image?[] icons = new Image?[3];
    public readonly Text?[] counts = new Text?[3];
    public readonly Button?[] claimButtons = new Button?[3];
    public readonly GameObject?[] claimedMarks = new GameObject?[3];
    public readonly GameObject?[] lockMarks = new GameObject?[3];

    private SeasonPassData? _pass;
    private SeasonPassLevelData? _level;

    public SeasonPassLevelData? Level => _level;

    public static SeasonPassLevelRow Create(Transform parent, string name, Vector2 position)
    {
        var back = EventScreenArt.Box(parent, name, new Vector2(Width, Height), position, EventArt.Row, 18f);
        var row = back.GameObject.AddComponent<SeasonPassLevelRow>();
        row.txtLevel = EventScreenArt.Caption(back.Transform, "Level", "1", 30f, new Vector2(70f, 40f), new Vector2(-205f, 12f), EventArt.Gold);
        row.txtRequire = EventScreenArt.Caption(back.Transform, "Require", string.Empty, 14f, new Vector2(80f, 24f), new Vector2(-205f, -26f));
        for (var i = 0; i < Tracks.Length; i++)
        {
            // A local copy per pass of the loop gives each button's callback its own track;
            // capturing i would leave every callback with its final value.
            var track = Tracks[i];
            // Tile centres lie at x = -95, 45 and 185, to the right of the level number.
            var tile = EventScreenArt.Tile(back.Transform, track.ToString(), 96f, new Vector2(-95f + (i * 140f), 0f));
            row.icons[i] = tile.Icon;
            row.counts[i] = tile.Count;
            row.claimButtons[i] = EventScreenArt.Pill(tile.Back.Transform, "Claim", "CLAIM", new Vector2(88f, 34f), new Vector2(0f, -30f), EventArt.Claim, () => row.Claim(track));
            row.claimedMarks[i] = EventScreenArt.Caption(tile.Back.Transform, "Claimed", "DONE", 18f, new Vector2(88f, 30f), new Vector2(0f, 30f), EventArt.Claim).GameObject;
            row.lockMarks[i] = EventScreenArt.Caption(tile.Back.Transform, "Locked", "LOCKED", 14f, new Vector2(88f, 24f), new Vector2(0f, 34f), EventArt.Gray).GameObject;
        }

        return row;
    }

    public void Setup(SeasonPassData pass, SeasonPassLevelData level, int number)
    {
        _pass = pass;
        _level = level;
        if (txtLevel != null)
        {
            txtLevel.Value = number.ToString(CultureInfo.InvariantCulture);
        }

        if (txtRequire != null)
        {
            txtRequire.SetTemplate("{xp} XP", ("xp", level.requireExp.ToString("0.#")));
        }

        Refresh();
    }

    public void Refresh()
    {
        if (_pass == null || _level == null)
        {
            return;
        }

        for (var i = 0; i < Tracks.Length; i++)
        {
            var track = Tracks[i];
            // The tile shows only the first reward of the track. A missing config or an empty list
            // gives null, which leads to the unsupported icon and an empty count.
            var reward = _level.Reward(track)?.rewards.FirstOrDefault();
            (reward == null ? RewardIcons.Unsupported("empty season pass track") : RewardIcons.For(reward.type)).ShowOn(icons[i]);

            if (counts[i] is { } count)
            {
                count.Value = reward == null ? string.Empty : "x" + reward.count.ToString("0.#");
            }

            // Exactly one of the three marks shows: claim when reached, open and unclaimed; done
            // when claimed; locked otherwise. A reached level on a paid track not yet bought
            // therefore reads LOCKED.
            claimButtons[i]?.GameObject.SetActive(_pass.CanClaim(_level, track));
            claimedMarks[i]?.SetActive(_level.Claimed(track));
            lockMarks[i]?.SetActive(!_level.Claimed(track) && (!_level.Active || !_pass.TrackOpen(track)));
        }
    }

    public void Claim(SeasonPassTrack track)
    {
        if (_pass != null && _level != null)
        {
            // The pass checks CanClaim again, so a click on an outdated button grants nothing, and
            // the redraw then corrects the row.
            _pass.Claim(_level, track);
            Refresh();
        }
    }
}

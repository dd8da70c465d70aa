/*
 * Shows one board's reward checkpoints as a column of rows under the player's score. Setup builds
 * the window when no container was assigned. The first BeforeShow makes enough rows for the longer
 * of the two boards, and each later one reuses them, hiding the surplus. The integer passed to
 * BeforeShow picks the board and goes on to each row's own Setup, which draws the checkpoint and
 * handles its claim.
 */
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Rankings;

namespace Tarnwick.Home.Rankings;

/// <summary>The checkpoints of one personal board (data 0: power, 1: chapter), with the player's score above them.</summary>
public class PersonalRankingRewardPopup : BasePopup
{
    /// <summary>
    /// Row k sits at y = 260 - k * 118, so the first three rows are at 260, 142 and 24.
    /// </summary>
    public const float RowStep = 118f;

    public GameObject? elementTemplate;
    public RectTransform? elementContainer;
    public PersonalLeaderboard? powerLeaderboard;
    public GameObject? powerGroup;
    public Text? textPower;
    public PersonalLeaderboard? chapterLeaderboard;
    public GameObject? chapterGroup;
    public Text? textChapter;

    private bool _initialized;
    private PersonalRewardElement[] _elements = [];

    public IReadOnlyList<PersonalRewardElement> Elements => _elements;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (elementContainer == null && animatedGroup != null)
        {
            var sheet = ModeArt.Window(animatedGroup, "RANK REWARDS", new Vector2(500f, 860f));
            ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 400f), ModeArt.Gray, Close);
            // The power and chapter captions share one position, so BeforeShow must never leave
            // both active.
            var power = ModeArt.Caption(sheet, "PowerGroup", string.Empty, 22f, new Vector2(440f, 36f), new Vector2(0f, 340f), ModeArt.Gold);
            (powerGroup, textPower) = (power.GameObject, power);
            var chapter = ModeArt.Caption(sheet, "ChapterGroup", string.Empty, 22f, new Vector2(440f, 36f), new Vector2(0f, 340f), ModeArt.Gold);
            (chapterGroup, textChapter) = (chapter.GameObject, chapter);
            elementContainer = UiFactory.CreateRect(sheet, "Elements", new Vector2(460f, 640f), new Vector2(0f, -20f));
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Rows are made once, so the boards, the template and the container must be assigned
        // before the first show. With 3 power and 5 chapter checkpoints, 5 rows are made and the
        // power board hides two.
        if (!_initialized)
        {
            _initialized = true;
            var count = Math.Max(powerLeaderboard?.CheckPointRewardConfigs.Length ?? 0, chapterLeaderboard?.CheckPointRewardConfigs.Length ?? 0);
            _elements = new PersonalRewardElement[count];
            for (var k = 0; k < count && elementTemplate != null && elementContainer != null; k++)
            {
                var row = Instantiation.Instantiate(elementTemplate, elementContainer.Transform);
                if (row.GetComponent<RectTransform>() is { } rect)
                {
                    rect.AnchoredPosition = new Vector2(0f, 260f - (k * RowStep));
                }

                _elements[k] = row.GetComponent<PersonalRewardElement>()!;
            }

            // Entries stay null when the loop stops early or a row lacks the component; dropping
            // them lets the loop below use each element without a check.
            _elements = [.. _elements.Where(e => e != null)];
        }

        // Without a board index the rows and the score keep what they last showed.
        if (data is not int index)
        {
            return;
        }

        var board = index == 1 ? chapterLeaderboard : powerLeaderboard;
        var checkpoints = board?.CheckPointRewardConfigs ?? [];
        for (var k = 0; k < _elements.Length; k++)
        {
            var shown = k < checkpoints.Length;
            _elements[k].GameObject.SetActive(shown);
            if (shown)
            {
                _elements[k].Setup(index, checkpoints[k]);
            }
        }

        powerGroup?.SetActive(index == 0);
        chapterGroup?.SetActive(index == 1);
        // The player's entry on the board comes first, then the board's own score value, then 0.
        // Truncating drops the fraction, so 1234.9 shows as 1234.
        var score = ((long)Math.Truncate(board?.PlayerEntry?.Score ?? board?.score?.Value ?? 0)).ToString("0.#", CultureInfo.InvariantCulture);
        if (textPower != null)
        {
            textPower.SetTemplate("Power: {score}", ("score", score));
        }

        if (textChapter != null)
        {
            textChapter.SetTemplate("Chapter: {score}", ("score", score));
        }
    }
}

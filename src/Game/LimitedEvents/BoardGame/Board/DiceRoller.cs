using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The die: spends one die for a number from 1 to 6 and sends the hero that far.</summary>
public class DiceRoller : BaseMono
{
    public const float RollTime = 0.6f;
    public const float FaceTime = 0.08f;

    public NoelEventData? noelData;
    public BooleanVariable? isRolling;

    /// <summary>Carries the number to walk to the board.</summary>
    public IntegerEvent? rollEvent;

    /// <summary>Raised with 1 per die spent; the missions count it.</summary>
    public ShortDoubleEvent? diceEvent;

    /// <summary>Shows the face the die is on.</summary>
    public Text? face;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? rollAudio;

    /// <summary>The draws; the world's seeded source when unset.</summary>
    public RandomSource? random;

    // Per async flow under a test host, so tests without a world draw the same numbers side by side.
    private static readonly FlowLocal<RandomSource> Fallbacks = new();

    private static RandomSource Fallback => Fallbacks.GetOrCreate(static () => new RandomSource(11));

    private Routine? _rolling;
    private int _randomNumber = -1;

    /// <summary>The face drawn by the roll under way; -1 when none is.</summary>
    public int Pending => _randomNumber;

    public void Roll()
    {
        if (noelData == null || isRolling is { Value: true } || noelData.Dices <= 0)
        {
            return;
        }

        SetRolling(true);
        if (rollAudio != null)
        {
            playAudioEvent?.Raise(rollAudio);
        }

        _randomNumber = Random.Range(0, 6);
        if (GameObject.ActiveInHierarchy)
        {
            _rolling = StartRoutine(Rolling());
        }
        else
        {
            OnCompletedRoll();
        }
    }

    /// <summary>The die rests on its face: one die spent, the number sent to the board.</summary>
    public void OnCompletedRoll()
    {
        if (_randomNumber < 0 || noelData == null)
        {
            return;
        }

        var number = _randomNumber + 1;
        _randomNumber = -1;
        _rolling = null;
        ShowFace(number);
        noelData.Dices -= 1;
        diceEvent?.Raise(1);
        if (rollEvent != null)
        {
            rollEvent.Raise(number);
        }
        else
        {
            SetRolling(false);
        }
    }

    /// <summary>Hidden mid-roll: the die lands at once, so it is spent and its move made exactly once.</summary>
    public override void DoDisable()
    {
        base.DoDisable();
        if (_rolling != null)
        {
            StopRoutine(_rolling);
            OnCompletedRoll();
        }
    }

    private IEnumerator Rolling()
    {
        var wait = new WaitSeconds(FaceTime);
        for (var t = 0f; t < RollTime; t += FaceTime)
        {
            ShowFace(Random.Range(1, 7));
            yield return wait;
        }

        OnCompletedRoll();
    }

    private void ShowFace(int number)
    {
        if (face != null)
        {
            face.Value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void SetRolling(bool value)
    {
        if (isRolling != null)
        {
            isRolling.Value = value;
        }
    }

    private RandomSource Random => random ?? WorldOrNull?.Random ?? Fallback;
}

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>One face button of the magic-die panel.</summary>
public class MagicDiceFace : BaseMono
{
    public MagicDicePopup? panel;
    public int number = 1;

    public void Press() => panel?.OnClick(number);
}

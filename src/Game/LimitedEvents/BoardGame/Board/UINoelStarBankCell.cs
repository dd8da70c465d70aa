/*
 * Keeps the saved star bank and its label in step. A node calls OnVisit on arrival even when the
 * walk ends there, so landing banks one more share before OnStop pays out.
 */
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The star bank: each pass banks stars up to its cap; stopping on it pays out the whole bank.</summary>
public class UINoelStarBankCell : BaseMono, ICell
{
    public FlyCoinEvent? flyStarEvent;
    public Text? txtBankCount;
    public NoelEventData? data;

    public override void Initialize()
    {
        base.Initialize();
        ShowBank();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        ShowBank();
    }

    public void OnVisit()
    {
        if (data == null)
        {
            return;
        }

        // With buffStar 2 and a cap of 50, a bank of 49 becomes 50, not 51.
        data.BankStars = Math.Min(data.BankStars + data.buffStar, data.maxStarBank);
        ShowBank();
    }

    public void OnStop()
    {
        if (data == null)
        {
            return;
        }

        // Read before the bank is emptied, because the flying stars need the amount too; 10 limits
        // only that effect's count, not the payment.
        var banked = data.BankStars;
        data.Stars += banked;
        data.BankStars = 0;
        ShowBank();
        flyStarEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = Math.Min(banked, 10) });
    }

    private void ShowBank()
    {
        if (txtBankCount != null && data != null)
        {
            txtBankCount.Value = "x" + data.BankStars.ToString(CultureInfo.InvariantCulture);
        }
    }
}

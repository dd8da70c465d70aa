/*
 * Base for the royal shop tests that points the static clock and save folder at a manual clock and
 * a temporary folder, then puts both back on Dispose.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Shop.Royal;

/// <summary>A save store, a clock at noon and the revenue counter the VIP side follows.</summary>
public class RoyalBed : IDisposable
{
    private readonly TempFolder _saves = new();

    public RoyalBed()
    {
        // Field initialisers of a derived class run before this constructor, so they must not read
        // the time or the saves.
        TimeUtils.Clock = Clock;
        GameData.UseFolder(_saves.Path);
    }

    public ManualClock Clock { get; } = new(new DateTime(2026, 5, 4, 12, 0, 0, DateTimeKind.Utc));

    public IntegerVariable Revenue { get; } = new() { id = "iap_revenue", isSavable = true, isRaiseEvent = true };

    public ShopFixture Shop { get; } = new();

    public void NextDay() => Clock.Utc = Clock.Utc.AddDays(1);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // Cached saves are dropped and the folder released before the temporary folder is disposed
        // of.
        GameData.Clear();
        GameData.UseFolder(null);
        TimeUtils.Clock = TimeProvider.System;
        _saves.Dispose();
    }
}

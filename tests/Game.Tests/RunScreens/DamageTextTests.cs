/*
 * Covers the floating damage numbers: their text format, their motion and their return to the
 * pool. The nested rig builds a headless world stepping at a hundredth of a second, a ticker and a
 * template whose DamageText knows the pool it came from. Tests spawn a text, start it with Set or
 * Fly, run the host for some seconds and read the pool's active count to see whether the text has
 * left.
 */
using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.RunScreens.DamageTexts;

namespace Stalwen.Game.Tests.RunScreens;

public class DamageTextTests
{
    private sealed class Texts
    {
        public Texts()
        {
            World = new World(2);
            Host = new HeadlessHost(World, 1f / 100f);
            var ticker = new Ticker();
            TickerMono.CreateFor(ticker);
            Template = GameObject.CreateTemplate("number");
            var text = Template.AddComponent<DamageText>();
            text.text = Template.AddComponent<TextRenderer>();
            // The template carries the pool, so a spawned text can hand itself back when its fade
            // ends. The Pools property is already built here, since initialisers run before the
            // constructor body.
            text.pools = Pools;
        }

        public World World { get; }

        public HeadlessHost Host { get; }

        public Pools Pools { get; } = new();

        public GameObject Template { get; }

        public DamageText Spawn() => Pools.Spawn(Template, null, true).GetComponent<DamageText>()!;
    }

    /// <summary>
    /// The unit is chosen before rounding: 999.4 is below a thousand, so it becomes 1000 and not
    /// 1k. Above that, 1234 / 1000 gives 1.2k, and a zero decimal is dropped. NaN and infinity give
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(999.4f, "1000")]
    [InlineData(999f, "999")]
    [InlineData(0.2f, "1")]
    [InlineData(0f, "0")]
    [InlineData(1_000f, "1k")]
    [InlineData(1_234f, "1.2k")]
    [InlineData(2_500_000f, "2.5m")]
    [InlineData(3_000_000_000f, "3b")]
    [InlineData(float.NaN, "")]
    [InlineData(float.PositiveInfinity, "")]
    public void A_number_reads_its_ceiling_below_a_thousand_and_one_decimal_with_its_unit_above(float damage, string text)
    {
        Assert.Equal(text, DamageText.FormatDamage(damage));
    }

    [Fact]
    public void A_number_shows_where_it_was_hit_rises_one_unit_and_goes_back_to_its_pool_after_its_fade()
    {
        var texts = new Texts();
        var number = texts.Spawn();

        number.Set(1234f, new Vector3(2f, 3f, 0f));

        Assert.Equal("1.2k", number.text!.Text.ToString());
        texts.Host.RunSeconds(0.35f);
        // It started at height 3 and has risen by one; at 0.35 seconds it is still counted as
        // active.
        Assert.Equal(4f, number.Transform.Position.Y, 3);
        Assert.Equal(Vector3.One, number.Transform.LocalScale);
        Assert.Equal(1, texts.Pools.ActiveCount);
        texts.Host.RunSeconds(0.1f);

        Assert.Equal(0, texts.Pools.ActiveCount);
    }

    [Fact]
    public void A_slow_text_stays_three_tenths_of_a_second_longer_and_texts_leave_while_the_run_is_paused()
    {
        var texts = new Texts();
        var quick = texts.Spawn();
        var slow = texts.Spawn();
        // With game time stopped the texts must still run out, so their life cannot depend on
        // scaled time.
        Time.TimeScale = 0f;

        quick.Fly(Vector3.Zero, false);
        slow.Fly(Vector3.Zero, true);
        texts.Host.RunSeconds(0.45f);
        // At 0.45 seconds only the slow text remains; at 0.75 it has gone too.
        Assert.Equal(1, texts.Pools.ActiveCount);
        texts.Host.RunSeconds(0.3f);

        Assert.Equal(0, texts.Pools.ActiveCount);
        // The time scale is static and outlives this test, so it goes back to normal speed.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_text_taken_from_the_pool_again_is_opaque_and_full_size()
    {
        var texts = new Texts();
        var first = texts.Spawn();
        first.Set(5f, Vector3.Zero);
        texts.Host.RunSeconds(0.6f);

        var again = texts.Spawn();

        // Being the same object, it went through a whole fade, so full opacity and size show that
        // its state was reset.
        Assert.Same(first, again);
        Assert.Equal(1f, again.text!.Color.A);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
    }

    [Fact]
    public void Showing_a_number_on_a_warm_text_allocates_nothing()
    {
        var texts = new Texts();
        // The warm-up rounds let the pool and the text's own storage be created before anything is
        // measured.
        for (var i = 0; i < 2; i++)
        {
            texts.Spawn().Set(1234f, Vector3.Zero);
            texts.Host.RunSeconds(0.6f);
        }

        var number = texts.Spawn();
        // The spawn stays outside the measured span, and so does the ToString below, which
        // allocates a string itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        number.Set(98765f, Vector3.One);
        var after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, after - before);
        Assert.Equal("98.8k", number.text!.Text.ToString());
    }
}

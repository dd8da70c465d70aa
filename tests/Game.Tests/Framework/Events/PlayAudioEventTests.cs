/*
 * Checks that PlayAudioEvent drops a clip raised again too soon after its last play, judged
 * separately for each clip and in game time. The event reads its clock from the test's World, so
 * stepping the world moves the guard forward. A Player listener collects the clips that get
 * through in _played.
 */
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.Framework.Events;

public class PlayAudioEventTests
{
    private readonly World _world = new(seed: 3);
    private readonly PlayAudioEvent _audio;
    private readonly List<IAsset> _played = [];
    private readonly Clip _hit = new("hit");
    private readonly Clip _coin = new("coin");

    public PlayAudioEventTests()
    {
        _audio = new PlayAudioEvent { clock = _world.Time };
        _audio.AddListener(new Player(_played));
    }

    /// <summary>
    /// The limit itself counts as far enough apart: a gap of 0.2 plays again, 0.1 does not.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.2f, 2)]
    public void A_repeat_of_a_clip_within_a_fifth_of_a_second_is_dropped(float gap, int expected)
    {
        AdvanceTo(5f);
        _audio.Raise(_hit);
        _world.Step(gap);
        _audio.Raise(_hit);

        Assert.Equal(expected, _played.Count);
    }

    [Fact]
    public void Different_clips_at_the_same_moment_both_play()
    {
        AdvanceTo(5f);
        _audio.Raise(_hit);
        _audio.Raise(_coin);

        Assert.Equal([_hit, _coin], _played);
    }

    [Fact]
    public void While_game_time_stands_still_a_clip_plays_once()
    {
        AdvanceTo(2f);
        // With a scale of 0 the steps no longer advance game time, so each repeat is at a gap of
        // zero.
        _world.Time.TimeScale = 0f;
        for (var i = 0; i < 5; i++)
        {
            _audio.Raise(_hit);
            _world.Step(0.5f);
        }

        Assert.Single(_played);
    }

    [Fact]
    public void A_clip_raised_for_the_first_time_plays_even_at_the_start_of_the_game()
    {
        // At 0.05 seconds, a missing last play must not be taken as a play at time zero, or the
        // clip would be dropped.
        _world.Step(0.05f);

        _audio.Raise(_hit);

        Assert.Single(_played);
    }

    [Fact]
    public void Loading_the_asset_again_forgets_the_last_plays()
    {
        AdvanceTo(1f);
        _audio.Raise(_hit);
        _audio.OnAfterLoad();
        _audio.Raise(_hit);

        Assert.Equal(2, _played.Count);
    }

    [Fact]
    public void A_random_raise_picks_from_the_list_and_keeps_the_guard()
    {
        AdvanceTo(1f);
        IAsset[] clips = [_hit, _coin];

        for (var i = 0; i < 10; i++)
        {
            _audio.RaiseRandom(clips, _world.Random);
        }

        // All ten raises happen at one moment, so each clip can play once at most; the count is 1
        // if every pick was the same clip.
        Assert.InRange(_played.Count, 1, 2);
        Assert.Equal(_played.Count, _played.Distinct().Count());
        // An empty list must be accepted without an exception.
        _audio.RaiseRandom([], _world.Random);
    }

    /// <summary>
    /// The small margin stops a rounding error in the summed time from causing an extra step. Time
    /// must be running, or the loop would not end.
    /// </summary>
    private void AdvanceTo(float seconds)
    {
        while (_world.Time.TimeAsDouble < seconds - 1e-6)
        {
            _world.Step(0.25f);
        }
    }

    private sealed class Clip(string name) : IAsset
    {
        public string Name { get; } = name;
    }

    private sealed class Player(List<IAsset> played) : IEventListener<IAsset>
    {
        public void OnEventRaised(IAsset value) => played.Add(value);
    }
}

/*
 * Checks what the cloud screens rely on: the answer of the first request, the refusal of
 * overlapping calls and the return of the backup button. Most tests use the bed's own services,
 * stepping the world until a call completes. SlowCloud replaces them where an upload has to stay
 * pending while the test looks at the state in between. The button test moves the bed's clock
 * instead of waiting.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Stalwen.Services.GameServices;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Cloud;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Home.Cloud;

public sealed class CloudScreensTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();
    private readonly BooleanVariable _ready = new() { runtimeValue = true };

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Takes other services when given, which is how SlowCloud gets in; otherwise the bed's
    /// directory is used.
    /// </summary>
    private CloudSaveData Cloud(ServiceDirectory? services = null) => new() { world = _bed.World, services = services ?? _bed.Directory, initializeStatus = _ready };

    /// <summary>
    /// Steps the world until the task ends, then returns its result or rethrows its own exception.
    /// </summary>
    private T Await<T>(Task<T> task)
    {
        Assert.True(_bed.StepUntil(() => task.IsCompleted));
        return task.GetAwaiter().GetResult();
    }

    private void SignIn()
    {
        var suite = _bed.Services.GameServices;
        suite.InitializeAsync("production").Wait();
        suite.Authentication.SignInAnonymouslyAsync().Wait();
    }

    [Fact]
    public void The_first_request_answers_two_when_the_check_fails_zero_without_a_file_and_one_with_it()
    {
        var cloud = Cloud();
        // Nobody has signed in yet, so the check itself fails and answers 2. That has to stay
        // distinct from 0, which means that the check worked and found no file.
        Assert.Equal(2, Await(cloud.FirstRequest()));

        SignIn();
        Assert.Equal(0, Await(cloud.FirstRequest()));

        var backup = cloud.BackupData();
        Assert.True(_bed.StepUntil(() => backup.IsCompleted));
        Assert.Equal(1, Await(cloud.FirstRequest()));
    }

    [Fact]
    public void A_backup_or_restore_asked_while_one_runs_is_refused_and_connected_waits_for_the_upload()
    {
        var slow = new SlowCloud();
        var cloud = Cloud(new ServiceDirectory { GameServices = slow });
        var first = cloud.BackupData();
        // Started before the first call has finished. It must end by itself without waiting for
        // the upload, while the backup stays busy and the single save shows that nothing was sent
        // twice.
        var second = cloud.RestoreData();
        _bed.Step(3);

        Assert.True(second.IsCompleted);
        Assert.True(cloud.Busy);
        // An upload that has merely started does not count as connected; the flag may turn true
        // after Finish has let it complete.
        Assert.False(cloud.Connected);
        Assert.Equal(1, slow.Saves);

        slow.Finish();
        Assert.True(_bed.StepUntil(() => first.IsCompleted));
        Assert.True(cloud.Connected);
        Assert.False(cloud.Busy);
    }

    /// <summary>
    /// The interval is 360 seconds from LastSaveTime, and its end is included: at 359 one second is
    /// left and the button stays hidden, at 360 it is back.
    /// </summary>
    [Theory]
    [InlineData(359.0, false)]
    [InlineData(360.0, true)]
    public void The_backup_button_comes_back_once_the_interval_since_the_last_backup_has_run_out(double secondsLater, bool shown)
    {
        var cloud = Cloud();
        cloud.LastSaveTime = Tarnwick.Framework.Utils.TimeUtils.CurrentSeconds;
        var screen = _bed.Add<CloudStoragePopup>(p =>
        {
            p.WithAnimatedGroup();
            p.cloudData = cloud;
        });
        screen.Setup();
        _bed.Clock.Advance(TimeSpan.FromSeconds(secondsLater));

        // Setup ran before the clock moved, so it is this tick that has to notice the elapsed
        // time.
        screen.Tick();

        Assert.Equal(shown, screen.SaveButtonShown);
        // Once the button is back the countdown text must be empty; before that it shows the one
        // remaining second in the game's own time format.
        Assert.Equal(shown ? string.Empty : "Backup available in: " + Tarnwick.Framework.Utils.TimeUtils.FormatTimeSpan(1), screen.SaveAvailableShown);
    }

    /// <summary>A cloud whose upload waits until the test lets it finish.</summary>
    private sealed class SlowCloud : IGameServicesSuite, ICloudSaveService
    {
        /// <summary>
        /// The task returned by each save. It stays pending until Finish, which may be called once,
        /// as SetResult throws on a completed source.
        /// </summary>
        private readonly TaskCompletionSource _upload = new();

        public int Saves { get; private set; }

        public string? Environment => "production";

        public bool IsInitialized => true;

        /// <summary>
        /// Throws so that a backup reaching for the sign-in here would get an exception and not a
        /// quiet default.
        /// </summary>
        public IGameAuthentication Authentication => throw new NotSupportedException();

        public ICloudSaveService CloudSave => this;

        public ILeaderboardService Leaderboards => throw new NotSupportedException();

        public Task InitializeAsync(string environmentName) => Task.CompletedTask;

        public void Finish() => _upload.SetResult();

        public Task<IReadOnlyList<CloudFileInfo>> ListAllFilesAsync() => Task.FromResult<IReadOnlyList<CloudFileInfo>>([]);

        public Task<byte[]> LoadBytesAsync(string key) => Task.FromException<byte[]>(new GameServicesException(GameServicesErrorKind.NotFound, "none"));

        public Task SaveBytesAsync(string key, ReadOnlyMemory<byte> bytes)
        {
            // Counted when the save is asked for, not when it completes, so a second upload would
            // be seen while the first is still pending.
            Saves++;
            return _upload.Task;
        }
    }
}

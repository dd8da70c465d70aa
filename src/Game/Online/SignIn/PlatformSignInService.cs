using Stalwen.Services.GameServices;

namespace Tarnwick.Online.SignIn;

/// <summary>
/// Signs the player in to the platform's game account (silently, else through the platform's own
/// screen) and raises <see cref="getServerCodeEvent"/> once with the one-time access code for the
/// game-services suite, or with "" when the sign-in failed. The code is never logged.
/// </summary>
public class PlatformSignInService : BaseMono
{
    public StringEvent? getServerCodeEvent;
    public ServiceDirectory? services;

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        if (services?.PlatformSignIn is not { } platform)
        {
            Tarnlog.LogError("No platform sign-in is connected");
            getServerCodeEvent?.Raise(string.Empty);
            return;
        }

        try
        {
            platform.Activate();
        }
        catch (Exception e)
        {
            Tarnlog.LogError("The platform sign-in could not be activated", e.Message);
            getServerCodeEvent?.Raise(string.Empty);
            return;
        }

        MainThread.When(World, LoginPlatformGames(platform), task => getServerCodeEvent?.Raise(task.IsCompletedSuccessfully ? task.Result : string.Empty));
    }

    /// <summary>The access code, or "" when neither the silent nor the manual sign-in succeeded. Never fails.</summary>
    public async Task<string> LoginPlatformGames(IPlatformSignIn platform)
    {
        try
        {
            var status = await OnMain(platform.AuthenticateSilentlyAsync);
            if (status != PlatformSignInStatus.Success)
            {
                status = await OnMain(platform.AuthenticateManuallyAsync);
            }

            if (status != PlatformSignInStatus.Success)
            {
                Tarnlog.LogError("Platform game-account sign-in failed: " + status);
                return string.Empty;
            }

            return await OnMain(() => platform.RequestServerSideAccessAsync(forceRefresh: true)) ?? string.Empty;
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Platform game-account sign-in failed: " + e.Message);
            return string.Empty;
        }
    }

    private async Task<T> OnMain<T>(Func<Task<T>> call)
    {
        var task = MainThread.Start(call);
        await MainThread.After(World, task);
        return await task;
    }
}

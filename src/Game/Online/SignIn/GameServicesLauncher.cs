using Stalwen.Services.GameServices;

namespace Tarnwick.Online.SignIn;

/// <summary>
/// Initialises the game-services suite in its environment, then signs the player in silently:
/// resuming the session cached on the device, or with the platform's one-time access code. The
/// finished event is raised whether or not the suite started, so start-up never waits on it.
/// The access code is never logged.
/// </summary>
public class GameServicesLauncher : BaseMono
{
    public enum Environment
    {
        Production = 0,
        Development = 1,
    }

    public BooleanVariable? initializeStatus;
    public Environment environment = Environment.Production;
    public Event? isServiceInitialized;
    public ServiceDirectory? services;

    private bool _initialized;

    /// <summary>The attempt to initialise has ended, successfully or not.</summary>
    public bool Initialized => _initialized;

    /// <summary>The one-time sign-out of an earlier project's session has been done on this save store.</summary>
    public bool IsChangeProject
    {
        get => GameData.Get(id + "_is_change_project", false);
        set => GameData.Set(id + "_is_change_project", value);
    }

    /// <summary>The suite environment's name: the member's name in lower case.</summary>
    public static string EnvironmentName(Environment environment) => environment.ToString().ToLowerInvariant();

    public override void Initialize()
    {
        base.Initialize();
        GameObject.DontDestroyOnLoad();
        SetStatus(false);
        _initialized = false;
        if (services?.GameServices is not { } suite)
        {
            Tarnlog.LogError("No game-services suite is connected");
            Finish();
            return;
        }

        var start = MainThread.Start(() => suite.InitializeAsync(EnvironmentName(environment)));
        MainThread.When(World, start, task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                SetStatus(true);
            }
            else
            {
                Tarnlog.LogError(MainThread.ErrorOf(task));
            }

            Finish();
        });
    }

    /// <summary>Bound in scene data to the platform sign-in's code event.</summary>
    public void LoginSilent(string identityToken) => StartRoutine(IeLoginSilent(identityToken));

    private IEnumerator IeLoginSilent(string identityToken)
    {
        yield return new WaitUntil(() => _initialized);
        if (string.IsNullOrEmpty(identityToken))
        {
            Tarnlog.LogError("Game-services sign-in failed: the platform gave no access code");
            yield break;
        }

        if (services?.GameServices?.Authentication is not { } authentication)
        {
            Tarnlog.LogError("Game-services sign-in failed: no suite is connected");
            yield break;
        }

        Task signIn;
        try
        {
            if (!IsChangeProject)
            {
                authentication.SignOut(clearCredentials: true);
                IsChangeProject = true;
            }

            var resume = authentication.SessionTokenExists;
            Tarnlog.Log(resume ? "Game-services sign-in: resuming the cached session" : "Game-services sign-in: with the platform's access code");
            signIn = resume
                ? MainThread.Start(authentication.SignInAnonymouslyAsync)
                : MainThread.Start(() => authentication.SignInWithPlatformAccessCodeAsync(identityToken));
        }
        catch (Exception e)
        {
            Tarnlog.LogError(e.Message);
            yield break;
        }

        yield return new WaitUntil(() => signIn.IsCompleted);
        if (signIn.IsCompletedSuccessfully)
        {
            Tarnlog.Log("Game-services sign-in succeeded");
        }
        else
        {
            Tarnlog.LogError(MainThread.ErrorOf(signIn));
        }
    }

    private void SetStatus(bool ready)
    {
        if (initializeStatus is not null)
        {
            initializeStatus.Value = ready;
        }
    }

    private void Finish()
    {
        _initialized = true;
        isServiceInitialized?.Raise();
    }
}

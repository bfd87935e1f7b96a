namespace Brontal;

/// <summary>A player as a platform's game services know him.</summary>
public sealed record PlatformUser(string Id, string Name);

/// <summary>A platform's game services, which can vouch for the player before he logs in to the game's server.</summary>
public interface ISignInService
{
    bool IsAvailable { get; }

    void Start(string appId);

    /// <summary>Answers exactly once, on the main thread; with null if the player was not signed in.</summary>
    void Authenticate(Action<PlatformUser?> answer);
}

/// <summary>The desktop has no game services, so the server knows the player by his device alone.</summary>
public sealed class NoSignInService : ISignInService
{
    public bool IsAvailable => false;

    public void Start(string appId) { }

    public void Authenticate(Action<PlatformUser?> answer) => answer(null);
}

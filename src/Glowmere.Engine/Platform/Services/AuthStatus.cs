namespace Glowmere.Engine.Platform.Services;

/// <summary>Whether a player is signed in to the game services.</summary>
public enum AuthStatus
{
    SignedOut,
    SignedIn,
}

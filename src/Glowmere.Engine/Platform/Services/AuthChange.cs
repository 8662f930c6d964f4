namespace Glowmere.Engine.Platform.Services;

/// <summary>A change of the sign-in: the new status, with the player while there is one, or what went wrong.</summary>
public sealed record AuthChange(AuthStatus Status, string? LocalPlayer = null, string? Error = null);

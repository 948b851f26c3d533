namespace Quenbrook.Platform;

/// <summary>What a Google sign-in asks for, and for which client.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken, bool RequestProfile, bool UseGameSignIn);

namespace Quenbrook.Server;

/// <summary>A user of one provider, which is named "facebook" or "google".</summary>
internal sealed record Identity(string Provider, string UserId);

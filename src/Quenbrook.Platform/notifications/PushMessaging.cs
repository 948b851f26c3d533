namespace Quenbrook.Platform;

/// <summary>Where a push service would hand in its token and its messages. A desktop has none, so nothing calls it there.</summary>
public sealed class PushMessaging
{
    public event Action<string>? TokenReceived;

    /// <summary>Raised with the sender.</summary>
    public event Action<string>? MessageReceived;

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void DeliverMessage(string sender) => MessageReceived?.Invoke(sender);
}

namespace Quenbrook.Platform;

/// <summary>The service that links installs and purchases to the campaigns that brought them.</summary>
public interface IAttribution
{
    void Start(string developerKey, string appId);

    void SetCustomerUserId(string id);

    void SendRichEvent(string name, IReadOnlyDictionary<string, string> values);
}

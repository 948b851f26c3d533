namespace Quenbrook.Protocol;

/// <summary>The content object that announces app versions.</summary>
public sealed class AppUpdateDataContent
{
    public AppUpdateData appUpdateData = new();
}

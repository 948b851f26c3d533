namespace Quenbrook;

/// <summary>The names of the scenes that start-up passes through.</summary>
internal static class SceneNames
{
    public const string Logo = "SplashBase";
    public const string PreSplash = "presplash";
    public const string Title = "splash";
    public const string Loading = "Loading";
    public const string Menu = "mainui";
}

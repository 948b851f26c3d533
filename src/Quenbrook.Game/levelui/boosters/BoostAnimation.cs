namespace Quenbrook;

/// <summary>The effect of an in-game booster on the board.</summary>
internal sealed class BoostAnimation : Behaviour
{
    /// <summary>A booster's effect is playing, which holds the level's clock.</summary>
    public static bool bIsActive => GameHost.Current.Find<BoostAnimation>() is not null;

    protected override void OnCreate() => RegisterAs<BoostAnimation>();
}

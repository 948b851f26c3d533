namespace Quenbrook;

/// <summary>Tells a player who has not joined the running tournament what it is.</summary>
internal sealed class TournamentIntroPopup(TournamentIntroView view) : BasePopup
{
    protected override void OnCreate() => view.Okay.Clicked += () => ClosePopup(playSound: false);
}

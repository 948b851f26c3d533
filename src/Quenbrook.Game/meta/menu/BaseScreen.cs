namespace Quenbrook;

/// <summary>
/// The behaviour of one of the menu's full screens. It is created with the scene and then hidden until its tab is chosen, so it
/// refreshes itself in <see cref="OnScreenSelected"/>.
/// </summary>
internal abstract class BaseScreen(eGameScreens gameScreen) : Behaviour
{
    public eGameScreens GameScreen => gameScreen;

    public abstract void OnScreenSelected();

    public virtual void OnScreenLeft()
    {
    }
}

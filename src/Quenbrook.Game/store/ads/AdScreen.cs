/*
 * Puts the break's view into the persistent scene, and attaches the behaviour that runs it.
 */
namespace Quenbrook;

/// <summary>Shows ad breaks above every scene.</summary>
internal sealed class AdScreen : IAdScreen
{
    public void Show(int seconds, bool rewarded, Action<bool> closed)
    {
        var view = GameHost.Current.Scenes.Persistent.Add(new AdBreakView(rewarded));
        view.Add(new AdBreak(view, seconds, closed));
    }
}

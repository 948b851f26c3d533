/*
 * Keeps one open question between the server save and the device save. Show builds the view and
 * stores the callback, Choose takes the view down and passes the answer on, and IsShowing is true
 * in between. StartupWaits polls IsShowing, so its profile limit does not run out while the player
 * decides.
 */
namespace Quenbrook;

/// <summary>Asks which of two different saves to keep. It lies over every scene, and cannot be left without an answer.</summary>
internal sealed class ChoosePlayerProgressionPopup
{
    private const string GemMarker = "#GEM";

    private ProgressChoiceView? view;
    private Action<ProgressionType>? chosen;

    public enum ProgressionType
    {
        Server,
        Local,
    }

    public static ChoosePlayerProgressionPopup Instance => GameHost.Current.Own<ChoosePlayerProgressionPopup>();

    public bool IsShowing => chosen is not null;

    public void Show(int serverL, int localL, int serverGems, int localGems, Action<ProgressionType> callback)
    {
        chosen = callback;
        view?.Destroy();
        var shown = view = GameHost.Current.Scenes.Persistent.Add(new ProgressChoiceView());
        Describe(shown.Server, serverL, serverGems);
        Describe(shown.Local, localL, localGems);
        shown.Continue.Interactable = false;
        shown.Continue.Clicked += ContinueBtnDelegate;
    }

    public void Choose(ProgressionType choice)
    {
        view?.Destroy();
        (var callback, chosen, view) = (chosen, null, null);
        // Runs after both fields are cleared, so IsShowing is already false inside the callback
        // and a new Show made there is kept. A second Choose finds null and does nothing.
        callback?.Invoke(choice);
    }

    private void Describe(SaveCard card, int level, int gems)
    {
        card.Level.Show("strPlayerLevel", level);
        card.Gems.Text = Util.FormatUI("#GEM {0}", gems)
            .Replace(GemMarker, Markup.Icon("art/pieces/icon-gem"), StringComparison.Ordinal);
        card.Changed += _ => ToggleDelegate();
    }

    private void ToggleDelegate() => view?.Continue.Interactable = view.Server.IsOn || view.Local.IsOn;

    private void ContinueBtnDelegate()
    {
        // Continue stays disabled until a card is on, so a server card that is off means the local
        // save.
        if (view is not null)
            Choose(view.Server.IsOn ? ProgressionType.Server : ProgressionType.Local);
    }
}

namespace Quenbrook;

/// <summary>Asks which of two different saves to keep.</summary>
internal sealed class ChoosePlayerProgressionPopup
{
    private Action<ProgressionType>? chosen;

    public enum ProgressionType
    {
        Server,
        Local,
    }

    public static ChoosePlayerProgressionPopup Instance => GameHost.Current.Own<ChoosePlayerProgressionPopup>();

    public bool IsShowing => chosen is not null;

    public void Show(int serverL, int localL, int serverGems, int localGems, Action<ProgressionType> callback) => chosen = callback;

    public void Choose(ProgressionType choice)
    {
        (var callback, chosen) = (chosen, null);
        callback?.Invoke(choice);
    }
}

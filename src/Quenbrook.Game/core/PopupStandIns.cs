/*
 * Remembers the popup last asked for in a manager that belongs to the current game host, which
 * lets callers check for one before opening another, and writes the text id of a toast to the log.
 */
namespace Quenbrook;

/// <summary>The popups.</summary>
internal enum eGamePopups
{
    PREFAILED_INGAME = 19,
}

/// <summary>Opens popups.</summary>
internal sealed class PopupManager
{
    private eGamePopups? open;

    public static PopupManager Instance => GameHost.Current.Own<PopupManager>();
    public static PopupManager? Current => GameHost.Current.Find<PopupManager>();

    public bool IsPopupOpenedOrOpening() => open is not null;

    public void OpenPopup(eGamePopups popup, object?[] data) => open = popup;
}

/// <summary>Shows a toast.</summary>
internal static class TextFeedbackManager
{
    public static void ShowFeedback(string textId) => Log.Info(textId);
}

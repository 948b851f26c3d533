/*
 * Puts the two save cards and the Continue button into a frame that cannot be closed, so an answer
 * is the only way on. ChoosePlayerProgressionPopup fills the cards and handles the button.
 */
namespace Quenbrook;

/// <summary>The two saves, one above the other.</summary>
internal sealed class ProgressChoiceView : Canvas
{
    /// <summary>
    /// Higher than the opening logo at 500 and the Dawn canvas at 800.
    /// </summary>
    private const int AboveEveryScene = 900;

    private readonly PopupFrame frame = new("strChooseProgress", closable: false);

    public ProgressChoiceView()
        : base(AboveEveryScene)
    {
        Name = "ProgressChoice";
        // One shared group makes the cards alternatives to each other.
        Server.Group = Local.Group = new ToggleGroup();
        frame.Content = new Column(Theme.Gap) { Kit.Body("strChooseProgressMsg"), Server, Local, Continue };
        Add(frame);
    }

    public SaveCard Server { get; } = new SaveCard("strSaveOnServer", "art/title/save-cloud").Named("ServerSave");

    public SaveCard Local { get; } = new SaveCard("strSaveOnDevice", "art/kit/tab-home").Named("LocalSave");

    public Button Continue { get; } = Kit.Button("strContinue").Named("KeepSave");

    protected override void OnCreate() => frame.Panel.PopIn();
}

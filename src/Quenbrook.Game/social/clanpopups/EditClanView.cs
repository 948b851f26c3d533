/*
 * Stacks the parts of the clan editing form in one column. It holds no logic: EditClanInfoPopup
 * fills the fields and reads them back on save.
 */
namespace Quenbrook;

/// <summary>The form for what a leader may change.</summary>
internal sealed class EditClanView : PopupFrame
{
    public EditClanView() : base("strEditClan", width: 1000) => Content = new Column(24) { Header, Description, Admission, Save };

    public ClanHeader Header { get; } = new(150);

    public TextField Description { get; } = CreateClanView.DescriptionField();

    public AdmissionView Admission { get; } = new();

    public TextButton Save { get; } = Kit.Button("strSave", height: 140).Named("SaveClan");
}

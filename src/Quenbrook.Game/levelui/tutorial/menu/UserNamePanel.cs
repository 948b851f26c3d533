namespace Quenbrook;

/// <summary>The board on which the otter asks for the player's name.</summary>
internal sealed class UserNamePanel : PopupFrame
{
    public UserNamePanel() : base("strFTUENameTitle", closable: false)
    {
        // The step darkens the menu itself.
        Active = Dimmer.Active = false;
        Hero = Otter();
        Content = new Column(Theme.Gap) { Kit.Body("strFTUENamePrompt"), Field, Continue };
    }

    public TextField Field { get; } = Kit.NameField("strSignInName", NameRules.LongestPlayerName).Named("UserName");

    public TextButton Continue { get; } = Kit.Button("strContinue").Named("UserNameContinue");

    protected override void OnEnable() => Panel.PopIn();
}

namespace Quenbrook;

/// <summary>The notes of a newer version, and the way to it.</summary>
internal sealed class AppUpdateView : PopupFrame
{
    public AppUpdateView() : base("strUpdateTitle")
    {
        Hero = Otter();
        Content = new Column(Theme.Gap) { Kit.Well(Kit.ScrollList(Notes).Sized(0, 380).Wide()), Download };
    }

    public Label Notes { get; } = new Label(Theme.Body) { Literal = true, Wraps = true }.LeftAligned();

    public TextButton Download { get; } = Kit.Button("strDownload").Named("Download");
}

namespace Quenbrook;

/// <summary>The notes of a newer version, a line for each thing that is new, and the way to it.</summary>
internal sealed class AppUpdateView : PopupFrame
{
    private const float BulletSize = 56;

    private readonly Column notes = new Column(Theme.SmallGap).Wide();
    private readonly Image picture = Kit.Icon("art/icons/new-version", 220);

    public AppUpdateView() : base("strUpdateTitle")
    {
        Hero = Otter();
        picture.PopIn(0.2f);
        Content = new Column(Theme.Gap)
        {
            picture,
            Kit.Well(Kit.ScrollList(notes).Sized(0, 240).Wide()),
            Download,
        };
    }

    public TextButton Download { get; } = Kit.Button("strDownload").Named("Download");

    /// <summary>Each line of the notes becomes a point of its own, marked with a star.</summary>
    public void ShowNotes(string text)
    {
        notes.DestroyChildren();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var note = new Label(Theme.Body) { Literal = true, Wraps = true, Text = line }.LeftAligned();
            notes.Add(new Row(Theme.SmallGap) { Kit.Icon("art/pieces/icon-star", BulletSize).At(Anchors.Top), note.Growing() }.Wide());
        }
    }
}

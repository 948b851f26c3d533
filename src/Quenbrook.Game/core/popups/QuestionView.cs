namespace Quenbrook;

/// <summary>A question with two answers.</summary>
internal sealed class QuestionView : PopupFrame
{
    public QuestionView() => Content = new Column(1.5f * Theme.Gap)
    {
        Message,
        new Row(Theme.Gap) { Cancel.Growing(), Confirm.Growing() }.Wide(),
    };

    public TextQuenbrook Message { get; } = Kit.Body(size: 50);

    public TextButton Cancel { get; } = Kit.Button("strNo", Tone.Secondary).Named("Cancel");

    public TextButton Confirm { get; } = Kit.Button("strYes").Named("Confirm");

    public static QuestionView Quit()
    {
        var view = new QuestionView { Hero = Otter() };
        (view.Title.StringId, view.Message.StringId, view.Confirm.Tone) = ("strQuitTitle", "strQuitMsg", Tone.Danger);
        return view;
    }
}

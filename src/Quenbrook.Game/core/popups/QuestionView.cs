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

    /// <summary>For a step that cannot be undone, such as leaving a clan: the otter is sorry to see it.</summary>
    public static QuestionView Regret()
    {
        var view = new QuestionView { Hero = Kit.Icon("art/otter/sad", 480).Margined(bottom: -40) };
        view.Confirm.Tone = Tone.Danger;
        return view;
    }

    public static QuestionView Quit()
    {
        var view = new QuestionView { Hero = Otter() };
        (view.Title.StringId, view.Message.StringId, view.Confirm.Tone) = ("strQuitTitle", "strQuitMsg", Tone.Danger);
        return view;
    }
}

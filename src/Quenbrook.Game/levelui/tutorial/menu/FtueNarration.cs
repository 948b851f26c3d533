namespace Quenbrook;

/// <summary>The otter says something, letter by letter. Arguments: position, text id, highlight, -, seconds to wait after.</summary>
/// <remarks>
/// The fourth and sixth arguments choose between the highlight and a copy of it. Here it is lifted where it stands and cannot
/// be pressed, which serves for both.
/// </remarks>
internal sealed class FtueNarration(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    private const string TextWithName = "strFTUEThatSoundsPerfect";

    private Widget? objToHighlight;
    private TypingTextEffect? typing;

    protected override bool IsModal => typing is not null;

    protected override float WaitTime => Arguments.Seconds(4);

    public override void OnStepInit()
    {
        var narrationData = Arguments.Text(1);
        if (narrationData.Length == 0)
            return;

        Darken();
        objToHighlight = Host.Scenes.Find(Arguments.Text(2)) as Widget;
        objToHighlight?.LiftedTo = FtueView.ObjectLayer;
        View.NarrationPanel.Show(Arguments.Text(0), tapGoesOn: true);
        View.NarrationPanel.Clicked += OnPress;
        typing = Node.Add(new TypingTextEffect(View.NarrationPanel.Text));
        typing.SetText(narrationData == TextWithName
            ? LanguageManager.Text(narrationData, LocalDataManager.Instance.UserData.PlayerName)
            : LanguageManager.Text(narrationData));
    }

    protected override void ClearUp()
    {
        View.NarrationPanel.Clicked -= OnPress;
        (View.NarrationPanel.Active, View.NarrationPanel.Text.Text) = (false, "");
        objToHighlight?.LiftedTo = null;
    }

    private void OnPress()
    {
        if (typing is not { IsTypingCompleted: true })
            return;
        ButtonFace.PlayClick();
        OnStepOver();
    }
}

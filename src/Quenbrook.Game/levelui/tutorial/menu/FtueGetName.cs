/*
 * Fills and opens the name panel, then lets its events drive the step until a name is accepted.
 * Each edit decides whether Continue can be pressed, and submitting the field presses Continue, so
 * both routes end in UserNameEntered. An accepted name is stored before OnStepOver, which
 * withdraws the step and so runs ClearUp.
 */
namespace Quenbrook;

/// <summary>Asks for the player's name, and offers a guest's to one who has none.</summary>
internal sealed class FtueGetName(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    private const float RefocusDelay = 0.1f;

    protected override bool IsModal => true;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private UserNamePanel Panel => View.UserNamePanel;

    public override void OnStepInit()
    {
        Darken();
        Panel.Active = true;
        // Each of the three draws has two digits, so the suffix has six, as in Guest104523.
        Panel.Field.Text = string.IsNullOrEmpty(Player.PlayerName) ? $"Guest{TwoDigits()}{TwoDigits()}{TwoDigits()}" : Player.PlayerName;
        Panel.Field.Changed += UserNameChanged;
        Panel.Field.EditEnded += UserNameEditDone;
        Panel.Field.Submitted += OnSubmitted;
        Panel.Continue.Clicked += UserNameEntered;
        // The text was set before the handler was attached, so Continue gets its first state here.
        UserNameChanged(Panel.Field.Text);
        ActivateInput();

        static int TwoDigits() => Chance.Range(10, 99);
    }

    protected override void ClearUp()
    {
        Panel.Field.Changed -= UserNameChanged;
        Panel.Field.EditEnded -= UserNameEditDone;
        Panel.Field.Submitted -= OnSubmitted;
        Panel.Continue.Clicked -= UserNameEntered;
        Panel.Active = false;
    }

    private void ActivateInput() => Panel.Field.Focus();

    private void UserNameChanged(string text) => Panel.Continue.Interactable = NameRules.Tidy(text).Length > 0;

    private void UserNameEditDone(string text)
    {
        if (NameRules.Tidy(text).Length == 0)
            After(RefocusDelay, ActivateInput);
    }

    private void OnSubmitted(string text)
    {
        if (Panel.Continue.Interactable)
            Panel.Continue.Click();
    }

    private void UserNameEntered()
    {
        var name = NameRules.Tidy(Panel.Field.Text);
        // A player who keeps the stored name passes without the check; only a changed one can be
        // refused.
        if (name != Player.PlayerName && !NameRules.AllowsPlayerName(name))
        {
            TextFeedbackManager.Instance.Init("strNameRefused");
            ActivateInput();
            return;
        }

        Player.SetPlayerName(name);
        CustomAnalyticsEvent.SetUserProperty("player_name", name);
        OnStepOver();
    }
}

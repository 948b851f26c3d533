/*
 * Builds the tournament popup with everything that depends on the outcome hidden, and then waits
 * for one call to ShowRunning or ShowFinished. Both go through Show, which swaps the spinner for
 * the summary line and fills in the message and the rank. The timer, the prize and the finished
 * pill share the end of that line, and each call turns on one of them. Neither call hides what the
 * other turned on, so an instance is for one outcome.
 */
namespace Quenbrook;

/// <summary>A trophy, the player's rank with the countdown or the prize, and the list. It starts with only a spinner.</summary>
internal sealed class StarTournamentView : PopupFrame
{
    private readonly TextQuenbrook collectStarsText = Kit.Body(size: 42);
    private readonly Label rankTxt = Kit.Number(size: 84).Named("Rank");
    private readonly Pill timerPanel = Kit.Timer(height: 76).Hidden();
    private readonly Row rewardPanel = new Row(Theme.SmallGap).Hidden();
    private readonly Pill finishedPill = Kit.Pill("strFinished", height: 76).Hidden();
    private readonly Image summary;
    private readonly Image loadingObj = Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) }).Floating();

    public StarTournamentView() : base(title: "strStarTournament", width: 1020)
    {
        Hero = Kit.Icon("art/tournament/trophy", 380);
        Board.Height = 1440;
        Board.Padding = new Insets(76, 128, 76, 96);
        var line = new Row(Theme.SmallGap) { Kit.Title("strYourRank", 46), rankTxt, new Spacer(), timerPanel, rewardPanel, finishedPill };
        summary = Kit.Well(line.Wide()).Padded(Theme.Gap, Theme.SmallGap).Hidden();
        Content = new Column(Theme.SmallGap) { collectStarsText, summary, List, Claim, Leave };
        Board.Add(loadingObj);
        Countdown = Add(new CountDownTimer(timerPanel.Label));
        ViewClan = Add(new ViewClanButton()).Context;
    }

    public ScrollView List { get; } = Kit.ScrollList();

    public TextButton Claim { get; } = Kit.Button("strClaim").Hidden();

    public TextButton Leave { get; } = Kit.Button("strClose", Tone.Secondary).Hidden();

    public CountDownTimer Countdown { get; }

    public ContextButton ViewClan { get; }

    public void ShowRunning(int rank)
    {
        Show("strCollectStarsTournament", rank);
        // Only reveals the pill. The time in it has to be set through Countdown, which writes to
        // this pill's label.
        timerPanel.Active = true;
    }

    public void ShowFinished(int rank, GenericRewardData? reward)
    {
        // After Show, one of Claim and Leave appears, depending on whether there is a reward, and
        // the frame's close button goes away, so a player with a reward is led to Claim.
        Show("strTournamentFinished", rank);
        (Close!.Active, Claim.Active, Leave.Active) = (false, reward is not null, reward is null);
        // Prize is also null for a reward without coins or boosters. Claim is then still offered,
        // but the line shows the finished pill, and there is no confetti.
        if (TournamentMemberPanel.Prize(reward, 110) is not { } prize)
        {
            finishedPill.Active = true;
            return;
        }

        rewardPanel.With(Kit.Title("strReward", 46), prize).Active = true;
        Board.Add(new ParticleEmitter(Celebration.Confetti) { RealTime = true });
    }

    private void Show(string messageId, int rank)
    {
        (loadingObj.Active, summary.Active) = (false, true);
        (collectStarsText.StringId, rankTxt.Text) = (messageId, Util.ToString(rank));
    }
}

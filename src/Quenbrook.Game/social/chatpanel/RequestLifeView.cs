/*
 * Lays out a life request as a card and leaves the decisions to RequestLifePanel, which fills it
 * in and calls PlayHelp once a help is booked. The reward label is added beside the card and not
 * inside its row, so it can rise without shifting the layout.
 */
namespace Quenbrook;

/// <summary>An ask for lives: the asker's picture wearing a heart, and a bar of those that have come.</summary>
internal sealed class RequestLifeView : Widget
{
    private const float RewardSeconds = 1.2f;

    private readonly Image portrait = Kit.Icon(null, 112);
    private readonly Image heart = Kit.Icon("art/pieces/icon-heart", 64).Pinned(Anchors.BottomRight, -16, 14);
    private readonly Label reward = Kit.Number().Pinned(Anchors.Right, -150).Hidden();

    public RequestLifeView()
    {
        Stretch = Axes.X;
        var words = new Column(2) { Asker, Kit.Small("strAsksForLives").LeftAligned().Wide(), Received };
        this.With(Kit.Card(new Row(20) { portrait.With(heart), words.Growing(), Help }.Wide()).Wide(), reward);
    }

    public Label Asker { get; } = Kit.PlayerText(style: Theme.Name with { Size = 40 }).LeftAligned().Wide();

    public ProgressBar Received { get; } = Kit.ProgressBar(52).Wide();

    /// <summary>
    /// Hidden until FillDetail finds that the asker is someone other than the player.
    /// </summary>
    public TextButton Help { get; } = Kit.SmallButton("strSendHelp").Hidden();

    public void ShowAsker(string playerId, string name, bool isOwn) =>
        (portrait.Sprite, Asker.Text) = (Avatars.Of(playerId, isOwn), name);

    public void PlayHelp(int gems)
    {
        (reward.Text, reward.Active) = (Util.FormatUI("+{0}", gems), true);
        reward.MoveTo(new Vector2(0, 90), RewardSeconds);
        // Easing in keeps the label readable while it rises: at half the time only a quarter of
        // the fade is done.
        reward.FadeTo(0, RewardSeconds, Ease.InQuad).OnComplete(() => reward.Active = false);
        heart.Bump(0.35f);
    }
}

/*
 * Shows the lives left beside a heart, under the failure title. LevelRetryPopup calls ShowLives on
 * every late update, so the heart has no sprite until the first call.
 */
namespace Quenbrook;

/// <summary>The looks of <see cref="LevelRetryPopup"/>.</summary>
internal sealed class LevelRetryView : BoosterChoiceView
{
    private readonly Image heart = Kit.Icon(null, 190);
    private readonly TextQuenbrook lives = Kit.Title(size: 50).Wrapping();

    public LevelRetryView(bool hard) : this(hard, new Row(Theme.Gap))
    {
    }

    /// <summary>
    /// The row is handed to the base constructor while still empty and filled afterwards, because
    /// heart and lives are instance fields and cannot be used in the base call.
    /// </summary>
    private LevelRetryView(bool hard, Row livesPanel)
        : base(hard, "strTryAgain", new Column(Theme.SmallGap) { Kit.Title("strLevelFailed"), Kit.Well(livesPanel) }.Wide())
    {
        livesPanel.With(heart, lives);
        Hero = Kit.Icon("art/otter/sad", 520).Margined(bottom: -40);
    }

    public void ShowLives(int count, bool infinite)
    {
        heart.Sprite = infinite ? "art/rewards/infinite-lives" : "art/icons/broken-heart";
        lives.Show(infinite ? "strNoLifeLost" : "strLivesLeft", count);
    }
}

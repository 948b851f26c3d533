/*
 * Plays the result of a win in stages. OnEnable hides the stars, and OnFinished starts two
 * routines side by side, one for the stars and one for the score. Continue goes through Next to
 * the level's reward, whereas OnClosed stores the following level and shows MenuPlay.
 */
namespace Quenbrook;

/// <summary>The standalone result of a win: the stars one by one, and the score counting up.</summary>
internal sealed class MenuComplete(StandaloneView view) : StandaloneMenu(view)
{
    private const int ScoreStep = 500;

    /// <summary>
    /// Initialisers run in the order written, so the view receives the stars before the score, and
    /// both before OnCreate adds the button.
    /// </summary>
    private readonly Image[] stars = view.AddStars();
    private readonly TextQuenbrook score = view.AddScore();

    protected override bool ClosesOnBack => false;

    public void Next()
    {
        LocalDataManager.Instance.UserData.OnLevelComplete();
        DisablePopup();
        Level.Scene.HideBoard();
        Level.Result.GetLevelReward();
    }

    protected override void OnCreate() => View.AddButton("strContinue", Next);

    protected override void OnEnable()
    {
        base.OnEnable();
        Array.ForEach(stars, star => star.Active = false);
    }

    protected override void OnFinished()
    {
        StartRoutine(ShowStars());
        StartRoutine(CountScore());
    }

    protected override void OnClosed()
    {
        Prefs.SetInt("OpenLevel", Level.currentLevel + 1);
        Level.Scene.ShowPanel(nameof(MenuPlay));
    }

    private IEnumerator<Wait> ShowStars()
    {
        // The index is used for both the images and the sounds, so Level.stars must not exceed the
        // length of either.
        for (var i = 0; i < Level.stars; i++)
        {
            stars[i].Active = true;
            stars[i].PopIn();
            SoundBase.PlayOneShot(Sounds.star[i]);
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerator<Wait> CountScore()
    {
        // Adds one step per frame: a score of 1,200 shows 0, 500, 1,000.
        for (var shown = 0; shown <= LevelManager.Score; shown += ScoreStep)
        {
            score.Show("strScoreValue", Util.FormatUI("{0:N0}", shown));
            yield return Wait.NextFrame;
        }
        // Needed because the steps rarely hit the score itself; this sets the exact 1,200.
        score.Show("strScoreValue", Util.FormatUI("{0:N0}", LevelManager.Score));
    }
}

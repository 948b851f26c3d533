namespace Quenbrook;

/// <summary>The score bar, with a marker at the score of each star.</summary>
internal sealed class ProgressBarScript : Widget
{
    private const float StarSize = 62;

    private readonly ProgressBar slider;
    private readonly (Image Marker, Image Reached)[] stars = [Star(), Star(), Star()];

    public ProgressBarScript(float width)
    {
        slider = Add(Kit.ProgressBar(42).Sized(width, 42));
        foreach (var (marker, _) in stars)
            Add(marker).Position = new Vector2(width / 2 - StarSize / 8, 0);
    }

    public static ProgressBarScript? Instance => GameHost.Current.Find<ProgressBarScript>();

    public float Fill => slider.Value;

    /// <summary>Empties the bar, and puts the first two markers where the level's star scores are.</summary>
    public void InitBar(LevelConfig level)
    {
        ResetBar();
        Place(stars[0].Marker, level.star1);
        Place(stars[1].Marker, level.star2);
        foreach (var (_, reached) in stars)
            reached.Active = false;

        void Place(Image marker, long score) =>
            marker.Position = new Vector2(slider.Width * (score * 100 / Math.Max(level.star3, 1) / 100f - 0.5f), 0);
    }

    public void ResetBar() => slider.Value = 0;

    /// <param name="x">1 is the third star.</param>
    public void UpdateDisplay(float x) => slider.Value = x;

    public void AddValue(float x) => UpdateDisplay(Fill + x);

    /// <summary>A full bar is emptied by the asking.</summary>
    public bool IsFull()
    {
        var full = Fill >= 1;
        if (full)
            ResetBar();
        return full;
    }

    public void LightStar(int index)
    {
        var (marker, reached) = stars[index];
        reached.Active = true;
        marker.Bump(0.7f);
        marker.Add(new ParticleEmitter(Celebration.Sparkles(StarSize)));
    }

    protected override void OnCreate() => RegisterAs<ProgressBarScript>();

    private static (Image Marker, Image Reached) Star()
    {
        var reached = Kit.Icon("art/pieces/icon-star", StarSize).Hidden();
        return (Kit.Icon("art/hud/star-silver", StarSize).Named("Star").Pinned(Anchors.Centre, 0, 3).With(reached), reached);
    }
}

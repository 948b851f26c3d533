namespace Quenbrook;

/// <summary>The dark layer over everything that a tutorial step is not about.</summary>
internal sealed class TutorialShade : Box
{
    private const float FadeSeconds = 0.2f;

    public TutorialShade() : base(Theme.Dim.WithAlpha(1))
    {
        (Stretch, Alpha) = (Axes.Both, 0);
        Add(new DimmedSurround(this, Colour));
    }

    /// <summary>Eases to that opacity, so that it does not flicker between two steps that both darken the screen.</summary>
    public void SetOpacity(float alpha)
    {
        this.StopTweens();
        if (ActiveInHierarchy)
            this.FadeTo(alpha, FadeSeconds).InRealTime();
        else
            Alpha = alpha;
    }
}

namespace Quenbrook;

/// <summary>What the waiting screen and the title share: the meadow, lowered to give the logo room in the sky.</summary>
internal class TitleScenery : Canvas
{
    private const float MeadowDrop = 440;

    public TitleScenery()
    {
        (Name, Clips) = ("Title", true);
        this.With(
            new Image("art/kit/backdrop-meadow") { Fit = ImageFit.Cover }.Stretched()
                .Margined(top: MeadowDrop, bottom: -MeadowDrop),
            new Image("art/title/sky") { Fit = ImageFit.Cover }.Sized(0, 640).Wide().At(Anchors.Top),
            new TitleCrest());
    }

    protected static Widget Waiting() =>
        Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) })
            .Named("LoadingPanel").At(Anchors.Bottom, 0, 170);
}

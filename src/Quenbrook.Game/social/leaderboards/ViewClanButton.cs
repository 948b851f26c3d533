namespace Quenbrook;

/// <summary>The button that floats beside a tapped row of a ranking and leads to that row's clan.</summary>
internal sealed class ViewClanButton : Widget
{
    public ViewClanButton()
    {
        var (below, above) = (Button(-110), Button(110));
        Context = this.With(below, above).Floating().Add(new ContextButton(below, above));
        below.Clicked += Context.BtnDelegate;
        above.Clicked += Context.BtnDelegate;
    }

    public ContextButton Context { get; }

    private static TextButton Button(float y) => Kit.SmallButton("strViewClan", Tone.Secondary).At(Anchors.Centre, 0, y);
}

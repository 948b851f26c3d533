namespace Quenbrook;

/// <summary>The top of the map: the path is lost in a bank of clouds, and a sign promises more.</summary>
internal sealed class ComingSoonView : Widget
{
    public ComingSoonView() => this.With(
        new Image("art/map/cloud-bank") { Attach = Anchors.Bottom }.Floating().At(Anchors.Centre, 0, -110),
        Kit.Icon("art/kit/otter-guide", 300).Pinned(Anchors.Centre, 0, 320),
        Kit.Ribbon(new TextQuenbrook(Theme.HeadingOn(Tone.Danger, 60), "strComingSoon") { MinScale = 0.5f }, 640)
            .Pinned(Anchors.Centre, 0, 130));
}

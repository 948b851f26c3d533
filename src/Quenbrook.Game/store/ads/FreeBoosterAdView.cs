namespace Quenbrook;

/// <summary>A small button under the limit counter that offers something for a video. It starts hidden.</summary>
internal sealed class FreeBoosterAdView : KitButton
{
    public FreeBoosterAdView(string name, Sprite picture)
    {
        (Name, Active) = (name, false);
        Face.Add(new Image("art/kit/button-green").Sized(250, 80).With(new Row(6)
        {
            Kit.Icon("art/icons/video", 56),
            new TextQuenbrook(Theme.Heading with { Size = 30, Shadow = 0, OutlineWidth = 0 }) { StringId = "strFree", MinScale = 0.6f }
                .Sized(100, 44),
            Kit.Icon(picture, 58),
        }.Margined(bottom: 6)));
    }
}

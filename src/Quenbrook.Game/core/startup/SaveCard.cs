/*
 * A toggle drawn as a list row, with a second background that carries the check badge for the
 * chosen state. The picture and texts are added to Face, apart from both backgrounds, and Level
 * and Gems stay empty until ChoosePlayerProgressionPopup fills them.
 */
namespace Quenbrook;

/// <summary>One save to choose: where it is, its level and its gems.</summary>
internal sealed class SaveCard : KitToggle
{
    public SaveCard(string titleId, Sprite picture)
        : base(
            new Image("art/kit/list-row").Stretched(),
            new Image("art/kit/list-row-self").Stretched()
                .With(Kit.Icon("art/kit/badge-check", 84).Pinned(Anchors.TopRight, -20, -20)))
    {
        this.Sized(0, 236).Wide();
        Face.Add(new Row(Theme.Gap)
        {
            Kit.Icon(picture, 160),
            new Column { Kit.Title(titleId, 50).LeftAligned(), Level.LeftAligned(), Gems.LeftAligned() }.Growing(),
        }.Stretched().Padded(36, 8, 36, 22));
    }

    public TextQuenbrook Level { get; } = new(Theme.Body with { Size = 42 });

    public Label Gems { get; } = new(Theme.Name with { Size = 42 });
}

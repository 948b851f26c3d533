namespace Quenbrook;

/// <summary>The usual popup: a wooden board that grows with its content, under a ribbon with a title.</summary>
internal class PopupFrame : PopupView
{
    private const float RibbonOverhang = 92;

    // How much of the hero the ribbon and the board hide.
    private const float HeroOverlap = 150;

    private readonly Widget heroSlot = new Widget().Margined(bottom: -HeroOverlap).Hidden();
    private readonly Widget contentSlot = new Widget().Stretched();

    /// <param name="title">A text id.</param>
    /// <param name="closable">Whether it has the red cross.</param>
    public PopupFrame(string title = "", bool closable = true, float width = 940)
    {
        Title = new TextQuenbrook(Theme.HeadingOn(Tone.Danger, 76), title) { Name = "Title", MinScale = 0.5f };
        Ribbon = Kit.Ribbon(Title, width - 200).Pinned(Anchors.Top, 0, -8);
        Board = Kit.Panel(contentSlot, Sprig(Anchors.BottomLeft), Sprig(Anchors.BottomRight), Ribbon)
            .Sized(width, 0).Padded(88, 128, 88, 104).Margined(top: RibbonOverhang);
        if (closable)
            Close = Board.Add(Kit.CloseButton().Pinned(Anchors.TopRight, -44, -44));
        Panel.Add(new Column { heroSlot, Board });
    }

    public TextQuenbrook Title { get; }

    public Image Ribbon { get; }

    /// <summary>Give it a height for content that scrolls or grows. Pin ornaments to it.</summary>
    public Image Board { get; }

    /// <summary>What the board holds, usually a <see cref="Column"/>. It is stretched to fill the board.</summary>
    public Widget? Content
    {
        get;
        set => field = Replace(field, value?.Stretched(), contentSlot);
    }

    /// <summary>A picture that peeks over the ribbon, such as <see cref="Otter"/>.</summary>
    public Widget? Hero
    {
        get;
        set
        {
            field = Replace(field, value, heroSlot);
            heroSlot.Active = value is not null;
        }
    }

    public static Image Otter() => Kit.Icon("art/kit/otter-guide", 520).Margined(bottom: -40);

    private static Widget? Replace(Widget? former, Widget? next, Widget slot)
    {
        former?.SetParent(null);
        next?.SetParent(slot);
        return next;
    }

    /// <summary>The flowering sprig on a lower corner of a board.</summary>
    public static Image Sprig(Vector2 corner)
    {
        var inwards = corner.X == 0 ? 1 : -1;
        return new Image("art/kit/leaf-sprig") { Scale = new Vector2(inwards, 1) }.Sized(170, 0).Pinned(corner, 44 * inwards, 62);
    }
}

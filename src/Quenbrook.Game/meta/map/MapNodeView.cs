/*
 * Builds the widgets of one stone and the clips that move them, while MapNode decides which look
 * applies. The constructor leaves the stone locked, and the Show methods swap its pictures or fill
 * the holders that were created hidden. BuildAnimator puts the four clips in one player, where
 * "Current" runs on into the looping "Beckon". The clips move the body, the halo and the pin,
 * whereas the button's state scales only the face inside the body, so hovering does not disturb an
 * animation.
 */
namespace Quenbrook;

/// <summary>A level's stone on the path. It starts locked, with its number in the stone's own slate.</summary>
internal sealed class MapNodeView : Widget
{
    private const float StoneSize = 164;
    private const float CurrentScale = 1.22f;
    private const string DoneStone = "art/kit/map-node-done";
    private const string CurrentStone = "art/kit/map-node-current";
    private const float NumberSize = 54;

    private static readonly TextStyle ReachedNumber = Theme.Heading with { Size = NumberSize };
    private static readonly TextStyle LockedNumber = Theme.Heading with { Size = NumberSize - 6, Outline = Colour.Hex(0x545876) };

    private readonly Image stone = Kit.Icon("art/kit/map-node-locked", StoneSize);
    private readonly Widget body;
    private readonly Widget face;
    private readonly Widget stars = new Widget().Pinned(Anchors.Bottom, 0, 20);
    private readonly Widget halo = new Widget().Hidden();
    private readonly Widget pin = new Widget { Pivot = Anchors.Bottom }.Sized(124, 150).Pinned(Anchors.Top, 0, 64).Hidden();

    public MapNodeView()
    {
        Size = new Vector2(StoneSize);
        face = new Widget { stone, LevelNumberTxt, Easy, Hard, stars };
        Btn = new Button { Interactable = false }.Named("Button");
        body = new Widget { Btn.With(face) };
        // Later children are drawn over earlier ones: the halo lies behind the stone, the chest
        // over it and the player's pin on top.
        this.With(halo, body, Reward, pin);
        // The order of the tests matters: a button that can't be used stays at full size, and a
        // press wins over the hover that comes with it.
        Btn.StateChanged += () =>
            face.Scale = new Vector2(!Btn.Interactable ? 1 : Btn.IsPressed ? 0.94f : Btn.IsHovered ? 1.06f : 1);
    }

    public Button Btn { get; }
    public Label LevelNumberTxt { get; } = new Label(ReachedNumber) { MinScale = 0.7f }.Sized(112, 70).At(Anchors.Centre, 0, 13);
    public Image Easy { get; } = Kit.Icon("art/map/marker-easy", 62).Pinned(Anchors.TopRight, -24, -36).Hidden();
    public Image Hard { get; } = Kit.Icon("art/map/marker-hard", 82).Pinned(Anchors.TopRight, -20, -32).Hidden();
    public Widget Reward { get; } = new Widget().Pinned(Anchors.Centre, 0, 50).Hidden();
    public Image Thumbnail { get; } = Kit.Icon("art/kit/avatar-otter", 112).At(Anchors.Top, 0, -6);

    /// <summary>
    /// Each call adds another chest and its rays, so call it once per view.
    /// </summary>
    public void ShowChest() => Reward.With(Kit.Rays(340), Kit.Icon("art/rewards/chest-gold", 170)).Active = true;

    /// <summary>A stone ahead of the player: grey, with its padlock and a quieter number.</summary>
    public void ShowLocked(int level) => (LevelNumberTxt.Style, LevelNumberTxt.Text) = (LockedNumber, Util.ToString(level));

    public void ShowReached(int level, bool hard)
    {
        (stone.Sprite, LevelNumberTxt.Style, LevelNumberTxt.Text) = (DoneStone, ReachedNumber, Util.ToString(level));
        (Easy.Active, Hard.Active) = (!hard, hard);
    }

    public void ShowStars(int earned)
    {
        // Stars fill from the left: with 2 earned, the first two are gold and the third is empty.
        // They stand at -52, 0 and 52, turned by -12, 0 and 12 degrees, with the middle one
        // larger. A second call would add three more on top.
        for (var i = 0; i < 3; i++)
        {
            var star = Kit.Icon(i < earned ? "art/pieces/icon-star" : "art/kit/star-empty", i == 1 ? 72 : 62);
            stars.Add(star.Pinned(Anchors.Centre, (i - 1) * 52, i == 1 ? -8 : 4)).Rotation = (i - 1) * 12;
        }
    }

    public void ShowCurrent()
    {
        stone.Sprite = CurrentStone;
        halo.With(Kit.Rays(440)).Active = true;
        pin.With(new Image("art/map/pin").Stretched(), Thumbnail).Active = true;
    }

    /// <summary>
    /// Adds a new player on each call, so call it once per view. The action runs when the "Unlock"
    /// clip ends.
    /// </summary>
    public ClipPlayer BuildAnimator(Action unlockEnded) =>
        Add(new ClipPlayer(Arrive(), Beckon(), Complete(), Unlock(unlockEnded)));

    /// <summary>
    /// Each key is a time, a value and an optional easing. The last keys leave the body at
    /// CurrentScale and the pin at 0, which is where "Beckon" begins, so the change of clip does
    /// not show.
    /// </summary>
    private Clip Arrive() => new Clip("Current", 0.5f) { Next = "Beckon" }
        .Scale(body, (0, 1), (0.3f, CurrentScale, Ease.OutBack))
        .Scale(halo, (0, 0), (0.4f, 1, Ease.OutCubic))
        .Fade(pin, (0, 0), (0.1f, 1))
        .MoveY(pin, (0, 160), (0.5f, 0, Ease.OutBounce));

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. Halfway, at 0.8 seconds, the
    /// body reaches 1.28 and the pin 16.
    /// </summary>
    private Clip Beckon() => new Clip("Beckon", 1.6f) { Loops = true }
        .Scale(body, (0, CurrentScale), (0.8f, CurrentScale + 0.06f, Ease.InOutSine), (1.6f, CurrentScale, Ease.InOutSine))
        .MoveY(pin, (0, 0), (0.8f, 16, Ease.InOutSine), (1.6f, 0, Ease.InOutSine));

    /// <summary>
    /// Starts from the resting pose of "Beckon". The stone's picture changes at 0.25 seconds, when
    /// the body is at its smallest, and the halo and the pin are switched off just as their scales
    /// reach zero.
    /// </summary>
    private Clip Complete() => new Clip("Completed", 0.6f)
        .Scale(body, (0, CurrentScale), (0.25f, 0.85f, Ease.InBack), (0.6f, 1, Ease.OutBack))
        .Switch<string>(art => stone.Sprite = art, (0, CurrentStone), (0.25f, DoneStone))
        .Scale(halo, (0, 1), (0.25f, 0))
        .Scale(pin, (0, 1), (0.3f, 0, Ease.InBack))
        .Show(halo, (0, true), (0.25f, false))
        .Show(pin, (0, true), (0.3f, false));

    /// <summary>
    /// Nothing moves for the first 0.35 seconds; by then a "Completed" clip started at the same
    /// moment on the node before has put away its halo and pin. The body ends at 0.85, and the
    /// action at the end starts "Current", which sets the scale again from 1.
    /// </summary>
    private Clip Unlock(Action ended) => new Clip("Unlock", 0.95f)
        .Rotate(body, (0.35f, 0), (0.45f, 10), (0.55f, -10), (0.65f, 12), (0.75f, -12), (0.85f, 0))
        .Scale(body, (0.35f, 1), (0.8f, 1.15f), (0.95f, 0.85f, Ease.InQuad))
        .At(0.9f, () => Add(new ParticleEmitter(Celebration.Sparkles(StoneSize * 1.4f))))
        .AtEnd(ended);
}

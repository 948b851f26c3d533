namespace Quenbrook;

/// <summary>Where the booster buttons stand, and the dusk that falls over the landscape while one is aimed.</summary>
internal sealed class BoosterPanelView(Widget room, Background background)
{
    private const int Places = 5;

    private static readonly Colour Dusk = Colour.Hex(0x6660A8);

    private static readonly Colour SurroundDusk = Colour.Hex(0x2E2A6E, 0.6f);

    private readonly Image cover = background.Add(DuskCover());
    private int buttons;
    private float darkness;

    public void Clear()
    {
        room.DestroyChildren();
        buttons = 0;
    }

    /// <summary>Each button keeps its place, so that a tutorial can lift one out without the others closing up.</summary>
    public BoostButton AddButton(BoosterData booster)
    {
        var button = new BoostButton(booster).Pinned(Anchors.Left, (buttons + 0.5f) * room.Width / Places, 0);
        room.Add(button).SiblingIndex = 0;
        button.PopIn(delay: 0.06f * buttons++);
        return button;
    }

    /// <summary>Carves an empty socket into the bar at each place still free, where later boosters will sit.</summary>
    public void MarkFreePlaces()
    {
        for (var place = buttons; place < Places; place++)
        {
            // Lower than the buttons, which stand proud of the bar's edge: a socket is cut into the plank.
            var socket = Kit.Icon("art/hud/booster-socket", 0.72f * BoostButton.Diameter);
            room.Add(socket.Pinned(Anchors.Left, (place + 0.5f) * room.Width / Places, -30)).SiblingIndex = 0;
            socket.PopIn(delay: 0.06f * place);
        }
    }

    /// <summary>The veil and fireflies of the dusk. The surround of a wide window darkens with it, so that the dusk does not stop at the screen's edge.</summary>
    private static Image DuskCover()
    {
        var cover = new Image("art/boosters/dusk") { Fit = ImageFit.Cover }.Stretched().Hidden();
        cover.Add(new DimmedSurround(cover, SurroundDusk));
        return cover;
    }

    /// <summary>Fades towards the dusk or back, from wherever an earlier fade has got to.</summary>
    public void UpdatBoosterVFX(bool bActivate, float seconds)
    {
        var from = darkness;
        background.StopTweens();
        background.Animate(seconds, t =>
        {
            darkness = float.Lerp(from, bActivate ? 1 : 0, t);
            background.Picture.Tint = Colour.Lerp(Colour.White, Dusk, darkness);
            (cover.Alpha, cover.Active) = (darkness, darkness > 0);
        });
    }
}

namespace Quenbrook;

/// <summary>The looks of the <see cref="StandaloneMenus"/>: a board to which each menu adds the parts that it needs.</summary>
internal sealed class StandaloneView : PopupFrame
{
    private readonly Column parts = new(Theme.Gap);

    public StandaloneView(string titleId) : base(titleId) => Content = parts;

    /// <summary>Three sockets. Gives their stars, which start hidden.</summary>
    public Image[] AddStars()
    {
        var row = parts.Add(new Row());
        return
        [
            .. Enumerable.Range(0, 3).Select(_ =>
                row.Add(Kit.Icon("art/kit/star-empty", 210)).Add(Kit.Icon("art/pieces/icon-star", 210).Hidden())),
        ];
    }

    public GoalsWell AddGoals() => parts.Add(new GoalsWell());

    public List<BoostButton> AddBoosters(IEnumerable<BoosterData> boosters)
    {
        var row = parts.Add(new Row(Theme.Gap));
        return [.. boosters.Select(booster => row.Add(new BoostButton(booster)))];
    }

    public TextQuenbrook AddText() => parts.Add(Kit.Body(size: 50));

    /// <summary>A score on its plate, as the reward screen shows it.</summary>
    public TextQuenbrook AddScore() => parts.Add(Kit.Counter("art/pieces/icon-star", height: 100).Sized(500, 100)).Label;

    public Image AddPicture(Sprite sprite)
    {
        var picture = Kit.Icon(sprite, 240);
        parts.Add(Kit.Well(picture));
        return picture;
    }

    /// <summary>The sad otter beside what one more go would bring, as the continue popup shows it.</summary>
    public void AddLastChance(bool timed, int extra)
    {
        var gain = ContinueView.Extra(timed, extra);
        parts.Add(Kit.Well(new Row(Theme.Gap) { Kit.Icon("art/otter/sad", 240), gain }));
        gain.Pulse();
    }

    public TextButton AddButton(string textId, Action clicked, Tone? tone = null)
    {
        var button = parts.Add(Kit.Button(textId, tone));
        button.Clicked += clicked;
        return button;
    }

    public TextButton AddPrice(int gems, Action clicked)
    {
        var button = AddButton("", clicked).WithIcon(LevelHud.BonusIcon).Named("Buy");
        button.Caption.ShowPlain(Util.ToString(gems));
        return button;
    }

    public void AddPack(BoosterData booster, Action buy)
    {
        var price = Kit.Button(height: 120).WithIcon(LevelHud.BonusIcon).Named(booster.BoostType.ToString());
        price.Caption.ShowPlain(Util.ToString(booster.Cost));
        price.Clicked += buy;
        AddBoosterRow(booster).With(Kit.Number(Util.Format("x{0}", booster.InstancesOnPurchase)), new Spacer(), price);
    }

    public void AddDescription(BoosterData booster) =>
        AddBoosterRow(booster).Add(Kit.Body(booster.Description).LeftAligned().Growing());

    /// <summary>A round switch. Gives the mark that shows while it is off, which a click is also given.</summary>
    public Image AddSwitch(Sprite glyph, string textId, Action<Node> clicked)
    {
        var button = Kit.RoundButton(glyph).Named(textId);
        var mark = button.Face.Add(Kit.Icon("art/hud/switched-off", 114));
        button.Clicked += () => clicked(mark);
        parts.Add(new Row(Theme.Gap) { button, Kit.Title(textId).Sized(300, 0).LeftAligned() });
        return mark;
    }

    /// <summary>A card of its own for each booster, with the booster in a slot.</summary>
    private Row AddBoosterRow(BoosterData booster)
    {
        var row = new Row(Theme.Gap) { new Image("art/kit/booster-slot").Sized(150).With(Kit.Icon(booster.SpritePathInGame, 116)) }.Wide();
        parts.Add(Kit.Card(row).Wide());
        return row;
    }
}

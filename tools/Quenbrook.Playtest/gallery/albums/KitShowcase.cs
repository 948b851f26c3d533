/*
 * Lays out the widget kit on three screens that need no menu or level behind them. Of turns a
 * function that builds a screen into a shot, adding the new node to the game and running it for a
 * second. Controls, List and Popup each build their content and hand it to Over, which puts it on
 * a canvas in front of a backdrop. Goal and Player build the small parts that repeat.
 */
namespace Quenbrook.Playtest;

/// <summary>Every piece of the widget kit, on three screens.</summary>
internal sealed class KitShowcase : IAlbum
{
    public IEnumerable<Shot> Shots => [Of("kit-controls", Controls), Of("kit-list", List), Of("kit-popup", Popup)];

    /// <summary>
    /// Taking a function delays building the widgets until the shot runs, when there is a game to
    /// add them to, and gives each run nodes of its own.
    /// </summary>
    private static Shot Of(string name, Func<Node> screen) => new(name, game =>
    {
        game.Add(screen());
        game.Run(1);
    });

    public static Node Popup() => Over("art/kit/backdrop-meadow", new PopupFrame("strBoosterRainbow")
    {
        Hero = PopupFrame.Otter(),
        Content = new Column(Theme.Gap)
        {
            Kit.Body("strBoosterRainbowDesc"),
            Kit.Well(new Row(64) { Goal("piece-strawberry", "30"), Goal("piece-drop", "25"), Goal("blocker-crate", "12") }),
            new Row(Theme.Gap) { Kit.Button("strNo", Tone.Secondary).Growing(), Kit.Button("strYes").Growing() }.Wide(),
        },
    });

    public static Node Controls()
    {
        // Widgets that need a state are made ahead of the layout, because their values are set
        // through properties and calls that can't be written inside the nested lists. Those shown
        // at rest are made in place.
        var (on, ticked, slider, typed) = (Kit.Switch(), Kit.Checkbox(), Kit.Slider().Growing(), Kit.TextField());
        var (bar, disabled, price) = (Kit.ProgressBar().Growing(), Kit.Button("strOkay"), Kit.Button(tone: Tone.Gold));
        (on.IsOn, ticked.IsOn, slider.Value, disabled.Interactable) = (true, true, 0.6f, false);
        // Tags, Greek letters and a Chinese character in one text show how the field draws typed
        // markup and whether the font covers other scripts.
        typed.Text = "Wren <i>Ωμέγα 川</i>";
        // 14 of 20 fills the bar to 70 percent, close to the slider's 0.6 beside it but not the
        // same, so the two can be told apart.
        bar.Show(14, 20);
        // The price is a finished text and not a string key, so it is shown plain.
        price.WithIcon("art/pieces/icon-gem").Caption.ShowPlain("1,250");
        return Over("art/kit/backdrop-list", Kit.Panel(new Column(22)
        {
            Kit.Heading("strPackHarvest"),
            new Label(Theme.Body, $"Win {Markup.Icon("art/pieces/icon-gem")} <color=#1768B0>50</color> by the <i>brook</i>"),
            new Grid(2, Theme.SmallGap)
            {
                Kit.Button("strYes"), Kit.Button("strNo", Tone.Danger), price, disabled,
                Kit.SmallButton("strOkay", Tone.Secondary), Kit.SmallButton("strOkay", Tone.Special),
            },
            new Row(Theme.SmallGap)
            {
                Kit.BackButton(), Kit.RoundButton("art/kit/glyph-check", Tone.Primary), Kit.InfoButton(), Kit.CloseButton(),
                Kit.IconButton("art/kit/event-gift").With(Kit.Badge("3")), Kit.Spinner(),
            },
            new Row(Theme.Gap) { on, Kit.Switch(), ticked, Kit.Checkbox() },
            new Row(Theme.Gap) { slider, bar }.Wide(),
            new Row(Theme.SmallGap) { Kit.Pill("strTagPopular"), Kit.Timer("2d 4h"), Kit.Counter("art/pieces/icon-gem", "980") },
            Kit.Divider(),
            typed,
            Kit.TextField("strBoosterShovel"),
            Kit.Bubble(Kit.Body("strBoosterShovelDesc")),
        }.Stretched()).Sized(1040, 0));
    }

    public static Node List()
    {
        // Animals and names are matched by index, nine of each. A name added without an animal
        // would make the lookup below run past the end of the array.
        string[] animals = ["fox", "frog", "hare", "owl", "otter", "duck", "mouse", "fox", "frog"];
        string[] names = ["Marigold", "Tobias", "Juniper", "Wren", "Bartholomew Featherstone", "Barnaby", "Pip", "Ada", "Moss"];
        var chosen = Kit.Option(new ToggleGroup(), Kit.Title("strPackPicnic"));
        chosen.IsOn = true;
        var frame = new PopupFrame("strPackHarvest", width: 1040)
        {
            Content = new Column(Theme.SmallGap)
            {
                Kit.Tabs("strBoosterShovel", "strBoosterHand", "strBoosterRainbow"),
                chosen,
                Kit.ScrollList([.. names.Select((name, i) => Player(i + 1, animals[i], name))]),
            },
        };
        // The height is fixed on the finished frame, and the scroll list has to fit its nine rows
        // into what the tabs and the option leave over.
        frame.Board.Height = 1600;
        return Over("art/kit/backdrop-list", frame);
    }

    /// <summary>
    /// Children are added in the order written, so the backdrop comes before the canvas that holds
    /// the content.
    /// </summary>
    private static Node Over(Sprite backdrop, Widget content) => new() { Kit.Backdrop(backdrop), new Canvas { content } };

    /// <summary>
    /// The negative gap pulls the number up over the lower edge of the icon.
    /// </summary>
    private static Column Goal(string piece, string count) =>
        new(-20) { Kit.Icon($"art/pieces/{piece}", 160), Kit.Number(count, 68) };

    /// <summary>
    /// The count falls by 87 with each rank, from 913 for rank 1 to 217 for rank 9, so the list
    /// reads as a ranking. It would drop below zero from rank 12 on.
    /// </summary>
    private static Image Player(int rank, string animal, string name) => Kit.ListRow(
        new Label(Theme.Title, $"{rank}").Sized(56, 0),
        Kit.Icon($"art/kit/avatar-{animal}", 100),
        new Column(-8) { Kit.PlayerText(name).LeftAligned(), Kit.PlayerText("Reed Runners", Theme.Small).LeftAligned() }
            .Growing(),
        Kit.Counter("art/pieces/icon-star", $"{1000 - rank * 87}", 76));
}

namespace Quenbrook;

/// <summary>The colour of a button or a pill, chosen by what it means.</summary>
internal sealed class Tone(string art, string roundArt, Colour fill, int outline)
{
    /// <summary>Green: the one main action of a screen.</summary>
    public static readonly Tone Primary = new("button-green", "button-round-green", Theme.Green, 0x1F5F14);

    /// <summary>Blue: every other action.</summary>
    public static readonly Tone Secondary = new("button-blue", "button-round", Theme.Blue, 0x12427F);

    /// <summary>Gold: rewards and purchases.</summary>
    public static readonly Tone Gold = new("button-gold", "button-round-gold", Theme.Gold, 0x8F4E08);

    /// <summary>Red: leaving, and what cannot be undone.</summary>
    public static readonly Tone Danger = new("button-red", "button-round-red", Theme.Berry, 0x7C1232);

    /// <summary>Plum: videos, events and hard levels.</summary>
    public static readonly Tone Special = new("button-plum", "button-round-plum", Theme.Plum, 0x471B7A);

    /// <summary>Grey: looks unavailable, yet still takes a click.</summary>
    public static readonly Tone Muted = new("button-disabled", "button-round-grey", Colour.Hex(0xB4B6CC), 0x565775);

    public Sprite Button { get; } = $"art/kit/{art}";

    public Sprite RoundButton { get; } = $"art/kit/{roundArt}";

    public Colour Fill { get; } = fill;

    public Colour Outline { get; } = Colour.Hex(outline);
}

/*
 * Stacks the header with its info button, the member list and a floating kick option. MyClanPanel
 * fills it and wires the buttons.
 */
namespace Quenbrook;

/// <summary>The clan's header over its members, and the button that floats beside one of them.</summary>
internal sealed class MyClanView : Column
{
    private const float KickOffset = 24;

    public MyClanView() : base(Theme.SmallGap)
    {
        // Two equal buttons, 24 below and 24 above the centre, both handed to ContextButton.
        var (below, above) = (KickButton(-KickOffset), KickButton(KickOffset));
        KickButtons = [below, above];
        var option = new Widget { below, above }.Floating();
        KickOption = option.Add(new ContextButton(below, above));
        this.With(Header.With(Info), List, option);
    }

    public ClanHeader Header { get; } = new();

    public KitButton Info { get; } = Kit.InfoButton(104).Named("ClanInfo");

    public ScrollView List { get; } = Kit.ScrollList();

    public ContextButton KickOption { get; }

    /// <summary>
    /// Lets the panel attach the same click handler to both.
    /// </summary>
    public IReadOnlyList<Button> KickButtons { get; }

    private static TextButton KickButton(float y) => Kit.Button("strKick", Tone.Danger, 120).At(Anchors.Centre, 0, y);
}

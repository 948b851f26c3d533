namespace Quenbrook;

/// <summary>The ring at one end of a portal: under the entry or over the exit. It swells as an item passes.</summary>
internal sealed class PortalGraphic : Node
{
    public PortalGraphic(PortalGraphicType type, int portalNumber)
    {
        var isEntry = type == PortalGraphicType.IN;
        Position = BoardArt.Cells(0, isEntry ? 0.5f : -0.5f);
        Add(BoardArt.Cover(isEntry ? "board/portal-in" : "board/portal-out", BoardArt.EdgeDepth)).Tint = TintOf(portalNumber);
        Player = Add(new ClipPlayer(Swell("anim_in").At(0, () => SoundBase.PlayOneShot(Sounds.portal, 1)), Swell("anim_out")));
    }

    public ClipPlayer Player { get; }

    private static ReadOnlySpan<int> Tints => [0x6FF3FF, 0xFF9BE8, 0xFFDD55, 0x9DFF7A, 0xFFA060, 0xC9A6FF];

    private static Colour TintOf(int portalNumber) => Colour.Hex(Tints[portalNumber % Tints.Length]);

    private Clip Swell(string name) =>
        new Clip(name, 0.25f).Squash(this, (0, Vector2.One), (0.08f, new Vector2(1.1f, 1.45f)), (0.25f, Vector2.One));
}

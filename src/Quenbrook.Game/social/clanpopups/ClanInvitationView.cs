namespace Quenbrook;

/// <summary>A reason to join a clan, and the button that leads to them.</summary>
internal sealed class ClanInvitationView : PopupFrame
{
    private ClanInvitationView(params ReadOnlySpan<SceneObject> pitch) : base("strJoinAClan") =>
        Content = new Column(Theme.Gap).With(pitch).With(Join);

    public TextButton Join { get; } = Kit.Button("strFindAClan");

    public static ClanInvitationView ForBonus() =>
        new(ClanPitch.Perks(), ClanPitch.Bonus()) { Hero = ClanPitch.Badges().Margined(bottom: 90) };

    public static ClanInvitationView ForChest() =>
        new(new Widget { Kit.Rays(560), Kit.Icon("art/rewards/chest-clan", 380) }, Kit.Body("strJoinClanToOpenChest"));
}

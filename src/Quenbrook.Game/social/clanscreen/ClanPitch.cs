/*
 * Builds the decorative and persuasive pieces of the clan tab's locked page: three badges, a list
 * of perks and the joining bonus. Each call makes new widgets, which the caller places.
 */
namespace Quenbrook;

/// <summary>The pieces that tell a player without a clan what they are missing.</summary>
internal static class ClanPitch
{
    /// <summary>
    /// The outer badges sit 190 either side of the centre and tilt 14 degrees in opposite
    /// directions.
    /// </summary>
    public static Widget Badges() =>
        new Widget { Badge(2, -190, 200, 14), Badge(7, 190, 200, -14), Badge(1, 0, 280, 0) }.Sized(620, 290);

    public static Image Perks() => Kit.Well(new Column(Theme.SmallGap)
    {
        Perk("art/pieces/icon-heart", "strClanPerkLives"),
        Perk("art/clans/bubbles", "strClanPerkChat"),
        Perk("art/rewards/chest-clan", "strClanPerkChest"),
    }.Wide());

    public static Row Bonus()
    {
        var bonus = Kit.Title(size: 44).Wrapping().LeftAligned();
        bonus.Show("strClanJoinBonus", ClanManager.JOIN_BOUNS);
        return new Row(Theme.Gap) { Kit.Icon("art/rewards/gems-2", 150), bonus.Growing() }.Wide().Padded(16, 0);
    }

    /// <summary>
    /// Badge numbers count from 1 and the icon list from 0, so badge 7 is read at index 6.
    /// </summary>
    private static Image Badge(int number, float x, float size, float tilt) =>
        new Image(ClanIconsSO.ClanIcons[number - 1].Sprite) { Rotation = tilt }.Sized(size).At(Anchors.Centre, x);

    private static Row Perk(Sprite icon, string textId) =>
        new Row(Theme.Gap) { Kit.Icon(icon, 100), Kit.Body(textId, 42).LeftAligned().Growing() }.Wide();
}

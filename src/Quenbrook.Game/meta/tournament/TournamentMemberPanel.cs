namespace Quenbrook;

/// <summary>One row of the standings: the place, the player's picture, name and clan, the prize of that place, and the stars.</summary>
internal sealed class TournamentMemberPanel : Button
{
    public TournamentMemberPanel(PlayerEntryData player, int rank, bool isOwn, GenericRewardData? reward)
    {
        (Name, Stretch) = ($"Rank{rank}", Axes.X);
        var names = new Column(-6) { Kit.PlayerText(player.PlayerName ?? "").Wide().LeftAligned() }.Growing();
        if (!string.IsNullOrEmpty(player.ClanName))
            names.Add(Kit.PlayerText(player.ClanName, Theme.Small).Wide().LeftAligned());

        var stars = Kit.Counter("art/pieces/icon-star", Util.ToString(player.StarCount), 72);
        var picture = new LikenessView(96);
        picture.Show(Likeness.OfPlayer(player.PlayerId ?? ""));
        var row = Add(Kit.ListRow(new RankMark(rank).Sized(104), picture, names, Prize(reward, 80) ?? new Widget(), stars));
        if (isOwn)
            row.Sprite = "art/kit/list-row-self";
    }

    /// <summary>A reward in short: its gems, or else its first booster. Null when it has neither.</summary>
    public static RewardItem? Prize(GenericRewardData? reward, float size) =>
        reward?.Lines().FirstOrDefault(line => line.Kind is RewardKind.Coins or RewardKind.Boosters) is { } shown
            ? new RewardItem(shown, size)
            : null;
}

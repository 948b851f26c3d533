namespace Quenbrook;

/// <summary>A clan's badge, name, description and figures.</summary>
internal sealed class ClanFactsView : Column
{
    private readonly ClanHeader header = new(150);
    private readonly Label description = Kit.PlayerText(style: Theme.Body with { Size = 38 }).Wrapping().Wide().Hidden();
    private readonly TextQuenbrook score = Figure();
    private readonly TextQuenbrook weeklyHelp = Figure();
    private readonly TextQuenbrook requiredLevel = Figure();
    private readonly TextQuenbrook type = Figure();

    public ClanFactsView() : base(Theme.SmallGap)
    {
        Stretch = Axes.X;
        this.With(header, description, Kit.Well(new Column(8)
        {
            new Row { Fact("strClanScore", score), Fact("strWeeklyHelp", weeklyHelp) }.Wide(),
            new Row { Fact("strRequiredLevel", requiredLevel), Fact("strClanType", type) }.Wide(),
        }.Wide()).Padded(24, 20));
    }

    /// <summary>Of a clan without a badge only the name is known yet.</summary>
    public void Show(ClanInfo clan)
    {
        header.Show(clan);
        if (string.IsNullOrEmpty(clan.ClanBadge))
            return;

        header.Detail.ShowPlain(ClanTexts.MemberCount(clan));

        // Line breaks would let a description push everything else off the popup.
        description.Text = clan.ClanDesc.ReplaceLineEndings(" ");
        description.Active = description.Text.Length > 0;
        score.ShowPlain(Util.ToString(clan.Score));
        weeklyHelp.ShowPlain(Util.ToString(clan.WeeklyHelp));
        requiredLevel.ShowPlain(Util.ToString(clan.RequiredLevel));
        type.StringId = ClanTexts.TypeId(clan.ClanType);
    }

    /// <summary>A dash stands for a figure that is not known yet, so that no caption is left hanging over nothing.</summary>
    private static TextQuenbrook Figure()
    {
        var figure = new TextQuenbrook(Theme.Name).Sized(0, 58).Wide();
        figure.ShowPlain("–");
        return figure;
    }

    private static Column Fact(string captionId, Label figure) => new Column(-4) { Kit.Small(captionId), figure }.Growing();
}

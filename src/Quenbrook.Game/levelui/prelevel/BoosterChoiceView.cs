namespace Quenbrook;

/// <summary>What the goals and retry popups share: the level's number, the booster slots, the video offer and play.</summary>
internal abstract class BoosterChoiceView : PopupFrame
{
    private const float SlotsWidth = 750;

    private readonly Row slots = new(Theme.SmallGap);
    private readonly Column boostersPanel;

    /// <param name="lead">What comes above the boosters.</param>
    protected BoosterChoiceView(bool hard, string playId, Widget lead) : base("strLevelTitle")
    {
        boostersPanel = new Column(Theme.SmallGap) { Kit.Title("strPickBoosters", 46), slots }.Hidden();
        Play = Kit.Button(playId, height: 176).Named("Play");
        Play.MinSize = new Vector2(520, 0);
        Content = new Column(Theme.Gap) { lead, boostersPanel, AdsPanel, Play };
        if (!hard)
            return;
        (Ribbon.Sprite, Title.Style) = ("art/kit/title-ribbon-plum", Theme.HeadingOn(Tone.Special, Title.FontSize));
        Board.Add(Kit.Pill("strHardLevel", Tone.Danger, 58).Pinned(Anchors.Top, 0, -84));
    }

    /// <summary>The button that wins a booster for a video.</summary>
    public TextButton AdsPanel { get; } =
        Kit.Button("strFreeBooster", Tone.Gold, 116).WithIcon("art/icons/video").Named("FreeBooster").Hidden();

    public TextButton Play { get; }

    public List<BoosterSlot> ShowSlots(IReadOnlyList<BoosterData> boosters)
    {
        var size = Math.Min(216, SlotsWidth / Math.Max(boosters.Count, 1) - slots.Gap);
        boostersPanel.Active = boosters.Count > 0;
        return [.. boosters.Select(booster => slots.Add(new BoosterSlot(booster, size)))];
    }
}

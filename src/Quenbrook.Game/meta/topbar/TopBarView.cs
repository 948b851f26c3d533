namespace Quenbrook;

/// <summary>The player's lives and gems, and the way to the settings.</summary>
internal sealed class TopBarView : Row
{
    public const float BarHeight = 170;

    public TopBarView() : base(Theme.SmallGap)
    {
        (Height, Stretch, Anchor, Pivot, Padding) = (BarHeight, Axes.X, Anchors.Top, Anchors.Top, new Insets(28, 0));
        Lives.Icon.With(LivesCount.At(Anchors.Centre, 0, 6), Infinity);
        Add(Lives);
        Add(new Spacer());
        Add(Gems);
        Add(new Spacer());
        Add(Settings);
    }

    public TopBarCounter Lives { get; } = new("LivesPanel", "art/pieces/icon-heart");

    public TopBarCounter Gems { get; } = new("GemsPanel", "art/pieces/icon-gem");

    public Label LivesCount { get; } = Kit.Number(size: 58);

    public Image Infinity { get; } = Kit.Icon("art/rewards/infinite-lives", 128).Hidden();

    public KitButton Settings { get; } = Kit.RoundButton("art/kit/settings-cog", size: 124).Named("Settings");

    /// <summary>Leaves the two counts, without their buttons, for showing over a popup.</summary>
    public void ShowCountsOnly(bool on)
    {
        Lives.Plus.Active = Gems.Plus.Active = Settings.Active = !on;
        Frozen = on;
    }
}

/*
 * Shows one quest as a card that has two looks, waiting and ready to collect. QuestPanelHandler
 * fills the picture, message and progress and calls ShowReward to switch the look; the clicks on
 * Reward are wired by QuestScreen.
 */
namespace Quenbrook;

/// <summary>A card with a quest's picture, task and progress, and its gems on a button.</summary>
internal sealed class QuestPanelView : Image
{
    private const float ButtonWidth = 210;

    private readonly TextQuenbrook caption = Kit.Title(size: 34).Sized(ButtonWidth, 0);
    private readonly Badge notification = Kit.Badge("!", 52);

    public QuestPanelView(int slot)
    {
        // Made here rather than in an initializer because its name carries the slot number, which
        // tells the buttons of the cards apart.
        Reward = Kit.SmallButton().Named($"QuestReward{slot}").Sized(ButtonWidth, 104);
        (Reward.MinSize, caption.MinScale, Message.MinScale) = (Vector2.Zero, 0.6f, 0.7f);
        Reward.Face.Add(notification);
        this.Sized(0, 236).Wide().Padded(24, 14, 26, 30).With(new Row(18)
        {
            Kit.Icon("art/kit/event-plate", 168).With(Picture.At(Anchors.Centre, 0, 3)),
            new Column(6) { Message.Sized(0, 100).Wide(), Progress.Wide() }.Growing(),
            new Column(6) { caption, Reward },
        }.Stretched());
    }

    public Image Picture { get; } = Kit.Icon(null, 120);

    public Label Message { get; } = new Label(Theme.Name with { Size = 40 }).Wrapping().LeftAligned();

    public ProgressBar Progress { get; } = Kit.ProgressBar(58);

    public TextButton Reward { get; }

    /// <summary>
    /// Sets each part for both cases, because the same card is shown again with other quests and
    /// states.
    /// </summary>
    public void ShowReward(int gems, bool canBeCollected)
    {
        Sprite = canBeCollected ? "art/kit/list-row-self" : "art/kit/list-row";
        caption.StringId = canBeCollected ? "strCollect" : "strReward";
        notification.Active = canBeCollected;
        Reward.Tone = canBeCollected ? Tone.Primary : Tone.Muted;
        Reward.Caption.ShowPlain($"{Markup.Icon("art/pieces/icon-gem")} {gems}");
        // A pulse may still run from an earlier call. It is stopped and the size reset, so that
        // pulses do not pile up and a muted button does not stay enlarged.
        Reward.StopTweens();
        Reward.Scale = Vector2.One;
        if (canBeCollected)
            Reward.Pulse();
    }
}

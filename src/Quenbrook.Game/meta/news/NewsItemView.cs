/*
 * Builds an accordion card for one news topic, entirely in its constructor. The header holds the
 * titles, age and gift icon, and the body holds the lines, followed by a rewards panel if there
 * are any. Picture lines are only listed in Pictures with a placeholder, for the owner to load.
 * Collecting goes through FadeRewards first and ShowCollected afterwards, which swaps the rewards
 * for the collected mark.
 */
namespace Quenbrook;

/// <summary>A card with a topic's title, which unfolds to its lines and its rewards.</summary>
internal sealed class NewsItemView : Image
{
    private const float RewardSize = 130;
    private const float FadeSeconds = 1;
    private const float PictureWidth = 820;

    private readonly NewsTopic topic;
    private readonly Image giftIcon = Kit.Icon("art/rewards/chest-gold", 104);
    private readonly RewardRow rewards;
    private readonly Row collected = new Row(Theme.SmallGap) { Kit.Icon("art/kit/badge-check", 80), Kit.Title("strCollected") }
        .Named("RewardsCollectedPanel").Hidden();

    public NewsItemView(NewsTopic topic) : base("art/kit/list-row")
    {
        // Must be set before Rewards() runs, since that reads the field and not the parameter.
        this.topic = topic;
        rewards = Rewards().Named("RewardsPanel");
        giftIcon.Active = topic.RewardList.Count > 0;
        var arrow = Kit.Icon("art/kit/glyph-down", 52).At(Anchors.Centre, 0, 4);
        var titles = new Column { Text(topic.TopicTitle, Theme.Name), Text(topic.TopicSubTitle, Theme.Small) };
        titles.Add(Age.Wide().LeftAligned());
        Header = new KitButton(new Row(Theme.SmallGap)
        {
            titles.Growing(),
            giftIcon,
            Kit.Icon(Tone.Secondary.RoundButton, 92).With(arrow),
        }.Wide()).Named(topic.TopicID);

        // The spread runs Line on each item at once, so Pictures is complete by the time the
        // constructor returns.
        var body = new Column(Theme.SmallGap).Padded(0, Theme.SmallGap, 0, 4)
            .With([.. topic.ItemList.Select(item => Line(item).Named(item.ID))]);
        // Without rewards the Collect button is never added to the card, though the property still
        // exists and can be wired.
        if (topic.RewardList.Count > 0)
            body.Add(Kit.Well(new Column(Theme.SmallGap) { rewards, collected, Collect }));
        Element = new AccordionItem(Header, body).Wide();
        Element.Changed += open => arrow.RotateTo(open ? 180 : 0, 0.2f);
        this.Wide().Padded(36, 28, 36, 40).With(Element);
    }

    public KitButton Header { get; }

    public AccordionItem Element { get; }

    public TextQuenbrook Age { get; } = new(Theme.Small with { Size = 30, Colour = Theme.DarkBlue });

    public TextButton Collect { get; } = Kit.SmallButton("strCollect").Named("CollectBtn");

    public List<(Image Image, string Url)> Pictures { get; } = [];

    public void ShowCollected()
    {
        OpenGift();
        (rewards.Active, collected.Active) = (false, true);
    }

    /// <summary>A copy of the rewards swells above the list as they fade. It goes on when the tab is left.</summary>
    public Tween FadeRewards(Node screen)
    {
        // The copy hangs on the screen's node and not on this card, and the place of the real row
        // is noted so that the copy can start exactly over it.
        var (copy, place) = (screen.Add(Rewards().Floating()), rewards.WorldPosition);
        // Laid out before it is placed, so that its size is known when the world position is set.
        copy.LayOutNow();
        copy.WorldPosition = place;
        // As t goes from 0 to 1, alpha falls from 1 to 0 and scale grows from 1 to about 1.65 (e
        // to the power 0.5).
        copy.Animate(FadeSeconds, t => (copy.Alpha, copy.Scale) = (1 - t, new Vector2(MathF.Exp(t / 2))))
            .OnComplete(() => copy.Destroy());
        // Hides the Collect button as the fade begins, so it cannot be pressed again before the
        // rewards are paid.
        OpenGift();
        return rewards.FadeTo(0, FadeSeconds);
    }

    private static Label Text(string text, TextStyle style) =>
        new Label(style, text) { Literal = true }.Wide().Wrapping().LeftAligned();

    private void OpenGift() => (Collect.Active, giftIcon.Sprite) = (false, "art/rewards/chest-gold-open");

    private RewardRow Rewards()
    {
        var row = new RewardRow(itemSize: RewardSize);
        row.Show(topic.RewardList.Select(reward => reward.Line));
        return row;
    }

    /// <summary>
    /// Any category other than heading or paragraph is treated as a picture, with the item's value
    /// as its address.
    /// </summary>
    private Widget Line(NewsItem item)
    {
        if (item.Category == eNewsItemCategory.heading)
            return Text(item.ItemValue, Theme.Title with { Size = 44 });
        if (item.Category == eNewsItemCategory.paragraph)
            return Text(item.ItemValue, Theme.Body with { Size = 38 });
        var image = new Image("art/inbox/no-picture").Sized(PictureWidth, 0);
        Pictures.Add((image, item.ItemValue));
        return image;
    }
}

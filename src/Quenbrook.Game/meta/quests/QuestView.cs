/*
 * Builds the scrolling page: header, quest cards, banner, promotion and login panel, in that
 * order. QuestScreen adds the cards through AddSlot, starts the timer and decides which parts are
 * active. The Explain methods only change what the banner says, so one can be called while the
 * banner is hidden.
 */
namespace Quenbrook;

/// <summary>The day's quests under a picture with their countdown. It fills its room and scrolls.</summary>
internal sealed class QuestView : Widget
{
    /// <summary>
    /// Empty until AddSlot is called, and part of DailyQuestPanel, so hiding that panel hides the
    /// cards too.
    /// </summary>
    private readonly Column slots = new Column(Theme.SmallGap / 2).Wide();
    private readonly Image noTaskPicture = Kit.Icon(null, 200);
    private readonly TextQuenbrook noTaskText = Kit.Body(size: 42);

    public QuestView()
    {
        Stretch = Axes.Both;
        TimerText.MinScale = 0.6f;
        // Writes to TimerText but is added to the page itself, outside the DailyQuestPanel that is
        // hidden when the day ends.
        Timer = Add(new CountDownTimer(TimerText));
        var header = new Image("art/quests/banner").Wide().With(
            Kit.Heading("strDailyQuests", 64).Sized(490, 0).At(Anchors.Left, 68, 26));
        // The negative top margin pulls the panel up over the lower edge of the banner picture.
        DailyQuestPanel = new Column(Theme.SmallGap)
        {
            new Image("art/kit/timer-pill").Sized(0, 68).Padded(40, 0, 40, 3).With(TimerText),
            slots,
        }.Named("DailyQuests").Wide().Margined(top: -44);
        noTaskText.LeftAligned();
        // Starts hidden with no picture or text, so an Explain method has to run before it is
        // shown.
        NoTaskBanner = new Column
        {
            Kit.Card(new Row(Theme.Gap) { noTaskPicture, noTaskText.Growing() }.Wide()).Sized(760, 0),
        }.Wide().Hidden();
        FbLoginPanel = Kit.Well(FbLogin).Hidden();
        Add(new Column { Kit.ScrollList(header, DailyQuestPanel, NoTaskBanner, CrossPromoPanel, FbLoginPanel) }.Stretched());
    }

    public Column DailyQuestPanel { get; }

    public Label TimerText { get; } = new(Theme.Heading with { Size = 36, Shadow = 0, OutlineWidth = 0 });

    public CountDownTimer Timer { get; }

    /// <summary>Takes the place of the quests when there are none to show.</summary>
    public Column NoTaskBanner { get; }

    public PromoPanelView CrossPromoPanel { get; } = new();

    public Image FbLoginPanel { get; }

    public TextButton FbLogin { get; } = Kit.SmallButton("strFacebookLogin", Tone.Secondary);

    /// <summary>
    /// A card starts hidden, until its handler is given a quest with work or a reward left.
    /// </summary>
    public QuestPanelView AddSlot(int slot) => slots.Add(new QuestPanelView(slot).Hidden());

    public void ExplainLocked() => Explain("art/icons/lock", "strDailyQuestsLocked");

    public void ExplainAllDone() => Explain("art/otter/cheering", "strDailyQuestsAllDone");

    public void ExplainDayOver() => Explain("art/icons/scroll", "strDailyQuestsOver");

    /// <summary>
    /// Leaves the banner's visibility to QuestScreen.CheckActivePanels.
    /// </summary>
    private void Explain(Sprite picture, string textId) => (noTaskPicture.Sprite, noTaskText.StringId) = (picture, textId);
}

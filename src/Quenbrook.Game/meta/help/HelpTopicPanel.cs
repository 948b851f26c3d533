/*
 * Shows one help topic as a header that folds a column of page rows in and out. FillDetail names
 * the topic and adds a row for each of its pages; a click on a row hands that page to the given
 * callback, which HelpPopup uses to open it.
 */
namespace Quenbrook;

/// <summary>A topic of the help, which unfolds into the list of its pages.</summary>
internal sealed class HelpTopicPanel : AccordionItem
{
    private readonly Label title;
    private readonly Column pages;

    /// <summary>
    /// The column is made here so that the private constructor can both pass it to the base and
    /// keep it for FillDetail.
    /// </summary>
    public HelpTopicPanel() : this(new KitButton(), new Column(Theme.SmallGap / 2).Padded(28, 8, 28, 12))
    {
    }

    private HelpTopicPanel(KitButton header, Column pages) : base(header, pages)
    {
        this.pages = pages;
        title = new Label(Theme.Title).LeftAligned().Growing();
        var arrow = Kit.Icon("art/kit/button-round", 76).With(Kit.Icon("art/kit/glyph-down", 48));
        header.Face.Add(Kit.ListRow(title.Margined(left: 12), arrow));
        header.Clicked += () => IsOpen = !IsOpen;
        // The arrow turns on the change and not in the click handler, so it follows the open state
        // itself.
        Changed += open => arrow.RotateTo(open ? 180 : 0, 0.2f).InRealTime();
    }

    /// <summary>
    /// Rows are appended and old ones are not removed, so a second call on the same panel would
    /// list its pages twice.
    /// </summary>
    public void FillDetail(TopicInfo topic, HelpTexts texts, Action<SubtopicInfo> chosen)
    {
        (Name, title.Text) = (topic.TopicId, texts.TextOf(topic.TopicId));
        foreach (var page in topic.Subtopics)
        {
            // The page's first picture serves as its thumbnail. Without one the image stays empty
            // but keeps its 170 by 92, so the labels line up.
            var picture = texts.ItemsOf(page).FirstOrDefault(item => item.Category == "imageURL");
            // Each page is a small raised row with an arrow, so that it reads as something to open.
            var row = new Row(Theme.Gap)
            {
                new Image(picture is null ? null : HelpTexts.PictureOf(picture)).Sized(170, 92),
                new Label(Theme.Body, texts.TextOf(page.SubtopicId)).LeftAligned().Growing(),
                Kit.Icon("art/kit/button-round", 64).With(Kit.Icon("art/kit/glyph-next", 40)),
            };
            var face = new Image("art/kit/list-row").Stretched().With(row.Stretched().Padded(20, 0, 20, 6));
            pages.Add(new KitButton(face).Named(page.SubtopicId).Sized(0, 120).Wide()).Clicked += () => chosen(page);
        }
    }
}

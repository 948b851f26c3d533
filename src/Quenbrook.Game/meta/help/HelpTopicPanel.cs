namespace Quenbrook;

/// <summary>A topic of the help, which unfolds into the list of its pages.</summary>
internal sealed class HelpTopicPanel : AccordionItem
{
    private readonly Label title;
    private readonly Column pages;

    public HelpTopicPanel() : this(new KitButton(), new Column(8).Padded(28, 8, 28, 12))
    {
    }

    private HelpTopicPanel(KitButton header, Column pages) : base(header, pages)
    {
        this.pages = pages;
        title = new Label(Theme.Title).LeftAligned().Growing();
        var arrow = Kit.Icon("art/kit/button-round", 76).With(Kit.Icon("art/kit/glyph-down", 48));
        header.Face.Add(Kit.ListRow(title.Margined(left: 12), arrow));
        header.Clicked += () => IsOpen = !IsOpen;
        Changed += open => arrow.RotateTo(open ? 180 : 0, 0.2f).InRealTime();
    }

    public void FillDetail(TopicInfo topic, HelpTexts texts, Action<SubtopicInfo> chosen)
    {
        (Name, title.Text) = (topic.TopicId, texts.TextOf(topic.TopicId));
        foreach (var page in topic.Subtopics)
        {
            var picture = texts.ItemsOf(page).FirstOrDefault(item => item.Category == "imageURL");
            var row = new Row(Theme.Gap)
            {
                new Image(picture is null ? null : HelpTexts.PictureOf(picture)).Sized(170, 92),
                new Label(Theme.Body, texts.TextOf(page.SubtopicId)).LeftAligned().Growing(),
            };
            pages.Add(new KitButton(row.Wide()).Named(page.SubtopicId).Sized(0, 104).Wide()).Clicked += () => chosen(page);
        }
    }
}

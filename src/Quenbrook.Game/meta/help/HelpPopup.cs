/*
 * Runs the help as two panels of one view, of which one shows at a time: the list of topics, or a
 * single page. OnCreate builds the topics and gives each of them InfoDetails as the callback for a
 * chosen page. Both the back button and the back key end in OnBackButton, which returns from a
 * page to the list, or closes the popup from the list.
 */
namespace Quenbrook;

/// <summary>The help: topics, and a page for each thing in the game.</summary>
internal sealed class HelpPopup(HelpView view) : BasePopup
{
    private readonly HelpTexts texts = new();

    // It reads the back key itself, since that first leads from a page to the list.
    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.HELP_POPUP, (HelpView view) => new HelpPopup(view)) with { CloseOnBack = false };

    public void OnBackButton()
    {
        if (!view.InfoPanel.Active)
        {
            ClosePopup(playSound: true);
            return;
        }

        SoundBase.PlayOneShot(Sounds.popupClose);
        ShowPage(false);
    }

    public void InfoDetails(SubtopicInfo page)
    {
        ShowPage(true);
        view.ClearPage();
        // A page without a title entry still opens, just without the tag.
        if (texts.Find(page.SubtopicId) is { } title)
            view.AddTitle(title.Text);
        foreach (var item in texts.ItemsOf(page))
        {
            // Items of another category are passed over, and the match is case-sensitive.
            switch (item.Category)
            {
                case "heading": view.AddHeading(item.Text); break;
                case "paragraph": view.AddParagraph(item.Text); break;
                case "imageURL": view.AddPicture(HelpTexts.PictureOf(item), item.Scale); break;
            }
        }
    }

    protected override void OnCreate()
    {
        // OnBackButton plays a sound on either path, so the button keeps quiet itself.
        view.Back.Silent = true;
        view.Back.Clicked += OnBackButton;
        foreach (var topic in texts.IsEmpty ? [] : LoadedGameConfigurations.Instance.HelpConfig.Topics)
            view.Topics.Add(new HelpTopicPanel().Wide()).FillDetail(topic, texts, InfoDetails);
    }

    protected override void OnUpdate()
    {
        // Only the topmost popup may answer, or one press would also act on a help popup lying
        // beneath another.
        if (!Host.Input.BackPressed || PopupManager.Instance.TopPopup() != this)
            return;

        Host.Input.ConsumeBack();
        OnBackButton();
    }

    private void ShowPage(bool shown) => (view.InfoPanel.Active, view.TopicsPanel.Active) = (shown, !shown);
}

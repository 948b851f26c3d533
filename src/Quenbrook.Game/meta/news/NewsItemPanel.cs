/*
 * Connects a topic to its card: creation wires the clicks, restores the collected state and starts
 * the picture downloads, while the age text changes only when UpdatePanel is called.
 */
namespace Quenbrook;

/// <summary>One topic in the inbox: it unfolds, fetches its pictures, and hands out its rewards.</summary>
internal sealed class NewsItemPanel(NewsItemView view, NewsTopic topic, InboxPopup inbox) : Behaviour
{
    public void UpdatePanel()
    {
        // A device clock behind the topic's creation time would give a negative age, so that
        // counts as 0 seconds.
        var age = Math.Max(0, (long)(Time.UtcNow - topic.CreatedOn).TotalSeconds);
        view.Age.Show("strTimeAgo", Utility.FormatTime(age, showSeconds: false));
    }

    protected override void OnCreate()
    {
        view.Header.Clicked += () => view.Element.IsOpen = !view.Element.IsOpen;
        view.Collect.Clicked += OnCollect;
        if (topic.IsCollected)
            view.ShowCollected();
        foreach (var (image, url) in view.Pictures)
            LoadImage(image, url).Forget();
    }

    private static async Task LoadImage(Image image, string url)
    {
        // On null the placeholder picture stays.
        if (await NewsPictures.Load(url) is { } picture)
            image.Sprite = picture;
    }

    private void OnCollect() => view.FadeRewards(inbox.Node).OnComplete(() =>
    {
        // Runs only once the fade ends; the topic is marked collected before the indicators are
        // refreshed.
        view.ShowCollected();
        topic.Collect();
        SoundBase.PlayOneShot(Sounds.bonusCollected);
        inbox.UpdateNewsIndicator();
        MainUI.Instance.UpdateInboxLivesIndicator();
    });
}

namespace Quenbrook;

/// <summary>The news topics of the server, fetched at login and kept for the run.</summary>
internal sealed class NewsManager
{
    private const string Platform = "android";

    private readonly List<NewsTopic> topics = [];

    public static NewsManager Instance => GameHost.Current.Own<NewsManager>();

    public IReadOnlyList<NewsTopic> TopicList => topics;

    public int NewsItemCountWithRewardToCollect => topics.Count(topic => topic is { RewardList.Count: > 0, IsCollected: false });

    public async Task LoadData()
    {
        if (!Utility.CheckInternet || !BeamableManager.Instance.HasConnectivity)
            return;
        topics.Clear();
        var reply = await BeamableServerAPIHandler.Instance.GetNews(Platform);

        // A second login may have started another load meanwhile.
        topics.Clear();
        try
        {
            foreach (var data in reply ?? [])
                topics.Add(new NewsTopic(data));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Log.Warning($"The news end at a topic that cannot be read: {error.Message}");
        }
    }
}

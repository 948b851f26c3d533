namespace Quenbrook;

/// <summary>The news topics of the server.</summary>
internal sealed class NewsManager
{
    public static NewsManager Instance => GameHost.Current.Own<NewsManager>();

    public Task LoadData() => Task.CompletedTask;
}

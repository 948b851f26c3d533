namespace Quenbrook;

/// <summary>Sits on a chest, and tells its owner the moment at which the rewards come out.</summary>
internal sealed class RewardBoxHandler(Node spawnPoint) : Behaviour
{
    public Action? InitRewardsCallback { get; set; }
    public Node SpawnPoint => spawnPoint;

    public void InitRewards() => InitRewardsCallback?.Invoke();
}

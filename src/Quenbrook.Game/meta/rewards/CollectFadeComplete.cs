namespace Quenbrook;

/// <summary>Ends the fading of an emptied chest: the top bar catches up, the profile is sent off and the chest is gone.</summary>
internal sealed class CollectFadeComplete : Behaviour
{
    public void OnStateExit()
    {
        LocalDataManager.Instance.UserData.AddCoins(0, forceSync: true);
        Node.Destroy();
    }
}

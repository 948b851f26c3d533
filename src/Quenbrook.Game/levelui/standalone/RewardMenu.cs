namespace Quenbrook;

/// <summary>The standalone reward. Collecting it leads to the map.</summary>
internal sealed class RewardMenu(StandaloneView view) : StandaloneMenu(view)
{
    public const string PanelName = "Reward";

    public static void CollectReward() => AnimationManager.GotoMetaMainScreen(skipInterstialAd: false);

    protected override void OnCreate()
    {
        View.AddPicture("art/rewards/gems-2");
        View.AddButton("strCollect", CollectReward);
    }
}

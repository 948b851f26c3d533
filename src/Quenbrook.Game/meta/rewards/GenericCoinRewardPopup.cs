namespace Quenbrook;

/// <summary>Flies gems that the caller has booked already to the top bar. Data: the amount, and perhaps a heading.</summary>
internal sealed class GenericCoinRewardPopup(GemRewardView view) : RewardPopup
{
    private int coinsCount;

    protected override void InitData()
    {
        coinsCount = Data<int>(0);
        view.CoinsValue.Text = Util.Format("+{0}", coinsCount);
        view.ShowHeading(Data<string>(1));
    }

    protected override void OnStart()
    {
        view.LayOutNow();
        FlyGems(view.CoinObject, coinsCount, CoinsCollected);
    }

    private void CoinsCollected() => CloseWhenOnTop(playSound: false);
}

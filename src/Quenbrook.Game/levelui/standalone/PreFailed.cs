/*
 * Sells extra moves or seconds at the price in the level's continue offer. BuyFailed takes the
 * gems first and only then resumes the level, so a refused payment changes nothing and opens the
 * gems popup. OnClosed leads on to the retry popup.
 */
namespace Quenbrook;

/// <summary>The standalone continue banner: it waits for the player to pay or to give up.</summary>
internal sealed class PreFailed(StandaloneView view) : StandaloneMenu(view)
{
    private TextButton? buy;

    /// <summary>
    /// Fetched anew on each use, which is why OnEnable writes the price on the button again.
    /// </summary>
    private static ContinueConfigNew Offer => Level.Result.GetContinueConfingNew();

    public void BuyFailed()
    {
        if (!LocalDataManager.Instance.UserData.AddCoins(-Offer.CoinsCost, forceSync: true))
        {
            OpenGemsPopup();
            return;
        }
        AnimationManager.GoOnFailed(Offer.ExtraMovesWithCoins, Offer.ExtraSecWithCoins, withBoosters: true);
        OnPopupClose();
    }

    public override void CloseMenu()
    {
        // Only a level with no moves or time left is marked as over, and this happens before the
        // base class closes the menu.
        if (Level.Limit <= 0)
            Level.gameStatus = GameState.GameOver;
        base.CloseMenu();
    }

    protected override void OnCreate()
    {
        View.AddLastChance(Level.Clock.IsTimed, Level.Clock.IsTimed ? Offer.ExtraSecWithCoins : Offer.ExtraMovesWithCoins);
        buy = View.AddPrice(Offer.CoinsCost, BuyFailed);
        View.AddButton("strGiveUp", GiveUp, Tone.Danger);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundBase.PlayOneShot(Sounds.gameOver[0]);
        buy?.Caption.ShowPlain(Util.ToString(Offer.CoinsCost));
    }

    protected override void OnClosed() => LevelRetryPopup.OpenAfterLoss();
}

namespace Quenbrook;

/// <summary>What every screen that sells something does around a purchase.</summary>
internal static class Purchasing
{
    /// <summary>Starts a purchase, reports it, and tells the player how it went.</summary>
    /// <param name="screen">Gets no call if it is gone by then; the pack is granted all the same.</param>
    /// <param name="granted">Plays the screen's own feedback.</param>
    public static void PurchaseIAP(SceneObject screen, StoreIAPItem item, Action granted)
    {
        IAPManager.Instance.OnPurchaseClicked(item.ProductIDAndroid, PurchaseResult);
        PurchaseReports.Initiated(item);

        void PurchaseResult(string productId, bool successful, PurchaseFailureReason reason)
        {
            if (!successful)
            {
                PurchaseReports.Failed(item);
                ShowFailureFeedback(reason);
                return;
            }

            SoundBase.PlayOneShot(Sounds.cash);
            TextFeedbackManager.Instance.Init("strPurchaseSuccessfull");
            if (screen.Exists())
                granted();
        }
    }

    private static void ShowFailureFeedback(PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.ExistingPurchasePending)
            TextFeedbackManager.Instance.Init("strPurchasePending");
        else if (LevelManager.Current is null)
            PopupManager.Current?.OpenPopup(eGamePopups.ONE_ACTION_POPUP, ["strFailed", "strIapFailed", "strOkay", null]);
        else
            TextFeedbackManager.Instance.Init("strIapFailed");
    }
}

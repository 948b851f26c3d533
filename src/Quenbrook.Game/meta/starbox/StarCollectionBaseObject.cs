namespace Quenbrook;

/// <summary>Takes the events of the star collection's clips to the popup and to the home screen's star box.</summary>
internal sealed class StarCollectionBaseObject(StarCollectionNew popup)
{
    public static void GiftBoxShakeSFX() => SoundBase.PlayOneShot(Sounds.giftBoxShake);

    /// <param name="starNum">From 1 to 3.</param>
    public void StarCollected(int starNum)
    {
        SoundBase.PlayOneShot(Sounds.starBoxCollect[starNum - 1]);
        popup.UpdateDisplayStars();
        HomeScreen.Instance.StarBoxStarCollected();
    }

    public void InitCoinsAndItemsCollection() => popup.InitCoinsAndItemsCollection();

    public void OnExitComplete() => popup.OnExitComplete();
}

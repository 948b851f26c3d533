namespace Quenbrook;

/// <summary>Presents the booster that the player's new level unlocks. Its data: the <see cref="BoosterData"/>.</summary>
internal sealed class BoosterIntroPopup(BoosterIntroView view) : BasePopup
{
    public static PopupRow Row => PopupRow.Of(
        eGamePopups.BOOSTER_INTRO_POPUP, (BoosterIntroView view) => new BoosterIntroPopup(view)) with
    { CloseOnDarkLayer = true };

    protected override void InitData()
    {
        if (Data<BoosterData>(0) is not { } boostData)
            return;

        view.Show(boostData);
        SoundBase.PlayOneShot(Sounds.rewardAppear);
    }
}

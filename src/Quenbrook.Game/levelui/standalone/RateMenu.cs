/*
 * Shows a star, a message and one button, whose press opens the store page, sets RatedKey and
 * closes the panel; the key records the press, not whether a rating was given.
 */
namespace Quenbrook;

/// <summary>The standalone request for a rating.</summary>
internal sealed class RateMenu(StandaloneView view) : StandaloneMenu(view)
{
    public const string PanelName = "Rate";
    public const string RatedKey = "Rated";

    protected override bool ClosesOnBack => false;

    public void GoRate()
    {
        Links.OpenStorePage(AppInfo.PackageId);
        Prefs.SetInt(RatedKey, 1);
        OnPopupClose();
    }

    protected override void OnCreate()
    {
        View.AddPicture("art/pieces/icon-star");
        View.AddText().Show("strRateMsg");
        View.AddButton("strRateUs", GoRate);
    }
}

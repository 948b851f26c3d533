namespace Quenbrook;

/// <summary>Offers a newer version. Data: its notes, and whether the update is forced, in which case the popup cannot be closed.</summary>
internal sealed class AppUpdatePopup(AppUpdateView view) : BasePopup
{
    private bool forceUpdate;

    public static PopupRow Row => PopupRow.Of(eGamePopups.APP_UPDATE, (AppUpdateView view) => new AppUpdatePopup(view));

    public void OnDownload() => Links.OpenStorePage(AppInfo.PackageId);

    public override void ClosePopup(bool playSound)
    {
        if (!forceUpdate)
            base.ClosePopup(playSound);
    }

    protected override void OnCreate() => view.Download.Clicked += OnDownload;

    protected override void InitData()
    {
        forceUpdate = Data<bool>(1);
        view.ShowNotes(Data<string>(0) ?? "");
        view.Close!.Active = !forceUpdate;
    }
}

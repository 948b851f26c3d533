namespace Quenbrook;

/// <summary>Covers the screen at once, until whoever opened it closes it.</summary>
internal sealed class IndefiniteLoadingPopup : BasePopup
{
    public override void OnOpen(Action cb, object?[]? data)
    {
        OnSettingParent();
        cb();
    }
}

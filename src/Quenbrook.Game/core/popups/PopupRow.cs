namespace Quenbrook;

/// <summary>
/// One line of a scene's popup list: which behaviour and view serve an id.
/// <c>PopupRow.Of(eGamePopups.RATE_APP, (RateView view) => new RatePopup(view)) with { CloseOnBack = false }</c>
/// </summary>
internal sealed record PopupRow(eGamePopups Id, Func<(PopupView View, BasePopup Popup)> Create)
{
    public bool CloseOnBack { get; init; } = true;

    /// <summary>A click beside the popup closes it, without going through an override of <c>ClosePopup</c>.</summary>
    public bool CloseOnDarkLayer { get; init; }

    public bool DontDestroyOnClose { get; init; }

    /// <summary>It drops in from above instead of popping up.</summary>
    public bool Slides { get; init; }

    public static PopupRow Of<TView>(eGamePopups id, Func<TView, BasePopup> behaviour) where TView : PopupView, new() =>
        Of(id, () => new TView(), behaviour);

    public static PopupRow Of<TView>(eGamePopups id, Func<TView> view, Func<TView, BasePopup> behaviour) where TView : PopupView =>
        new(id, () =>
        {
            var made = view();
            return (made, behaviour(made));
        });
}

namespace Quenbrook;

/// <summary>A section that folds away and remembers whether it was folded.</summary>
internal sealed class FoldoutHelper(Button btnPlus, Button btnMinus, Node content) : Behaviour
{
    public bool StartMinimized { get; init; } = true;

    /// <summary>The preference that holds the state; left empty, it is named after the node.</summary>
    public string PlayerPrefsStateSaveKey { get; init; } = "";

    private string Key => PlayerPrefsStateSaveKey.Length > 0 ? PlayerPrefsStateSaveKey : "foldout." + Node.Name;

    public void Toggle() => Fold(Prefs.GetInt(Key, 1) == 0);

    public void OnBtnPlus() => Fold(false);

    public void OnBtnMinus() => Fold(true);

    protected override void OnStart()
    {
        btnPlus.Clicked += OnBtnPlus;
        btnMinus.Clicked += OnBtnMinus;
        Show(folded: Prefs.GetInt(Key, StartMinimized ? 1 : 0) > 0);
    }

    private void Fold(bool folded)
    {
        Prefs.SetInt(Key, folded ? 1 : 0);
        Show(folded);
    }

    private void Show(bool folded) => (btnPlus.Active, btnMinus.Active, content.Active) = (folded, !folded, !folded);
}

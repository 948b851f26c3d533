/*
 * Rewrites the label at the start and on each slider change, then runs one optional callback.
 */
namespace Quenbrook;

/// <summary>Keeps a label showing a slider's value.</summary>
internal sealed class SliderWithText(Slider slider, Label text, string unit = "", byte decimals = 2) : Behaviour
{
    private Action? callbackOnChange;

    /// <summary>
    /// A second call replaces the earlier callback.
    /// </summary>
    public void SetOnChangeFunc(Action callback) => callbackOnChange = callback;

    public void OnSliderChange()
    {
        UpdateText();
        callbackOnChange?.Invoke();
    }

    /// <summary>
    /// With two decimals and the unit "s", 1.5 becomes "1.50 s" where the culture uses a decimal
    /// point.
    /// </summary>
    public void UpdateText() =>
        text.Text = slider.Value.ToString($"n{decimals}", LanguageManager.TextCulture) + (unit.Length > 0 ? " " + unit : "");

    protected override void OnStart()
    {
        slider.Changed += _ => OnSliderChange();
        UpdateText();
    }
}

namespace Quenbrook;

/// <summary>A green bar in a wooden track, with room for a text on it.</summary>
internal sealed class ProgressBar : Image
{
    public ProgressBar(float height) : base("art/kit/progress-track")
    {
        Height = height;
        MinSize = new Vector2(height * 4, 0);
        Fill = Add(new Image("art/kit/progress-fill") { FillAmount = 0, Margin = height * 0.155f }.Behind());
        Label = Add(Kit.Number(size: height * 0.56f).Padded(height * 0.3f, 0, height * 0.3f, height * 0.04f));
    }

    public Image Fill { get; }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Fills it as far as a count has come, and says so: "14/20".</summary>
    public void Show(int count, int goal) => (Value, Label.Text) = (count / (float)goal, $"{count}/{goal}");

    public Tween SlideTo(float value, float seconds = 0.5f)
    {
        var from = Value;
        Fill.StopTweens();
        return Fill.Animate(seconds, t => Value = float.Lerp(from, value, t), Ease.OutCubic).InRealTime();
    }
}

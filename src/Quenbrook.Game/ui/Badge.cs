using System.Globalization;

namespace Quenbrook;

/// <summary>The red dot on the corner of a button.</summary>
internal sealed class Badge : Pill
{
    private const int MostShown = 99;

    public Badge(float size) : base("art/kit/badge-red", size, Theme.HeadingOn(Tone.Danger, size * 0.5f) with { Shadow = 0 }) =>
        Padding = new Insets(size * 0.28f, 0, size * 0.28f, size * 0.1f);

    /// <summary>Shows a count, and hides the badge at zero.</summary>
    public void ShowCount(int count)
    {
        Text = count > MostShown ? $"{MostShown}+" : count.ToString(CultureInfo.InvariantCulture);
        Active = count > 0;
    }
}

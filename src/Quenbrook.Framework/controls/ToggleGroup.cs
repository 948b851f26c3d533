namespace Quenbrook.Framework;

/// <summary>Toggles of which at most one is on. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}

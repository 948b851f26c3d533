namespace Quenbrook;

/// <summary>Reads the arguments that a script gives a step by position. One that is missing or unreadable has its default.</summary>
internal readonly record struct StepArguments(IReadOnlyList<string> Data)
{
    public string Text(int position) => Data.ElementAtOrDefault(position)?.Trim() ?? "";

    public float Seconds(int position) =>
        float.TryParse(Text(position), System.Globalization.CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    public bool Flag(int position) => Util.TryParseBool(Text(position), out var flag) && flag;
}

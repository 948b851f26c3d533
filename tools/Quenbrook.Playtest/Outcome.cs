namespace Quenbrook.Playtest;

/// <summary>Turns what a command found into its exit code.</summary>
internal static class Outcome
{
    public static int Fail(string message) => Of([message]);

    /// <summary>Prints the faults as errors; 0 if there are none.</summary>
    public static int Of(IEnumerable<string> faults)
    {
        var lines = faults.ToList();
        lines.ForEach(Console.Error.WriteLine);
        return lines.Count == 0 ? 0 : 1;
    }
}

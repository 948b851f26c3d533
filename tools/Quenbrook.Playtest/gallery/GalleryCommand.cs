/*
 * Turns the command line into a gallery run: it checks the size, picks shots by the start of their
 * names, has Gallery take them, and prints how many pictures and faults there were. A bad size or
 * a choice that matches nothing ends the run before the folder is touched. The exit code comes
 * from Outcome, which is given the faults.
 */
using System.CommandLine;

namespace Quenbrook.Playtest;

/// <summary>The command line of the gallery.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> only = new("--only") { Description = "Only the pictures whose names begin so; commas part several." };
    private readonly Option<string> size = new("--size") { Description = "The window, as WxH.", DefaultValueFactory = _ => "540x960" };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "English" };

    public GalleryCommand() : base("gallery", "Takes a picture of every screen and popup, and checks it.")
    {
        Arguments.Add(folder);
        Options.Add(only);
        Options.Add(size);
        Options.Add(language.AcceptOnlyFromAmong("English", "French", "German", "Spanish"));
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // A side that is no number becomes 0 and fails the range check below: 540xabc gives [540,
        // 0]. The pattern takes exactly two sides, so 540x960x2 fails as well.
        var sides = line.GetValue(size)!.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is not [>= 100 and <= 8000 and var width, >= 100 and <= 8000 and var height])
            return Outcome.Fail("--size takes a width and a height from 100 to 8000, such as 540x960.");

        // Without --only this holds one empty prefix, with which every name begins, so all shots
        // are taken. "ads,chest" takes both groups.
        var prefixes = (line.GetValue(only) ?? "").Split(',');
        var shots = Gallery.AllShots()
            .Where(shot => prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .ToList();
        if (shots.Count == 0)
            return Outcome.Fail($"No picture's name begins with \"{line.GetValue(only)}\".");

        var gallery = new Gallery(line.GetValue(folder)!, Enum.Parse<SystemLanguage>(line.GetValue(language)!), width, height);
        var faults = gallery.Take(shots);
        Console.WriteLine($"{shots.Count} pictures in {line.GetValue(folder)}, {faults.Count} faults.");
        return Outcome.Of(faults);
    }
}

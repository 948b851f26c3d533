/*
 * Finds the shots of the albums by reflection, plays each in a fresh game on a worker thread, and
 * saves its picture. What goes wrong in a shot becomes text in that shot's own list, so the others
 * go on. The contact sheets come last, since they read the saved pictures.
 */
using System.Text.RegularExpressions;

namespace Quenbrook.Playtest;

/// <summary>Takes the pictures of all albums, side by side, and reports what is wrong in them.</summary>
internal sealed partial class Gallery(string folder, SystemLanguage language, int width, int height)
{
    /// <summary>
    /// An album needs a constructor without parameters to be created here. Sorting by name fixes
    /// the order of the faults and the sheets.
    /// </summary>
    public static IReadOnlyList<Shot> AllShots() =>
    [
        .. typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>Writes the pictures and their contact sheets, and returns one line for each fault.</summary>
    public IReadOnlyList<string> Take(IReadOnlyList<Shot> shots)
    {
        Directory.CreateDirectory(folder);
        var faults = SideBySide.Map(shots, shot => Take(shot).Select(fault => $"{shot.Name}: {fault}"));
        ContactSheets.Write(folder, [.. shots.Select(PathOf).Where(File.Exists)]);
        return [.. faults.SelectMany(lines => lines)];
    }

    /// <summary>
    /// Matches a text key such as strClans, or an unfilled slot such as {0}.
    /// </summary>
    [GeneratedRegex(@"\bstr[A-Z]\w+|\{\d\}")]
    private static partial Regex Untranslated { get; }

    private string PathOf(Shot shot) => Path.Combine(folder, shot.Name + ".png");

    private List<string> Take(Shot shot)
    {
        var faults = new List<string>();
        try
        {
            // Comes first, so that a shot which fails leaves no picture from an earlier run for
            // the contact sheets.
            File.Delete(PathOf(shot));
            // Declared before the game, so it is disposed after it. Both end inside the try, so an
            // error that the game's Dispose finds in its log is reported as a fault too.
            using var server = shot.Online ? new TestServer() : null;
            var setup = new TestSetup { Server = server, Prepare = Prepare };
            using var game = shot.Level > 0 ? TestGame.AtLevel(shot.Level, setup) : TestGame.Start(setup);
            shot.Stage(game);
            faults.AddRange(game.Picture(PathOf(shot)).Select(label => $"\"{label.Text}\" does not fit in {label}"));
            faults.AddRange(game.Texts.Where(text => Untranslated.IsMatch(text)).Select(text => $"\"{text}\" is a raw text"));
        }
        catch (Exception exception)
        {
            faults.Add(exception is PlaytestException ? exception.Message : exception.ToString());
        }

        return faults;
    }

    /// <summary>
    /// Runs before the game is installed, so the game already finds this size and language when it
    /// starts.
    /// </summary>
    private void Prepare(GameHost host)
    {
        host.Own<Viewport>().Resize(width, height);
        host.Preferences.SetString(LanguageManager.PreferenceKey, language.ToString());
    }
}

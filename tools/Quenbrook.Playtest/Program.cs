/*
 * Gathers the bench, gallery, journey, load, monkey and play commands under one root, and returns
 * the invoked command's exit code to the shell.
 */
using System.CommandLine;

namespace Quenbrook.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("Quenbrook without a window.")
    {
        new BenchCommand(),
        new GalleryCommand(),
        new JourneyCommand(),
        new LoadCommand(),
        new MonkeyCommand(),
        new PlayCommand(),
    }.Parse(arguments).Invoke();
}

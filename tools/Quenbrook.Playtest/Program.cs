using System.CommandLine;

namespace Quenbrook.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("Quenbrook without a window.")
    {
        new GalleryCommand(),
        new LoadCommand(),
        new PlayCommand(),
    }.Parse(arguments).Invoke();
}

/*
 * Parses the command line and keeps one server running until a stop is requested. Main hands both
 * option values and the cancellation token to Run, whose result becomes the exit code: 0 after a
 * stop, 1 when the server reports that it cannot start.
 */
using System.CommandLine;

namespace Quenbrook.Server;

/// <summary>Runs the server on its own, for players who share clans and boards.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database and the data files. It is made when missing.",
            Required = true,
        };
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:7420",
        };
        var command = new RootCommand("The Quenbrook game server.") { data, urls };
        command.SetAction((given, stop) => Run(given.GetRequiredValue(data), given.GetRequiredValue(urls), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Run(string dataFolder, string urls, CancellationToken stop)
    {
        try
        {
            await using var server = await QuenbrookServer.StartAsync(new ServerOptions(dataFolder)
            {
                Urls = urls,
                ConfigureLogging = logging => logging.AddSimpleConsole().AddFilter("Microsoft", LogLevel.Critical),
            });
            Console.WriteLine($"Listening on {server.Address}");
            // Only cancellation ends this wait. SuppressThrowing makes it end without an
            // OperationCanceledException, so Run goes on to return 0, and leaving the block
            // disposes the server.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException error)
        {
            // An expected start failure shows just its message, on standard error, so it stays
            // apart from normal output.
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }
}

/*
 * Registers the server's features as singletons in dependency order. That order is also the one in
 * which a request for all Feature services yields them, and Accounts walks it backwards when a
 * player is reset, so a feature must stay below those whose tables it uses.
 */
namespace Quenbrook.Server;

/// <summary>Everything that the server does. A feature may use the tables of those above it.</summary>
internal static class Features
{
    public static IServiceCollection AddFeatures(this IServiceCollection services) => services
        .AddSingleton<Presence>()
        .AddSingleton<GameMap>()
        .Add<Sessions>()
        .Add<RequestIds>()
        .Add<SignIn>()
        .Add<Accounts>()
        .Add<Friends>()
        .Add<CloudSaves>()
        .Add<Stats>()
        .Add<Migration>()
        .Add<Content>()
        .Add<Clans>()
        .Add<ClanChat>()
        .Add<ClanMembership>()
        .Add<LivesHelp>()
        .Add<ClanChests>()
        .Add<Leaderboards>()
        .Add<News>()
        .Add<PowerRush>()
        .Add<Tournaments>()
        .Add<Receipts>()
        .Add<Offers>()
        .Add<EventStreams>();

    /// <summary>
    /// The second registration forwards to the first, so both lookups give the same instance;
    /// registering T twice directly would build two.
    /// </summary>
    private static IServiceCollection Add<T>(this IServiceCollection services) where T : Feature =>
        services.AddSingleton<T>().AddSingleton<Feature>(provider => provider.GetRequiredService<T>());
}

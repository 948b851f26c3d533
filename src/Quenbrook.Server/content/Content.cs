/*
 * Serves start-up settings and static files out of DataFiles. The three JSON files are read once,
 * while the object is built, and one of the Faults overloads checks each of them, picked by the
 * type being loaded; a fault makes Load throw, and a later edit shows only after a restart.
 * LoadContent answers from those loaded objects, whereas SendFile opens its file anew for each
 * request.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.StaticFiles;

namespace Quenbrook.Server;

/// <summary>
/// What every game is told at start (app versions, event settings, bundles), and the files of the "files" folder.
/// Data files name those as "/files/name", without a host, so that stored addresses survive a change of port.
/// </summary>
internal sealed partial class Content(DataFiles files) : Feature
{
    /// <summary>
    /// Load deserialises the wrapping type, and only the inner object is kept, since LoadContent
    /// sends that alone.
    /// </summary>
    private readonly AppUpdateData appUpdate = files.Load<AppUpdateDataContent>("app-update.json", Faults).appUpdateData;
    private readonly ABConfig bundles = files.Load<DownloadableContent>("bundles.json", Faults).assetBundles;

    public GameEventsData Events { get; } = files.Load<GameEventsData>("game-events.json", Faults);

    /// <summary>
    /// The first character may not be a dot, and no slash fits anywhere, so a name cannot lead out
    /// of the folder: "map-1.zip" passes, "../map" does not. At most 101 characters fit, and \z,
    /// unlike $, also refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"\A[\w-][\w.-]{0,100}\z")]
    private static partial Regex PlainFileName { get; }

    public override void MapRoutes(RouteTable routes) => routes.Get(Routes.Files, (http, _) => SendFile(http), isPublic: true);

    /// <summary>
    /// Each id is judged on its own, so one call can fetch one, two or three texts; an id that does
    /// not match leaves its member null.
    /// </summary>
    [Query]
    public ContentResponse LoadContent(Call call, string appUpdateId, string eventsId, string downloadableId) => new()
    {
        appUpdateDataContent = appUpdateId == ContentIds.AppUpdate ? Json.Serialize(appUpdate) : null,
        eventsDataContent = eventsId == ContentIds.PowerRush ? Json.Serialize(Events) : null,
        downloadableContent = downloadableId == ContentIds.Downloadable ? Json.Serialize(bundles) : null,
    };

    private async Task SendFile(HttpContext http)
    {
        var name = http.Request.Path.Value![Routes.Files.Length..];
        // A name that breaks the pattern is never opened and gets the same 404 as a missing file.
        await using var file = (PlainFileName.IsMatch(name) ? files.Open($"files/{name}") : null)
            ?? throw new RefusalException(StatusCodes.Status404NotFound, "There is no such file.");
        http.Response.ContentType =
            new FileExtensionContentTypeProvider().TryGetContentType(name, out var type) ? type : "application/octet-stream";
        // Set before the copy, because headers can no longer change once the body has begun.
        http.Response.ContentLength = file.Length;
        await file.CopyToAsync(http.Response.Body, http.RequestAborted);
    }

    private static IEnumerable<string> Faults(AppUpdateDataContent content)
    {
        // Equal codes pass: 12 forced with 12 current is fine, 13 forced with 12 current stops the
        // start.
        if (content.appUpdateData.ForceAppVersionCode > content.appUpdateData.AppVersionCode)
            yield return "ForceAppVersionCode is above AppVersionCode, so no version could be played.";
    }

    private static IEnumerable<string> Faults(DownloadableContent content)
    {
        // An empty list passes, so a server may offer no bundles.
        foreach (var bundle in content.assetBundles.assetBundleList)
        {
            if (string.IsNullOrEmpty(bundle.name) || string.IsNullOrEmpty(bundle.version) || string.IsNullOrEmpty(bundle.url))
                yield return "Every bundle needs a name, a version and a url.";
            if (!bundle.FitsCache)
                yield return $"Bundle {bundle.name} needs a 32-bit checksum and a lastModified in 2019 or later.";
        }
    }

    /// <summary>
    /// Yields one message for each faulty event, though Load reports only the first.
    /// </summary>
    private static IEnumerable<string> Faults(GameEventsData events) => events.PowerRushEventData.AllEvents
        .Where(rush => string.IsNullOrEmpty(rush.Id)
            || !QBUtil.WeekDays.Contains(rush.StartDay ?? "") || !QBUtil.WeekDays.Contains(rush.EndDay ?? ""))
        .Select(_ => "Every event needs an Id, and a StartDay and an EndDay such as \"Monday\".");
}

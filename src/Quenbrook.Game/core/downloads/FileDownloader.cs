namespace Quenbrook;

/// <summary>Downloads one picture into the data folder. It lives on an object of its own, which outlasts scene changes.</summary>
internal sealed class FileDownloader : Behaviour
{
    public const string OffersFolder = "Offers";
    public const string PromoFolder = "PromoAssets";

    private readonly string url;
    private readonly string fileSavePath;
    private readonly Action? downloadCb;

    private FileDownloader(string url, string fileSavePath, Action? downloadCb) =>
        (this.url, this.fileSavePath, this.downloadCb) = (url, fileSavePath, downloadCb);

    /// <summary>The callback comes whatever the outcome; the caller looks for the file.</summary>
    public static void InitDownload(string url, string localSavePath, Action? callback)
    {
        if (Utility.CheckInternet && MayWrite(localSavePath))
            GameHost.Current.Scenes.Keep(nameof(FileDownloader), new FileDownloader(url, localSavePath, callback));
        else
            callback?.Invoke();
    }

    /// <summary>Whether an id from outside can serve as a file's name on every system.</summary>
    public static bool IsPlainName(string? id) =>
        id is { Length: > 0 and <= 100 } && id[0] != '.'
            && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    protected override void OnCreate() => Download().Forget();

    // Callers build the file name from ids that a server sent, and "../data.bin" must not be one of them.
    private static bool MayWrite(string path)
    {
        if (path.Length > 0 && !path.Contains('\0', StringComparison.Ordinal)
            && (IsInside(OffersFolder) || IsInside(PromoFolder)))
        {
            return true;
        }

        Log.Error($"A download to \"{path}\" was refused: it is not inside a picture folder.");
        return false;

        bool IsInside(string folder) => Path.GetFullPath(path).StartsWith(
            Path.GetFullPath(Path.Combine(GameHost.Current.DataFolder, folder)) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal);
    }

    private async Task Download()
    {
        try
        {
            if (await WebRequest.Get(url) is { } bytes)
                AtomicFile.Write(fileSavePath, bytes);
        }
        finally
        {
            Node.Destroy();
            downloadCb?.Invoke();
        }
    }
}

using System.Text;

namespace Quenbrook;

/// <summary>The pictures of the news, each downloaded once and then kept in the data folder.</summary>
internal static class NewsPictures
{
    /// <returns>Null when there is no such picture, or it cannot be fetched now.</returns>
    public static async Task<Sprite?> Load(string url)
    {
        Log.Info("LoadImage" + url);
        if (url.Length == 0)
            return null;

        var path = Path.Combine(GameHost.Current.DataFolder, Util.ToString(Crc32.Of(Encoding.UTF8.GetBytes(url))));
        if (File.Exists(path) && Sprite.FromBytes(File.ReadAllBytes(path), url) is { } kept)
        {
            Log.Info("SUCCESS CACHE LOAD OF file://" + path);
            return kept;
        }
        if (await WebRequest.Get(url) is not { } bytes || Sprite.FromBytes(bytes, url) is not { } downloaded)
        {
            Log.Info("Unable to loaded " + url);
            return null;
        }
        AtomicFile.Write(path, bytes);
        Log.Info($"SAVING DONE  {url} to {path}");
        return downloaded;
    }
}

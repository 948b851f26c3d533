using System.Security.Cryptography;
using System.Text;

namespace Quenbrook.Platform;

/// <summary>A token kept for one server, in a file that only this user of the machine can read.</summary>
internal sealed class TokenFile<T>(GameHost host, string server, string purpose) where T : class
{
    private readonly string folder = Path.Combine(host.DataFolder, "accounts");

    private string FilePath =>
        Path.Combine(folder, $"{purpose}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server)), 0, 8)}.json");

    public T? Read()
    {
        if (!File.Exists(FilePath))
            return null;
        if (Json.TryDeserialize<T>(File.ReadAllText(FilePath), out var token))
            return token;

        SetAside();
        return null;
    }

    public void Write(T token)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(Json.Serialize(token)));
    }

    /// <summary>Stops using the token but keeps its file: it may be a guest's only key.</summary>
    public void SetAside()
    {
        if (File.Exists(FilePath))
            AtomicFile.SetAside(FilePath);
    }

    public void Delete()
    {
        if (File.Exists(FilePath))
            File.Delete(FilePath);
    }

    public void DeleteAll()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}

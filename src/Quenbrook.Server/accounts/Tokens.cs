using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quenbrook.Server;

/// <summary>Tokens are random and long, so a plain hash is enough to make a stolen database useless.</summary>
internal static class Tokens
{
    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}

/*
 * Derives 32 bytes from a password with PBKDF2 over SHA-512. Hash stores them with their random
 * salt and iteration count, and Matches repeats the derivation from those stored parts.
 */
using System.Security.Cryptography;

namespace Quenbrook.Server;

/// <summary>Salted PBKDF2 hashes, written as "iterations.salt.hash" so that the work can be raised later.</summary>
internal sealed class Passwords(ServerOptions options)
{
    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Derive(password, salt, options.PasswordIterations);
        return $"{options.PasswordIterations}.{Convert.ToBase64String(salt)}.{Convert.ToBase64String(hash)}";
    }

    /// <summary>
    /// The iteration count comes from the stored text, not the options, so older hashes still match
    /// after the option changes. Text without exactly three parts gives false.
    /// </summary>
    public bool Matches(string password, string stored) =>
        stored.Split('.') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), QBUtil.ParseInt(iterations)), Convert.FromBase64String(hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, 32);
}

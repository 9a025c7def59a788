/*
 * Computes a 32-byte HMAC-SHA256 digest from the UTF-8 bytes of secret and text; the algorithm's
 * name must match exactly, and any other, null included, throws.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvel.Utils;

/// <summary>Computes keyed digests of texts.</summary>
public static class CryptographyUtils
{
    public const string HmacSha256 = "HmacSHA256";

    public static byte[] ComputeHmacHash(string? algorithm, string secret, string plainText) => algorithm switch
    {
        HmacSha256 => HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(plainText)),
        _ => throw new ArgumentException($"Unknown algorithm {algorithm}"),
    };
}

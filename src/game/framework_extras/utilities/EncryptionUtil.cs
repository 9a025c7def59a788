using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Orvel.Utils;

/// <summary>Enciphers a text with the key from the settings, in the form the analytics back end reads.</summary>
public static class EncryptionUtil
{
    private const int KeyBytes = 16;

    /// <summary>AES in ECB mode over the zero-padded UTF-8 text, as lower-case hexadecimal: equal texts encipher alike.</summary>
    [return: NotNullIfNotNull(nameof(rawData))]
    public static string? EncryptString(string? rawData)
    {
        if (rawData is null)
            return null;
        using var aes = Aes.Create();
        aes.Key = ReadKey();
        return Convert.ToHexStringLower(aes.EncryptEcb(Encoding.UTF8.GetBytes(rawData), PaddingMode.Zeros));
    }

    private static byte[] ReadKey()
    {
        string digits = Settings.Current.CipherKey;
        if (digits.Length != 2 * KeyBytes || !digits.All(char.IsAsciiHexDigit))
            throw new InvalidOperationException($"The cipher key in the settings must be {2 * KeyBytes} hexadecimal digits.");
        return Convert.FromHexString(digits);
    }
}

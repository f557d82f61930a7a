using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace CinderMill.Game.Foundation;

/// <summary>The cipher of saved values: DES in CBC mode with PKCS#7 padding, as Base64.</summary>
[SuppressMessage("Security", "CA5351", Justification = "It is the save format, and only deters casual editing.")]
public static class SystemSafety
{
    public const string Failure = "DES加密出错";

    // Nearly every saved value passes through here, and setting a cipher up costs more than using it. A transform
    // goes back to the start vector after each whole text, so one pair serves every value of the same key.
    [ThreadStatic]
    private static Transforms? kept;

    /// <summary>Gives <see cref="Failure"/> if it cannot be done.</summary>
    public static string StringEncryptByDES(string encryptInfo, string key, string iv)
    {
        try
        {
            return Convert.ToBase64String(Transform(Cipher(key, iv).Encryptor, Bytes(encryptInfo)));
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException)
        {
            DebugTools.Log("String Encrypt By DES is error!!!! : " + encryptInfo);
            return Failure;
        }
    }

    /// <summary>Gives the text itself back if it cannot be deciphered.</summary>
    public static string StringDecryptByDES(string encryptedString, string key, string iv)
    {
        try
        {
            var cipher = Cipher(key, iv);
            return Encoding.UTF8.GetString(Transform(cipher.Decryptor, Convert.FromBase64String(encryptedString)));
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException or FormatException)
        {
            DebugTools.Log("String Decrypt By DES is error!!!! : " + encryptedString);
            return encryptedString;
        }
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Transform(ICryptoTransform transform, byte[] input)
    {
        try
        {
            return transform.TransformFinalBlock(input, 0, input.Length);
        }
        catch
        {
            // Whatever state a failed text left behind, the next one starts from fresh transforms.
            Forget();
            throw;
        }
    }

    private static Transforms Cipher(string key, string iv)
    {
        if (kept is { } known && known.Key == key && known.Vector == iv)
        {
            return known;
        }

        Forget();
        using var des = DES.Create();
        var (keyBytes, vectorBytes) = (Bytes(key), Bytes(iv));
        var encryptor = des.CreateEncryptor(keyBytes, vectorBytes);
        try
        {
            return kept = new Transforms(key, iv, encryptor, des.CreateDecryptor(keyBytes, vectorBytes));
        }
        catch
        {
            encryptor.Dispose();
            throw;
        }
    }

    private static void Forget()
    {
        kept?.Encryptor.Dispose();
        kept?.Decryptor.Dispose();
        kept = null;
    }

    private sealed record Transforms(string Key, string Vector, ICryptoTransform Encryptor, ICryptoTransform Decryptor);
}

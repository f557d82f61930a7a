using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace CinderMill.Game.Foundation;

/// <summary>The cipher of saved values: DES in CBC mode with PKCS#7 padding, as Base64.</summary>
[SuppressMessage("Security", "CA5351", Justification = "It is the save format, and only deters casual editing.")]
public static class SystemSafety
{
    public const string Failure = "DES加密出错";

    /// <summary>Gives <see cref="Failure"/> if it cannot be done.</summary>
    public static string StringEncryptByDES(string encryptInfo, string key, string iv)
    {
        try
        {
            using var cipher = Cipher(key);
            return Convert.ToBase64String(cipher.EncryptCbc(Bytes(encryptInfo), Bytes(iv)));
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
            using var cipher = Cipher(key);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(encryptedString), Bytes(iv)));
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException or FormatException)
        {
            DebugTools.Log("String Decrypt By DES is error!!!! : " + encryptedString);
            return encryptedString;
        }
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static DES Cipher(string key)
    {
        var cipher = DES.Create();
        cipher.Key = Bytes(key);
        return cipher;
    }
}

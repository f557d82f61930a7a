using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace CinderMill.Game.Foundation;

/// <summary>
/// The cipher of saved values: DES in CBC mode with PKCS#7 padding, as Base64. It is computed here rather than asked
/// of the system, as some systems' providers have no DES at all.
/// </summary>
public static class SystemSafety
{
    public const string Failure = "DES加密出错";

    // DES's block, and the length of its key and vector too.
    private const int BlockBytes = 8;

    // Nearly every saved value passes through here, and setting a cipher up costs more than using it. A cipher goes
    // back to the start vector after each whole text, so one pair serves every value of the same key.
    [ThreadStatic]
    private static Ciphers? kept;

    // The bytes of a text on their way in and out, kept so that a value costs no more than its own string.
    [ThreadStatic]
    private static byte[]? input;

    [ThreadStatic]
    private static byte[]? output;

    /// <summary>Gives <see cref="Failure"/> if it cannot be done.</summary>
    public static string StringEncryptByDES(string encryptInfo, string key, string iv)
    {
        try
        {
            var length = Encoding.UTF8.GetByteCount(encryptInfo);
            Encoding.UTF8.GetBytes(encryptInfo, 0, encryptInfo.Length, Room(ref input, length), 0);
            var written = Transform(Cipher(key, iv).Encryptor, length);
            return Convert.ToBase64String(output!, 0, written);
        }
        catch (Exception fault) when (fault is CryptoException or ArgumentException)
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
            if (!Convert.TryFromBase64String(encryptedString, Room(ref input, encryptedString.Length), out var length))
            {
                throw new ArgumentException("It is no Base64.", nameof(encryptedString));
            }

            var written = Transform(cipher.Decryptor, length);
            return Encoding.UTF8.GetString(output!, 0, written);
        }
        catch (Exception fault) when (fault is CryptoException or ArgumentException)
        {
            DebugTools.Log("String Decrypt By DES is error!!!! : " + encryptedString);
            return encryptedString;
        }
    }

    /// <summary>Passes the first bytes of the input through a cipher into the output, and gives how many it wrote.</summary>
    private static int Transform(PaddedBufferedBlockCipher cipher, int length)
    {
        try
        {
            var written = cipher.ProcessBytes(input!, 0, length, Room(ref output, length + BlockBytes), 0);
            return written + cipher.DoFinal(output!, written);
        }
        catch
        {
            // Whatever state a failed text left behind, the next one starts from fresh ciphers.
            Forget();
            throw;
        }
    }

    /// <summary>A kept buffer of at least that length.</summary>
    private static byte[] Room(ref byte[]? buffer, int length)
    {
        if (buffer is null || buffer.Length < length)
        {
            buffer = new byte[Math.Max(length, 2 * (buffer?.Length ?? 0))];
        }

        return buffer;
    }

    /// <exception cref="ArgumentException">The key or the vector is not eight bytes, or the key is a weak one.</exception>
    private static Ciphers Cipher(string key, string iv)
    {
        if (kept is { } known && known.Key == key && known.Vector == iv)
        {
            return known;
        }

        Forget();
        var (keyBytes, vectorBytes) = (Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(iv));
        if (keyBytes.Length != BlockBytes || vectorBytes.Length != BlockBytes)
        {
            throw new ArgumentException("The cipher key and vector are eight bytes each.", nameof(key));
        }

        // Saves have always been refused a weak key, whose parity bits do not count.
        var withParity = (byte[])keyBytes.Clone();
        DesParameters.SetOddParity(withParity);
        if (DesParameters.IsWeakKey(withParity, 0))
        {
            throw new ArgumentException("The cipher key is a weak one.", nameof(key));
        }

        var parameters = new ParametersWithIV(new KeyParameter(keyBytes), vectorBytes);
        return kept = new Ciphers(key, iv, Made(forEncryption: true, parameters), Made(forEncryption: false, parameters));
    }

    private static PaddedBufferedBlockCipher Made(bool forEncryption, ICipherParameters parameters)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new DesEngine()), new Pkcs7Padding());
        cipher.Init(forEncryption, parameters);
        return cipher;
    }

    private static void Forget() => kept = null;

    private sealed record Ciphers(
        string Key, string Vector, PaddedBufferedBlockCipher Encryptor, PaddedBufferedBlockCipher Decryptor);
}

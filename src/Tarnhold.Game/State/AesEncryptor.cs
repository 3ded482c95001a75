using System.Security.Cryptography;
using System.Text;

namespace Tarnhold.Game.State;

/// <summary>
/// Turns a line of the item file into printable cipher text and back: Base64 of a fresh random 16-byte vector
/// followed by the AES-128-CBC (PKCS7) cipher text of the line's UTF-8 bytes. Nothing is caught: text that is not
/// Base64, too short, of a broken length or whose padding fails reaches the caller as an exception. Main thread
/// only: the one cipher object's vector changes at every encipherment.
/// </summary>
public static partial class AesEncryptor
{
    public const int keySize = 16;
    public const int IvLength = 16;

    private static readonly UTF8Encoding encoder = new(encoderShouldEmitUTF8Identifier: false);
    private static string? key;
    private static Aes? cipher;

    /// <summary>The key text, read from its setting on first use (see <see cref="ItemKey"/>); never in the source.</summary>
    public static string keyString => key ??= ItemKey.Resolve();

    private static Aes aes => cipher ??= CreateCipher();

    /// <summary>The enciphered text of the line, or the line itself when <see cref="ClsData.G_EncryptFlag"/> is off.</summary>
    public static string Encrypt(string text) =>
        ClsData.G_EncryptFlag ? Convert.ToBase64String(Encrypt(encoder.GetBytes(text))) : text;

    /// <summary>The line behind an enciphered text, or the text itself when <see cref="ClsData.G_EncryptFlag"/> is off.</summary>
    public static string Decrypt(string text) => ClsData.G_EncryptFlag ? DecryptString(text) : text;

    /// <summary>A new vector from the cryptographic random source, made the cipher's current one.</summary>
    public static byte[] GenerateIV()
    {
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        aes.IV = iv;
        return iv;
    }

    /// <summary>A new vector followed by the cipher text of the bytes.</summary>
    public static byte[] Encrypt(byte[] data)
    {
        var iv = GenerateIV();
        return [.. iv, .. aes.EncryptCbc(data, iv, PaddingMode.PKCS7)];
    }

    /// <summary>Deciphers what follows the first 16 bytes, which are the vector.</summary>
    public static byte[] Decrypt(byte[] data) =>
        aes.DecryptCbc(data.AsSpan(IvLength), data.AsSpan(0, IvLength), PaddingMode.PKCS7);

    public static string DecryptString(string text) =>
        ClsData.G_EncryptFlag ? DecryptString(Convert.FromBase64String(text)) : text;

    public static string DecryptString(byte[] data) => encoder.GetString(Decrypt(data));

    /// <summary>Plain encipherment under the given key and vector; no vector is added.</summary>
    public static byte[] EncryptKeyIV(byte[] data, byte[] keyBytes, byte[] iv)
    {
        using var once = Aes.Create();
        once.Key = keyBytes;
        return once.EncryptCbc(data, iv, PaddingMode.PKCS7);
    }

    /// <summary>Plain decipherment under the given key and vector; no vector is removed.</summary>
    public static byte[] DecryptKeyIV(byte[] data, byte[] keyBytes, byte[] iv)
    {
        using var once = Aes.Create();
        once.Key = keyBytes;
        return once.DecryptCbc(data, iv, PaddingMode.PKCS7);
    }

    public static byte[] EncryptIV(byte[] data, byte[] iv) => aes.EncryptCbc(data, iv, PaddingMode.PKCS7);

    public static byte[] DecryptIV(byte[] data, byte[] iv) => aes.DecryptCbc(data, iv, PaddingMode.PKCS7);

    public static string EncryptIV(string text, byte[] iv) => Convert.ToBase64String(EncryptIV(encoder.GetBytes(text), iv));

    public static string DecryptIV(string text, byte[] iv) => encoder.GetString(DecryptIV(Convert.FromBase64String(text), iv));

    private static Aes CreateCipher()
    {
        var made = Aes.Create();
        made.BlockSize = 128;
        made.Mode = CipherMode.CBC;
        made.Padding = PaddingMode.PKCS7;
        made.Key = encoder.GetBytes(keyString)[..keySize];
        return made;
    }
}

/*
 * Stores one primitive value as Base64 text and reads it back. Each typed Encrypt takes the
 * value's raw bytes and passes them to Seal, which fixes their order and calls the byte-array
 * Encrypt, so a fresh vector leads the cipher text. Reading runs in reverse: the string overloads
 * only decode Base64, and the byte-array overloads go through Open. The type is not stored, so a
 * value must be read back with the method matching the type that wrote it.
 */
namespace Tarnhold.Game.State;

// Single values enciphered as their little-endian bytes, always, whatever G_EncryptFlag says.
public static partial class AesEncryptor
{
    public static string Encrypt(bool value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(char value) => Seal(BitConverter.GetBytes(value));
    /// <summary>
    /// The raw bits are stored rather than decimal text, so the value returns exactly and no
    /// culture plays a part.
    /// </summary>
    public static string Encrypt(double value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(float value) => Seal(BitConverter.GetBytes(value));
    /// <summary>
    /// 300 becomes 2C 01 00 00, padded to one 16-byte block; with the vector that makes 32 bytes,
    /// or 44 Base64 characters.
    /// </summary>
    public static string Encrypt(int value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(long value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(short value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(uint value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(ulong value) => Seal(BitConverter.GetBytes(value));
    public static string Encrypt(ushort value) => Seal(BitConverter.GetBytes(value));

    /// <summary>
    /// Text that is not Base64 throws FormatException here, before any deciphering.
    /// </summary>
    public static bool DecryptBool(string text) => DecryptBool(Convert.FromBase64String(text));
    public static char DecryptChar(string text) => DecryptChar(Convert.FromBase64String(text));
    public static double DecryptDouble(string text) => DecryptDouble(Convert.FromBase64String(text));
    public static float DecryptFloat(string text) => DecryptFloat(Convert.FromBase64String(text));
    public static int DecryptInt(string text) => DecryptInt(Convert.FromBase64String(text));
    public static long DecryptLong(string text) => DecryptLong(Convert.FromBase64String(text));
    public static short DecryptShort(string text) => DecryptShort(Convert.FromBase64String(text));
    public static uint DecryptUInt(string text) => DecryptUInt(Convert.FromBase64String(text));
    public static ulong DecryptULong(string text) => DecryptULong(Convert.FromBase64String(text));
    public static ushort DecryptUShort(string text) => DecryptUShort(Convert.FromBase64String(text));

    public static bool DecryptBool(byte[] data) => BitConverter.ToBoolean(Open(data, sizeof(bool)));
    public static char DecryptChar(byte[] data) => BitConverter.ToChar(Open(data, sizeof(char)));
    public static double DecryptDouble(byte[] data) => BitConverter.ToDouble(Open(data, sizeof(double)));
    public static float DecryptFloat(byte[] data) => BitConverter.ToSingle(Open(data, sizeof(float)));
    /// <summary>
    /// A stored long read here loses its upper half without an error: 4294967297 gives 1.
    /// </summary>
    public static int DecryptInt(byte[] data) => BitConverter.ToInt32(Open(data, sizeof(int)));
    /// <summary>
    /// A stored int read here throws, since it deciphers to four bytes and eight are sliced.
    /// </summary>
    public static long DecryptLong(byte[] data) => BitConverter.ToInt64(Open(data, sizeof(long)));
    public static short DecryptShort(byte[] data) => BitConverter.ToInt16(Open(data, sizeof(short)));
    public static uint DecryptUInt(byte[] data) => BitConverter.ToUInt32(Open(data, sizeof(uint)));
    public static ulong DecryptULong(byte[] data) => BitConverter.ToUInt64(Open(data, sizeof(ulong)));
    public static ushort DecryptUShort(byte[] data) => BitConverter.ToUInt16(Open(data, sizeof(ushort)));

    // BitConverter speaks the machine's byte order; the file's is little-endian.
    private static string Seal(byte[] machineOrder) => Convert.ToBase64String(Encrypt(LittleEndian(machineOrder)));

    /// <summary>The first bytes of the deciphered data, in the machine's order; too few bytes fail.</summary>
    private static byte[] Open(byte[] data, int size) => LittleEndian(Decrypt(data)[..size]);

    /// <summary>
    /// Reversal undoes itself, so one method serves both directions. It may change the array in
    /// place, so callers must pass one they own, as Seal and Open do.
    /// </summary>
    private static byte[] LittleEndian(byte[] bytes)
    {
        if (!BitConverter.IsLittleEndian) Array.Reverse(bytes);
        return bytes;
    }
}

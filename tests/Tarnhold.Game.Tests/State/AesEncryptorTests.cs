/*
 * Checks the cipher that turns save lines and single values into base64 text and back. The tests
 * go from whole lines through typed values down to the calls that take a key and vector directly,
 * and end with damaged input. Encrypted data starts with its 16-byte vector, followed by the
 * padded blocks, and many of the expected sizes and cuts below follow from that layout.
 */
using System.Security.Cryptography;
using System.Text;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class AesEncryptorTests : IDisposable
{
    // The cipher reads its key once per run: the first test to use it makes the key file here (unless the
    // setting is present), and the later ones keep that key after the folder is gone.
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-cipher").FullName;

    public AesEncryptorTests()
    {
        GameState.Reset();
        // Set after the reset, so that nothing the reset does can replace the path.
        ClsData.G_RootPAthpersistentDataPath = folder;
    }

    public void Dispose()
    {
        // Recursive, because the folder may hold the key file by now.
        Directory.Delete(folder, recursive: true);
        GameState.Reset();
    }

    [Theory]
    [InlineData("", 32)]
    [InlineData("hello", 32)]
    [InlineData("0123456789abcdef", 48)] // 16 bytes: a whole block of padding follows
    [InlineData("터렛조각을 만듭니다", 48)] // 10 characters, 28 UTF-8 bytes
    [InlineData("Money=123456;Dia1=7;Res4=0.5", 48)]
    public void A_line_enciphers_to_base64_of_vector_and_blocks_and_back(string line, int bytes)
    {
        var once = AesEncryptor.Encrypt(line);
        var twice = AesEncryptor.Encrypt(line);

        Assert.Equal(bytes, Convert.FromBase64String(once).Length);
        // Checks the table's own numbers: the vector, then the text filled up to whole blocks,
        // with at least one byte of padding. 28 bytes give 28 / 16 + 1 = 2 blocks, so 16 + 32 =
        // 48.
        Assert.Equal(16 + (16 * ((Encoding.UTF8.GetByteCount(line) / 16) + 1)), bytes);
        // Base64 writes four characters for each three bytes begun: 32 bytes give 34 / 3 = 11
        // groups, 44 characters, and 48 bytes give 64.
        Assert.Equal((bytes + 2) / 3 * 4, once.Length);
        Assert.NotEqual(once, twice); // a new vector every time
        Assert.Equal((line, line), (AesEncryptor.Decrypt(once), AesEncryptor.Decrypt(twice)));
    }

    [Fact]
    public void The_empty_line_gives_44_characters() => Assert.Equal(44, AesEncryptor.Encrypt("").Length);

    [Fact]
    public void With_the_switch_off_lines_pass_through()
    {
        ClsData.G_EncryptFlag = false;
        Assert.Equal("plain line", AesEncryptor.Encrypt("plain line"));
        Assert.Equal("plain line", AesEncryptor.Decrypt("plain line"));
        Assert.Equal("plain line", AesEncryptor.DecryptString("plain line"));
        Assert.Equal(7, AesEncryptor.DecryptInt(AesEncryptor.Encrypt(7))); // values ignore the switch
    }

    [Fact]
    public void Values_travel_as_their_little_endian_bytes()
    {
        // The byte overload returns the raw content, lowest byte first, which fixes the stored
        // format and not just the round trip.
        Assert.Equal([4, 3, 2, 1], AesEncryptor.Decrypt(Convert.FromBase64String(AesEncryptor.Encrypt(0x01020304))));
        Assert.True(AesEncryptor.DecryptBool(AesEncryptor.Encrypt(true)));
        Assert.Equal('터', AesEncryptor.DecryptChar(AesEncryptor.Encrypt('터')));
        // Exact equality holds for floating point too, as the bits travel unchanged and no decimal
        // text lies between.
        Assert.Equal(-1.5e300, AesEncryptor.DecryptDouble(AesEncryptor.Encrypt(-1.5e300)));
        Assert.Equal(0.1f, AesEncryptor.DecryptFloat(AesEncryptor.Encrypt(0.1f)));
        Assert.Equal(int.MinValue, AesEncryptor.DecryptInt(AesEncryptor.Encrypt(int.MinValue)));
        Assert.Equal(long.MaxValue, AesEncryptor.DecryptLong(AesEncryptor.Encrypt(long.MaxValue)));
        Assert.Equal((short)-2, AesEncryptor.DecryptShort(AesEncryptor.Encrypt((short)-2)));
        Assert.Equal(uint.MaxValue, AesEncryptor.DecryptUInt(AesEncryptor.Encrypt(uint.MaxValue)));
        Assert.Equal(ulong.MaxValue - 1, AesEncryptor.DecryptULong(AesEncryptor.Encrypt(ulong.MaxValue - 1)));
        Assert.Equal((ushort)65000, AesEncryptor.DecryptUShort(AesEncryptor.Encrypt((ushort)65000)));
        Assert.Throws<ArgumentOutOfRangeException>(() => AesEncryptor.DecryptLong(AesEncryptor.Encrypt(7))); // 4 bytes, not 8
    }

    [Fact]
    public void The_building_blocks_are_aes_128_cbc_under_the_key_setting()
    {
        // A published AES-128-CBC test vector: the first block must match whatever the padding adds.
        var key = Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c");
        var iv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
        var plain = Convert.FromHexString("6bc1bee22e409f96e93d7e117393172a");
        // The 16 bytes of text fill one block, so padding adds a second, and only the first 16
        // bytes are compared.
        var cipher = AesEncryptor.EncryptKeyIV(plain, key, iv);
        Assert.Equal("7649abac8119b246cee98e9b12e9197d", Convert.ToHexStringLower(cipher[..16]));
        Assert.Equal(plain, AesEncryptor.DecryptKeyIV(cipher, key, iv));

        var builtIn = Encoding.ASCII.GetBytes(AesEncryptor.keyString);
        // The key size counts bytes, not bits.
        Assert.Equal(AesEncryptor.keySize, builtIn.Length);
        // EncryptIV is the same cipher under the built-in key and does not put the vector in
        // front; the next check has to prepend it before Decrypt can read the result.
        Assert.Equal(AesEncryptor.EncryptKeyIV(plain, builtIn, iv), AesEncryptor.EncryptIV(plain, iv));
        Assert.Equal(plain, AesEncryptor.Decrypt([.. iv, .. AesEncryptor.EncryptIV(plain, iv)]));
        Assert.Equal("줄 하나", AesEncryptor.DecryptIV(AesEncryptor.EncryptIV("줄 하나", iv), iv));
        Assert.Equal("줄 하나", AesEncryptor.DecryptString(AesEncryptor.Encrypt(Encoding.UTF8.GetBytes("줄 하나"))));
    }

    [Fact]
    public void Damaged_text_or_a_wrong_key_reaches_the_caller_as_an_exception()
    {
        // 64 bytes: the vector at 0 to 15, text at 16 to 47, padding at 48 to 63. The cuts below
        // rely on these places.
        var line = AesEncryptor.Encrypt(new string('a', 32)); // vector, two blocks of text, one of padding
        var data = Convert.FromBase64String(line);

        Assert.Throws<FormatException>(() => AesEncryptor.Decrypt("Money=100"));
        // Eight bytes are too few to take a 16-byte vector from.
        Assert.Throws<ArgumentOutOfRangeException>(() => AesEncryptor.Decrypt(Convert.ToBase64String(data[..8])));
        // 59 bytes leave 43 after the vector, which is no whole number of blocks.
        Assert.Throws<CryptographicException>(() => AesEncryptor.Decrypt(Convert.ToBase64String(data[..^5])));
        // Without its padding block the text ends in 'a', which is no padding.
        Assert.Throws<CryptographicException>(() => AesEncryptor.Decrypt(Convert.ToBase64String(data[..^16])));

        var iv = new byte[16];
        var sealedUnderOne = AesEncryptor.EncryptKeyIV(Encoding.UTF8.GetBytes("Res1=40"), Encoding.ASCII.GetBytes("keyOneForTheTest"), iv);
        // A wrong key yields garbled bytes, and roughly one such block in 256 ends like valid
        // padding by chance. Keys, text and vector are fixed, so the outcome is the same on every
        // run; changing one of them could make this check fail.
        Assert.Throws<CryptographicException>(() => AesEncryptor.DecryptKeyIV(sealedUnderOne, Encoding.ASCII.GetBytes("keyTwoForTheTest"), iv));
    }
}

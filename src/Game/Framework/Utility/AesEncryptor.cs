/*
 * Enciphers and deciphers through one chain: the text and value forms convert to and from bytes,
 * the byte forms split off or prepend the vector, and the KeyIV forms do the AES work through
 * With. The forms without a key parameter take theirs from the settings through Key. What Encrypt
 * wrote must go to Decrypt or a form built on it, since the IV forms expect the vector separately.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace OrvelSoft;

/// <summary>
/// Enciphers bytes, texts and plain values with AES-128 in CBC mode, under the phrase in the settings. The forms without a
/// vector draw a fresh one and put it in front of the result. Enciphered texts and values are Base64.
/// </summary>
public static class AesEncryptor
{
    public const int keySize = 16;
    public const int IvLength = 16;

    /// <summary>Whether the settings hold a phrase that is long enough. Without one, the forms that need it throw.</summary>
    public static bool HasKey => Encoding.UTF8.GetByteCount(GameSettings.Current.CipherPhrase) >= keySize;

    /// <summary>
    /// Only the first 16 UTF-8 bytes count, so phrases that differ after them give the same key.
    /// The length is measured in bytes, not characters: six Hangul syllables make 18 bytes and are
    /// enough.
    /// </summary>
    private static byte[] Key =>
        HasKey
            ? Encoding.UTF8.GetBytes(GameSettings.Current.CipherPhrase)[..keySize]
            : throw new CryptographicException($"The cipher phrase in the settings must have {keySize} characters.");

    public static byte[] GenerateIV() => RandomNumberGenerator.GetBytes(IvLength);

    /// <summary>
    /// Takes the key from the caller, so it works without a phrase in the settings. The vector must
    /// be 16 bytes long.
    /// </summary>
    public static byte[] EncryptKeyIV(byte[] bytes, byte[] key, byte[] IV) =>
        With(key, aes => aes.EncryptCbc(bytes, IV));

    /// <summary>
    /// Needs the same key and vector that enciphered the bytes. Bytes whose padding doesn't check
    /// out raise a CryptographicException.
    /// </summary>
    public static byte[] DecryptKeyIV(byte[] bytes, byte[] key, byte[] IV) =>
        With(key, aes => aes.DecryptCbc(bytes, IV));

    public static byte[] EncryptIV(byte[] bytes, byte[] IV) => EncryptKeyIV(bytes, Key, IV);

    public static byte[] DecryptIV(byte[] bytes, byte[] IV) => DecryptKeyIV(bytes, Key, IV);

    public static string EncryptIV(string text, byte[] IV) =>
        Convert.ToBase64String(EncryptIV(Encoding.UTF8.GetBytes(text), IV));

    /// <summary>
    /// Text that is not Base64 throws a FormatException before any deciphering.
    /// </summary>
    public static string DecryptIV(string text, byte[] IV) =>
        Encoding.UTF8.GetString(DecryptIV(Convert.FromBase64String(text), IV));

    public static byte[] Encrypt(byte[] bytes)
    {
        var vector = GenerateIV();
        // The vector goes first, where Decrypt looks for it. Padding fills up to the next whole
        // block: "ReqPacket" is 9 bytes, becomes 16, and makes 32 with the vector, or 44
        // characters in Base64.
        return [.. vector, .. EncryptIV(bytes, vector)];
    }

    /// <summary>
    /// The first 16 bytes are the vector and the rest is the cipher text; input shorter than 16
    /// bytes throws at the slice.
    /// </summary>
    public static byte[] Decrypt(byte[] bytes) => DecryptIV(bytes[IvLength..], bytes[..IvLength]);

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public static string Decrypt(string text) => DecryptString(text);

    public static string DecryptString(string text) => DecryptString(Convert.FromBase64String(text));

    public static string DecryptString(byte[] bytes) => Encoding.UTF8.GetString(Decrypt(bytes));

    /// <summary>Enciphers a bool, a char or a number, as it lies in memory.</summary>
    public static string Encrypt<T>(T value)
        where T : unmanaged => Convert.ToBase64String(Encrypt(MemoryMarshal.AsBytes([value]).ToArray()));

    /// <summary>
    /// T must be the type that was enciphered, since the type isn't stored. Too few bytes throw,
    /// but surplus ones are ignored: a long read as an int gives just its first four bytes in
    /// memory.
    /// </summary>
    public static T Decrypt<T>(byte[] bytes)
        where T : unmanaged => MemoryMarshal.Read<T>(Decrypt(bytes));

    public static T Decrypt<T>(string text)
        where T : unmanaged => Decrypt<T>(Convert.FromBase64String(text));

    /// <summary>
    /// The named forms from here on only fix T for the generic Decrypt, so the same rules hold for
    /// them.
    /// </summary>
    public static bool DecryptBool(string text) => Decrypt<bool>(text);

    public static bool DecryptBool(byte[] bytes) => Decrypt<bool>(bytes);

    public static char DecryptChar(string text) => Decrypt<char>(text);

    public static char DecryptChar(byte[] bytes) => Decrypt<char>(bytes);

    public static double DecryptDouble(string text) => Decrypt<double>(text);

    public static double DecryptDouble(byte[] bytes) => Decrypt<double>(bytes);

    public static float DecryptFloat(string text) => Decrypt<float>(text);

    public static float DecryptFloat(byte[] bytes) => Decrypt<float>(bytes);

    public static int DecryptInt(string text) => Decrypt<int>(text);

    public static int DecryptInt(byte[] bytes) => Decrypt<int>(bytes);

    public static long DecryptLong(string text) => Decrypt<long>(text);

    public static long DecryptLong(byte[] bytes) => Decrypt<long>(bytes);

    public static short DecryptShort(string text) => Decrypt<short>(text);

    public static short DecryptShort(byte[] bytes) => Decrypt<short>(bytes);

    public static uint DecryptUInt(string text) => Decrypt<uint>(text);

    public static uint DecryptUInt(byte[] bytes) => Decrypt<uint>(bytes);

    public static ulong DecryptULong(string text) => Decrypt<ulong>(text);

    public static ulong DecryptULong(byte[] bytes) => Decrypt<ulong>(bytes);

    public static ushort DecryptUShort(string text) => Decrypt<ushort>(text);

    public static ushort DecryptUShort(byte[] bytes) => Decrypt<ushort>(bytes);

    /// <summary>
    /// Makes a cipher object for each call and disposes of it afterwards, so calls share no state.
    /// The key's length picks the variant: 16 bytes give AES-128, 24 or 32 a longer one, and other
    /// lengths throw.
    /// </summary>
    private static byte[] With(byte[] key, Func<Aes, byte[]> use)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return use(aes);
    }
}

/// <summary>Shows the cipher's use: a text there and back.</summary>
public sealed class AesEncryptorSample : Component
{
    protected override void OnStart()
    {
        // Without this check, Encrypt would throw when the settings hold no usable phrase. The
        // deciphered text is dropped.
        if (AesEncryptor.HasKey)
            AesEncryptor.DecryptString(AesEncryptor.Encrypt("ReqPacket"));
    }
}

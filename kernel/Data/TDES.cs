using System.Security.Cryptography;
using System.Text;

namespace Zelkor;

/// <summary>Triple DES over a text's UTF-8 bytes, with cipher-block chaining and PKCS #7 padding.</summary>
public static class TDES
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static byte[] key = [], IV = [];

    /// <summary>Keeps a key and an IV, both in Base64, for the one-argument forms until the runtime ends.</summary>
    public static void Init(string strKey, string strIV)
    {
        (key, IV) = (Convert.FromBase64String(strKey), Convert.FromBase64String(strIV));
        App.Disposing += static () => key = IV = [];
    }

    /// <summary>The cipher text in Base64.</summary>
    public static string Encrypt(string planeText) => Convert.ToBase64String(Encrypt(planeText, key, IV));

    /// <summary>The plain text of a cipher text in Base64.</summary>
    public static string Decrypt(string cipherText) => Decrypt(Convert.FromBase64String(cipherText), key, IV);

    // Through the streams rather than the one-shot calls: those refuse a two-key key on some platforms, where the
    // transform first widens it to three keys, K1 K2 K1.
    public static byte[] Encrypt(string planeText, byte[] key, byte[] IV)
    {
        using var cipher = Create(key, IV);
        using var encryptor = cipher.CreateEncryptor(key, IV);
        using var buffer = new MemoryStream();
        using (var stream = new CryptoStream(buffer, encryptor, CryptoStreamMode.Write, leaveOpen: true))
        using (var writer = new StreamWriter(stream, Utf8))
            writer.Write(planeText);

        return buffer.ToArray();
    }

    public static string Decrypt(byte[] cipherText, byte[] key, byte[] IV)
    {
        using var cipher = Create(key, IV);
        // The streams take no input for no output, where every cipher text holds at least the block of its padding.
        if (cipherText.Length == 0)
            throw new CryptographicException("Bad decrypt: the cipher text is empty, and so has no padding.");

        using var decryptor = cipher.CreateDecryptor(key, IV);
        using var plain = new MemoryStream();
        using (var stream = new CryptoStream(new MemoryStream(cipherText), decryptor, CryptoStreamMode.Read))
            stream.CopyTo(plain);

        // A wrong key or a damaged block can still end in padding that fits, about once in 256, with noise before it.
        var bytes = plain.GetBuffer().AsSpan(0, (int)plain.Length);
        if (!System.Text.Unicode.Utf8.IsValid(bytes))
            throw new CryptographicException("Bad decrypt: the plain text is not UTF-8.");
        return Strict.GetString(bytes);
    }

    private static TripleDES Create(byte[] key, byte[] IV)
    {
        if (key.Length is not (16 or 24) || IV.Length != 8)
            throw new CryptographicException("The key must have 16 or 24 bytes, and the IV 8.");

        var cipher = TripleDES.Create();
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        return cipher;
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Zelkor;

/// <summary>Triple DES over a text's UTF-8 bytes, with cipher-block chaining and PKCS #7 padding.</summary>
public static class TDES
{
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

    public static byte[] Encrypt(string planeText, byte[] key, byte[] IV)
    {
        using var cipher = Create(key, IV);
        return cipher.EncryptCbc(Encoding.UTF8.GetBytes(planeText), IV);
    }

    public static string Decrypt(byte[] cipherText, byte[] key, byte[] IV)
    {
        using var cipher = Create(key, IV);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(cipherText, IV));
    }

    private static TripleDES Create(byte[] key, byte[] IV)
    {
        if (key.Length is not (16 or 24) || IV.Length != 8)
            throw new CryptographicException("The key must have 16 or 24 bytes, and the IV 8.");

        var cipher = TripleDES.Create();
        cipher.Key = key;
        return cipher;
    }
}

/*
 * Each named digest makes a fresh algorithm object and hands it to ComputeOnce, which disposes it
 * after that single use; ComputeHash does the encoding and formatting for them all.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zelkor;

/// <summary>Digests of a text's UTF-8 bytes, in lowercase hexadecimal.</summary>
public static class Hash
{
    public static string ComputeMD5(string str) => ComputeOnce(str, MD5.Create());

    public static string ComputeSHA1(string str) => ComputeOnce(str, SHA1.Create());

    public static string ComputeSHA256(string str) => ComputeOnce(str, SHA256.Create());

    public static string ComputeSHA384(string str) => ComputeOnce(str, SHA384.Create());

    public static string ComputeSHA512(string str) => ComputeOnce(str, SHA512.Create());

    /// <summary>
    /// The algorithm stays the caller's: it is not disposed here, so one instance can serve several
    /// calls in turn.
    /// </summary>
    public static string ComputeHash(string str, HashAlgorithm algorithm) =>
        Convert.ToHexStringLower(algorithm.ComputeHash(Encoding.UTF8.GetBytes(str)));

    private static string ComputeOnce(string str, HashAlgorithm algorithm)
    {
        using (algorithm)
            return ComputeHash(str, algorithm);
    }
}

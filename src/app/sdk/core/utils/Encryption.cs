using System.Security.Cryptography;
using System.Text;

namespace BDCore.Utils;

/// <summary>Digests that name things, such as files and installs. They protect nothing.</summary>
public static class Encryption
{
    /// <summary>32 upper-case hexadecimal digits. The text is taken as ASCII, so any other character counts as "?".</summary>
    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}

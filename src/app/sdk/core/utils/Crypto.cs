using System.Security.Cryptography;
using System.Text;

namespace BDCore.Utils;

/// <summary>Signs texts for the backend.</summary>
public static class Crypto
{
    /// <summary>HMAC-SHA256 as Base64. Both texts are taken as ASCII, so any other character counts as "?".</summary>
    public static string GetHMAC(string authCreationKey, string requestData) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(authCreationKey), Encoding.ASCII.GetBytes(requestData)));
}

using System.Security.Cryptography;
using System.Text;

namespace Stovetide.Game;

/// <summary>
/// The provider is given a nonce's digest and the authentication service the nonce itself, which ties
/// the two together.
/// </summary>
public static class Nonce
{
    const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    public static string GenerateRandomString(int length) => length > 0
        ? RandomNumberGenerator.GetString(Alphabet, length)
        : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}

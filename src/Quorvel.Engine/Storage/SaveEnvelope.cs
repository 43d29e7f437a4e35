using System.Security.Cryptography;

namespace Quorvel.Engine;

/// <summary>A save's bytes: a random 16-byte vector, then AES-128-CBC under a key derived from the password and that vector.</summary>
public static class SaveEnvelope
{
    private const int BlockSize = 16;
    private const int KeyIterations = 100;

    public static byte[] Seal(ReadOnlySpan<byte> plain, string password)
    {
        var vector = RandomNumberGenerator.GetBytes(BlockSize);
        using var aes = Cipher(password, vector);
        return [.. vector, .. aes.EncryptCbc(plain, vector)];
    }

    /// <exception cref="CryptographicException">The bytes are damaged or were sealed with another password.</exception>
    public static byte[] Open(ReadOnlySpan<byte> file, string password)
    {
        if (file.Length < 2 * BlockSize)
        {
            throw new CryptographicException("The file is too short.");
        }

        using var aes = Cipher(password, file[..BlockSize]);
        return aes.DecryptCbc(file[BlockSize..], file[..BlockSize]);
    }

    private static Aes Cipher(string password, ReadOnlySpan<byte> vector)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, vector, KeyIterations, HashAlgorithmName.SHA1, BlockSize);
        return aes;
    }
}

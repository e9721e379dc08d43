using System.Security.Cryptography;
using System.Text;

namespace BassFishing.Engine.Storage;

/// <summary>
/// Encrypts and authenticates a file with AES-GCM. The layout is signature, salt, nonce, tag, ciphertext. The password lies in
/// the settings beside the program, so stretching it would cost time and protect nothing: each file's key comes from HKDF.
/// </summary>
sealed class SaveCipher(string password)
{
    const int KeyBytes = 32;
    const int TagBytes = 16;
    const int HeaderBytes = 48;

    static readonly Range Salt = 4..20;
    static readonly Range Nonce = 20..32;
    static readonly Range Tag = 32..HeaderBytes;

    static ReadOnlySpan<byte> Signature => "SAV1"u8;

    public byte[] Seal(ReadOnlySpan<byte> contents)
    {
        var bytes = new byte[HeaderBytes + contents.Length];
        var file = bytes.AsSpan();
        Signature.CopyTo(file);
        RandomNumberGenerator.Fill(file[Salt]);
        RandomNumberGenerator.Fill(file[Nonce]);

        using var aes = Keyed(file[Salt]);
        aes.Encrypt(file[Nonce], contents, file[HeaderBytes..], file[Tag], Signature);
        return bytes;
    }

    /// <exception cref="InvalidDataException">The file is not, bit for bit, one that was sealed with this password.</exception>
    public byte[] Open(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderBytes || !file.StartsWith(Signature))
            throw new InvalidDataException("It is not a save file.");

        var contents = new byte[file.Length - HeaderBytes];
        using var aes = Keyed(file[Salt]);
        try
        {
            aes.Decrypt(file[Nonce], file[HeaderBytes..], file[Tag], contents, Signature);
            return contents;
        }
        catch (AuthenticationTagMismatchException error)
        {
            throw new InvalidDataException("It is damaged, or was written under another password.", error);
        }
    }

    AesGcm Keyed(ReadOnlySpan<byte> salt) =>
        new(HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeyBytes, salt.ToArray()), TagBytes);
}

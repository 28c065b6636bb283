using System.Security.Cryptography;
using System.Text;

namespace Kobbler.Engine;

/// <summary>AES-GCM under a pass phrase. A sealed message is: format mark, salt, nonce, tag, cipher text.</summary>
sealed class Cipher(string passPhrase)
{
    const int SaltAt = 4;
    const int NonceAt = SaltAt + 16;
    const int TagAt = NonceAt + 12;
    const int TextAt = TagAt + 16;

    static ReadOnlySpan<byte> Mark => "PRF1"u8;

    public byte[] Seal(ReadOnlySpan<byte> plain)
    {
        var message = new byte[TextAt + plain.Length];
        Span<byte> span = message;
        Mark.CopyTo(span);
        RandomNumberGenerator.Fill(span[SaltAt..TagAt]);
        using AesGcm aes = KeyFor(span);
        aes.Encrypt(span[NonceAt..TagAt], plain, span[TextAt..], span[TagAt..TextAt], Mark);
        return message;
    }

    /// <exception cref="CryptographicException">The message was changed, cut short or sealed under another pass phrase.</exception>
    public byte[] Open(ReadOnlySpan<byte> message)
    {
        if (message.Length < TextAt || !message.StartsWith(Mark))
        {
            throw new CryptographicException("The file is cut short or of another kind.");
        }

        var plain = new byte[message.Length - TextAt];
        using AesGcm aes = KeyFor(message);
        aes.Decrypt(message[NonceAt..TagAt], message[TextAt..], message[TagAt..TextAt], plain, Mark);
        return plain;
    }

    // The pass phrase lies beside the program, so a deliberately slow derivation would cost time and protect nothing.
    AesGcm KeyFor(ReadOnlySpan<byte> message)
    {
        Span<byte> key = stackalloc byte[32];
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(passPhrase), key, message[SaltAt..NonceAt], Mark);
        return new AesGcm(key, TextAt - TagAt);
    }
}

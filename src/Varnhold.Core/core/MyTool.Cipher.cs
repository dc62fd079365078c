using System.Security.Cryptography;
using System.Text;

namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>Setting in the key-value store that holds the default cipher key text.</summary>
    public const string CipherKeySetting = "MyTool.DefaultKey";

    /// <summary>The default key text used while the setting is not set (32 ASCII characters).</summary>
    public const string DefaultKeyText = "Varnhold-MyTool-Cipher-Key-2026!";

    private const int IvLength = 16;
    private static readonly UTF8Encoding _utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The default key: the UTF-8 bytes of the configured 32-character text (hashed to 32 bytes if it is another length).</summary>
    public static byte[] DefaultKey
    {
        get
        {
            string text = KeyValueStore.GetString(CipherKeySetting, DefaultKeyText);
            if (string.IsNullOrEmpty(text)) text = DefaultKeyText;
            byte[] bytes = _utf8NoBom.GetBytes(text);
            return bytes.Length == 32 ? bytes : DeriveKey(text);
        }
    }

    /// <summary>
    /// AES-256-CBC cipher text of <paramref name="plainText"/> in Base64. The key is the default key when
    /// <paramref name="key"/> is empty, else derived from it. Every message gets a fresh random vector, written
    /// in front of the cipher bytes, so equal texts never give equal cipher texts; <paramref name="iv"/> is no
    /// longer needed and is ignored.
    /// </summary>
    public static string Encrypt(string plainText, string key, string iv)
    {
        if (string.IsNullOrEmpty(plainText)) throw new ArgumentException("明文不能为空", nameof(plainText));
        using var aes = CreateAes(key);
        aes.GenerateIV();
        byte[] cipher = aes.EncryptCbc(_utf8NoBom.GetBytes(plainText), aes.IV, PaddingMode.PKCS7);
        byte[] message = new byte[IvLength + cipher.Length];
        Buffer.BlockCopy(aes.IV, 0, message, 0, IvLength);
        Buffer.BlockCopy(cipher, 0, message, IvLength, cipher.Length);
        return Convert.ToBase64String(message);
    }

    /// <summary>The plain text of a cipher text made by <see cref="Encrypt"/> with the same key; null for empty input. Bad input raises.</summary>
    public static string Decrypt(string cipherText, string key, string iv)
    {
        if (string.IsNullOrEmpty(cipherText)) return null;
        byte[] message = Convert.FromBase64String(cipherText);
        if (message.Length < IvLength * 2 || message.Length % IvLength != 0)
            throw new CryptographicException("密文格式不正确");
        using var aes = CreateAes(key);
        byte[] plain = aes.DecryptCbc(message.AsSpan(IvLength), message.AsSpan(0, IvLength), PaddingMode.PKCS7);
        return Encoding.UTF8.GetString(StripBom(plain));
    }

    /// <summary>SHA-256 of the UTF-8 bytes of <paramref name="input"/>.</summary>
    internal static byte[] DeriveKey(string input) => SHA256.HashData(_utf8NoBom.GetBytes(input ?? ""));

    private static Aes CreateAes(string key)
    {
        var aes = Aes.Create();
        aes.KeySize = 256;
        aes.Key = string.IsNullOrEmpty(key) ? DefaultKey : DeriveKey(key);
        return aes;
    }

    private static byte[] StripBom(byte[] bytes) =>
        bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? bytes[3..] : bytes;
}

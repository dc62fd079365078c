/*
 * Checks the text encryption of MyTool: round trips, a fresh vector for each message, the key kept
 * as a setting, and the answers to bad input. The key setting is process-wide, so the tests run in
 * the GlobalState collection and the scope is disposed after each.
 */
using System.Security.Cryptography;

namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class CipherTests : IDisposable
{
    private readonly GlobalStateScope _scope = new();
    public void Dispose() => _scope.Dispose();

    [Theory]
    [InlineData("hello", "", "")]
    [InlineData("存档备份：金币 12345", null, null)]
    [InlineData("x", "我的密钥", "")]
    [InlineData("a longer text that spans several AES blocks of sixteen bytes", "key", "vector")]
    public void Round_trip(string plain, string key, string iv) =>
        Assert.Equal(plain, MyTool.Decrypt(MyTool.Encrypt(plain, key, iv), key, iv));

    [Fact]
    public void Every_message_gets_its_own_vector()
    {
        string a = MyTool.Encrypt("同样的文本", "k", "v");
        string b = MyTool.Encrypt("同样的文本", "k", "v");

        Assert.NotEqual(a, b);
        // The first 16 bytes of a message are its vector; they differ although text, key and
        // vector argument are the same.
        Assert.NotEqual(Convert.FromBase64String(a)[..16], Convert.FromBase64String(b)[..16]);
        Assert.Equal(32, Convert.FromBase64String(a).Length);   // vector + one block
        // Decrypting without the vector argument works because the vector is read from the message
        // itself.
        Assert.Equal("同样的文本", MyTool.Decrypt(b, "k", null));
    }

    [Fact]
    public void Wrong_key_does_not_give_the_text()
    {
        string cipher = MyTool.Encrypt("秘密", "right", null);
        string result = null;
        // A wrong key mostly breaks the padding and throws, but by chance the padding can look
        // valid and give garbage, so both outcomes pass.
        try { result = MyTool.Decrypt(cipher, "wrong", null); }
        catch (CryptographicException) { }
        Assert.NotEqual("秘密", result);
    }

    [Fact]
    public void Default_key_is_a_setting()
    {
        // While nothing is stored under the setting, the lookup falls back to the built-in key
        // text.
        Assert.Equal(MyTool.DefaultKeyText, KeyValueStore.GetString(MyTool.CipherKeySetting, MyTool.DefaultKeyText));
        Assert.Equal(32, MyTool.DefaultKey.Length);
        string cipher = MyTool.Encrypt("默认", "", "");

        MyTool.SaveStringValue(MyTool.CipherKeySetting, "another key of any length");
        // The key stays 32 bytes long whatever the length of the text it is made from.
        Assert.Equal(32, MyTool.DefaultKey.Length);
        string result = null;
        try { result = MyTool.Decrypt(cipher, "", ""); }
        catch (CryptographicException) { }
        // The key follows the setting at once, so a message written under the earlier key no
        // longer reads.
        Assert.NotEqual("默认", result);
        Assert.Equal("新的", MyTool.Decrypt(MyTool.Encrypt("新的", null, null), null, null));
    }

    [Fact]
    public void Empty_and_malformed_input()
    {
        var e = Assert.Throws<ArgumentException>(() => MyTool.Encrypt("", "k", "v"));
        Assert.StartsWith("明文不能为空", e.Message);
        Assert.Throws<ArgumentException>(() => MyTool.Encrypt(null, "k", "v"));
        Assert.Null(MyTool.Decrypt("", "k", "v"));
        Assert.Null(MyTool.Decrypt(null, "k", "v"));
        Assert.Throws<FormatException>(() => MyTool.Decrypt("***", "k", "v"));
        // Twenty bytes are a 16-byte vector and 4 more, which is no whole AES block; this fails as
        // a cipher error, while text that is not Base64 fails as a format error.
        Assert.Throws<CryptographicException>(() => MyTool.Decrypt(Convert.ToBase64String(new byte[20]), "k", "v"));
    }
}

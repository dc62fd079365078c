/*
 * Checks how UserManager makes, keeps and reads back its device number. A seed is built from the
 * fields of an IDeviceInfo, hashed to sixteen hex characters, and the result is written to a file
 * and to the key-value store. The tests replace the static UserManager.DeviceInfo with a fake, so
 * they must put back the old one and clear the static cached number when they end.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class DeviceNumberTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    /// <summary>
    /// Read when the test object is made, before a test body can replace the static device.
    /// </summary>
    private readonly IDeviceInfo _old = UserManager.DeviceInfo;

    /// <summary>
    /// A field that was not supplied comes back as null, which lets the tests see how the seed
    /// treats missing values.
    /// </summary>
    private sealed class FakeDevice(string id, Dictionary<string, string> fields = null, string fallback = "机器甲") : IDeviceInfo
    {
        public string SystemId() => id;
        public string BuildField(string name) => fields != null && fields.TryGetValue(name, out var v) ? v : null;
        public string DeviceUniqueIdentifier() => fallback;
    }

    public void Dispose()
    {
        UserManager.DeviceInfo = _old;
        // The number is held in a static field; left filled, it would be served to the next test
        // in place of one built from that test's device.
        UserManager._cacheSheBeiNo = "";
        _f.Dispose();
    }

    /// <summary>
    /// Eight bytes make sixteen hex characters, the length the cache reader insists on.
    /// </summary>
    [Theory]
    [InlineData("abc", "BA7816BF8F01CFEA")]
    [InlineData("", "E3B0C44298FC1C14")]
    [InlineData("VRHDDEV1|a1b2c3|||||||", "4CD45C7A71C87254")]
    public void The_number_is_the_first_eight_digest_bytes_in_upper_case_hex(string seed, string expected)
    {
        Assert.Equal(expected, UserManager.GetSha256Hex16(seed));
    }

    [Fact]
    public void The_seed_holds_the_id_and_six_fields_each_followed_by_a_bar()
    {
        UserManager.DeviceInfo = new FakeDevice("a1b2c3");
        // Missing fields turn into empty text but keep their bar: one bar closes the id and six
        // more close the fields, so no field can slide into another's place.
        Assert.Equal("VRHDDEV1|a1b2c3|||||||", UserManager.Instance.BuildSheBeiNoSeed());

        // This id is widely known to be reported by many different Android devices, so it cannot
        // tell them apart and the fallback identifier takes its place. MODEL fills the second
        // field and PRODUCT the sixth.
        UserManager.DeviceInfo = new FakeDevice("9774d56d682e549c", new() { ["MODEL"] = "X1", ["PRODUCT"] = "P" });
        Assert.Equal("VRHDDEV1|机器甲||X1||||P|", UserManager.Instance.BuildSheBeiNoSeed());
    }

    [Fact]
    public void A_built_number_is_kept_in_the_file_and_the_store_and_served_from_memory()
    {
        UserManager.DeviceInfo = new FakeDevice("a1b2c3");
        string made = UserManager.Instance.GetSheBeiNo();
        Assert.Equal(UserManager.GetSha256Hex16("VRHDDEV1|a1b2c3|||||||"), made);
        Assert.Equal(made, File.ReadAllText(UserManager.Instance.GetSheBeiNoCachePath()));
        Assert.Equal(made, MyTool.GetStringValue(UserManager.SHEBEI_CACHE_KEY));

        // With the file gone and another device in place, a rebuilt number would differ; getting
        // the old one shows that nothing was rebuilt.
        File.Delete(UserManager.Instance.GetSheBeiNoCachePath());
        UserManager.DeviceInfo = new FakeDevice("other");
        Assert.Equal(made, UserManager.Instance.GetSheBeiNo());
    }

    /// <summary>
    /// The text is trimmed before it is measured, so the first row passes. Fifteen and seventeen
    /// characters are both turned down in favour of the store's copy.
    /// </summary>
    [Theory]
    [InlineData(" 0123456789ABCDEF\n", "0123456789ABCDEF")]
    [InlineData("0123456789ABCDE", "FEDCBA9876543210")]
    [InlineData("0123456789ABCDEF0", "FEDCBA9876543210")]
    public void The_file_copy_counts_only_with_sixteen_characters_else_the_store_copy(string file, string expected)
    {
        File.WriteAllText(UserManager.Instance.GetSheBeiNoCachePath(), file);
        MyTool.SaveStringValue(UserManager.SHEBEI_CACHE_KEY, "FEDCBA9876543210");
        Assert.Equal(expected, UserManager.Instance.ReadSheBeiNoCache());
    }
}

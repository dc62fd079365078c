
namespace Varnhold.Client;

/// <summary>
/// The client's access to the player's own account data: reads over the current-save cache (settings,
/// currencies, professions, per-save values, the main hero, the current region), the few user requests not
/// tied to a panel, the device number and the beginner guide. It owns no per-save data.
/// </summary>
public sealed partial class UserManager : BaseClass<UserManager>
{
    private UserManager() { }

    public const string GoldName = "金币";
    public const string MeritName = "战功";
    public const string HonourName = "佣兵荣誉点";
    public const string RegionKey = "当前所在区域";
    public const string FactionKey = "当前所在阵营";

    private static CunDangManager Cache => CunDangManager.Instance;

    // --- cache setters used by the bundle merge and the settings answers ---

    public void JieXiUserSetList(List<User.UserSet> list) => Cache.list_userset = list ?? new List<User.UserSet>();
    public void JieXiHuoBiList(List<User.UserHuoBi> list) => Cache.list_huobi = list ?? new List<User.UserHuoBi>();
    public void JieXiZhuanYeList(List<User.ZhuanYeItem> list) => Cache.list_zhuanye = list;
    public void JieXiUserOtherList(List<User.UserOther> list) => Cache.list_userother = list;

    // --- patches of one record outside a bundle; the cache tells its watchers ---

    /// <summary>The server the account routes go to.</summary>
    public void KeepQuFu(string quFu) => SessionState.Instance.currQuFu = quFu;

    /// <summary>The purse an answer carried apart from a bundle replaces the cached one.</summary>
    public void KeepHuoBiList(List<User.UserHuoBi> list) => JieXiHuoBiList(list);

    /// <summary>The energy held and spent, as an answer carried it.</summary>
    public void SetJingLi(int max, int use)
    {
        using (CacheEvents.Together())
        {
            Cache.jingli_max = max;
            Cache.jingli_use = use;
        }
    }

    /// <summary>The energy spent, as an answer carried it (the energy held stays).</summary>
    public void SetJingLiUse(int use) => SetJingLi(Cache.jingli_max, use);
}

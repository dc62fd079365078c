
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
}

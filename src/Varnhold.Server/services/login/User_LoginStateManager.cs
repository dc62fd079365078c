namespace Varnhold.Server;

/// <summary>
/// Holds the one live login state of the process, plus the tier and affixes of the corrupted dungeon being
/// entered (those belong to the manager and survive a change of save). Asking for another save's state
/// replaces the live one.
/// </summary>
public partial class User_LoginStateManager : BaseClass<User_LoginStateManager>
{
    public const string Key_IsGetZaWu = "是否获取杂物";
    public const string Key_MinLevel = "获取装备的最低等级";
    public const string Key_MinPinJie = "获取装备的最低品阶";
    public const string Key_MinZhuangDeng = "获取装备的最低装等";
    public const string Key_FangAnOrder = "当前配置的方案序号";

    public static readonly IReadOnlyList<string> NeedLoadKeys =
        new[] { Key_IsGetZaWu, Key_MinLevel, Key_MinPinJie, Key_MinZhuangDeng, Key_FangAnOrder };

    // The live state (see Live) and the state that ZhaiLuUserSetCanShu last filled (see Filled); a state made fresh by
    // GetByUId or handed in holds no settings yet.
    private User_LoginState _live;
    private User_LoginState _filled;

    private User_LoginStateManager() { }

    public int CurrPinJie_WuRan { get; set; }
    public List<string> CurrCiZhui_WuRan { get; set; } = new();

    /// <summary>The live state when it is this save's; otherwise a fresh state for the save becomes live.</summary>
    public User_LoginState GetByUId(long uId)
    {
        if (Live != null && Live.UId == uId) return Live;
        Live = new User_LoginState { UId = uId };
        return Live;
    }

    /// <summary>The live state when it belongs to <paramref name="uId"/>; never creates or replaces one.</summary>
    public User_LoginState PeekByUId(long uId) => Live != null && Live.UId == uId ? Live : null;

    public bool AddOrUpdate(User_LoginState state)
    {
        if (state == null) return false;
        Live = state;
        return true;
    }

    public bool Remove(long uId)
    {
        if (Live == null || Live.UId != uId) return false;
        Live = null;
        return true;
    }

    public List<User_LoginState> GetAll() => Live == null ? new List<User_LoginState>() : new List<User_LoginState> { Live };

    public bool ContainsKey(long uId) => Live != null && Live.UId == uId;

    public int Count => Live == null ? 0 : 1;

    /// <summary>The live state belongs to <paramref name="uId"/> and its mirrored settings have been read into it.</summary>
    public bool IsFilledFromSettings(long uId) => Live != null && Live.UId == uId && ReferenceEquals(Filled, Live);

    public void Clear() => Live = null;

    /// <summary>Fills the save's state from its settings and its stored main character.</summary>
    public void ZhaiLuUserSetCanShu(long uId, bool isGetHuanCun)
    {
        var state = GetByUId(uId);
        Fill(state, uId, UserService.Instance.GetUserSetListAll(uId), StoredMainCharacter);
    }

    /// <summary>
    /// The same fill from the save's settings as <see cref="UserService.GetUserSetListAll"/> has just given them, with
    /// the main character found by <paramref name="mainCharacter"/> (the save's stored one): for the start-up bundle,
    /// which carries those settings and heroes too and reads each of them once.
    /// </summary>
    internal void ZhaiLuUserSetCanShu(long uId, List<User.UserSet> settings, Func<long, Hero.Hero_save> mainCharacter) =>
        Fill(GetByUId(uId), uId, settings, mainCharacter);

    /// <summary>
    /// The save's main character as stored (the first made, should there be two), or null: read along the save's
    /// main-character index, the one record rather than every hero of the save.
    /// </summary>
    internal static Hero.Hero_save StoredMainCharacter(long uId) =>
        LocalDB.SelectByIndex<Hero.Hero_save>(StoreIndexes.MainCharacter, uId, StoreIndexes.MainCharacter.KeyOf(uId, 1L)).FirstOrDefault();

    private void Fill(User_LoginState state, long uId, List<User.UserSet> all, Func<long, Hero.Hero_save> mainCharacter)
    {
        var mapped = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in all)
            if (row.UKey != null && NeedLoadKeys.Contains(row.UKey) && !mapped.ContainsKey(row.UKey))
                mapped[row.UKey] = row.UValue;

        state.UZhenYing = all.FirstOrDefault(x => x.UKey == "当前所在阵营")?.UValue ?? "";
        state.ULevel_max = UserService.Instance.GetMaxLevel();

        var zhuJue = mainCharacter(uId);
        if (zhuJue != null)
        {
            state.UHZhuJueId = zhuJue.Id;
            state.UHZhuJueName = zhuJue.HName;
        }

        state.isGetZaWu_getgoods = mapped.TryGetValue(Key_IsGetZaWu, out var zaWu) && zaWu == "是";
        state.min_level_getgoods = IntOrOne(mapped, Key_MinLevel);
        state.min_pinjie_getgoods = IntOrOne(mapped, Key_MinPinJie);
        state.min_zhuangdeng_getgoods = IntOrOne(mapped, Key_MinZhuangDeng);
        state.currFangAnOrder = IntOrOne(mapped, Key_FangAnOrder);
        Filled = state;
    }

    private static int IntOrOne(Dictionary<string, string> mapped, string key) =>
        mapped.TryGetValue(key, out var v) ? MyTool.TryConvertToInt(v) : 1;

    public void SetWuRanCiZhui(int pinJie, string ciTiaoStr)
    {
        CurrPinJie_WuRan = pinJie;
        CurrCiZhui_WuRan = string.IsNullOrEmpty(ciTiaoStr)
            ? new List<string>()
            : ciTiaoStr.Split(',').Where(s => s.Length > 0).ToList();
    }

    public void ClearWuRanCiZhui()
    {
        CurrPinJie_WuRan = 0;
        CurrCiZhui_WuRan = new List<string>();
    }
}

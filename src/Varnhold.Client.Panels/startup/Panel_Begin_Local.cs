using System.Collections;
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The save-slot list of the start-up scene: opens the database, lists the slots with their main characters and
/// locations, creates a slot, and enters one (prepare the save, load its start-up bundle, go to "Main").
/// Creating and entering need the privacy box ticked; it ticks itself once any save exists. Before the database
/// is opened the panel makes sure no other copy of the game uses the data folder and that the file is whole and
/// usable; otherwise it says so in its notice (Panel_Begin_Local.Notice.cs) and opens nothing. Only its own
/// buttons close it.
/// </summary>
public sealed partial class Panel_Begin_Local : Panel
{
    public const string ReadLabel = "本人已阅读并接受";
    public const string TarnKey = SessionState.TarnKey;
    public const string RegionKey = "当前所在区域";
    public const string BackupFailedText = "存档备份失败，本次未备份：";
    private const string NoFace = "Hero_Face/border_hero";

    public GameObject tran_content { get; private set; }
    public comToggle_duoxuan tog_read { get; private set; }

    /// <summary>The privacy box itself, the one toggle of <see cref="tog_read"/>.</summary>
    public UIToggle ReadBox { get; private set; }
    public UIButton btn_yinsizhengce { get; private set; }
    public UIButton btn_backups { get; private set; }
    public UIButton btn_quitgame { get; private set; }
    public GameObject tran_loading { get; private set; }
    public GameObject tran_kaichang { get; private set; }

    /// <summary>The start-up scene's opening image lying over the list for its first second; what the list tells waits for it.</summary>
    public GameObject OpeningImage { get; set; }

    /// <summary>The words on the loading cover while a save is entered.</summary>
    public UIText text_loading { get; private set; }

    /// <summary>The slot rows as the list shows them, the new-slot row last.</summary>
    public IReadOnlyList<one_localcundang_prefab> SlotRows =>
        tran_content.Children.Select(c => c.GetComponent<one_localcundang_prefab>()).Where(r => r != null).ToList();

    /// <summary>The naming-mode flag read at the last list build.</summary>
    public static bool isTarnModel { get; private set; }

    private IBeginServices Services => BeginServices.Current;

    protected override string Title => "选择存档";
    protected override bool Closable => false;
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        // the list on top, the privacy box under it: the first row stands where players (and the road tests) find it
        var login = UI.Column(body, "Image_login").Flex();
        tran_content = UI.Scroll(login).Flex().Content;
        var read = UI.Row(login, "comToggle_duoxuan");
        ReadBox = UI.Toggle(read, ReadLabel, "Toggle", UITheme.ReadBoxWidth);
        tog_read = read.AddComponent<comToggle_duoxuan>();
        var bar = UI.Row(body, "Image_bar", UITheme.ButtonHeight);
        btn_yinsizhengce = UI.SecondaryButton(bar, "隐私说明", "comButton_yinsizhengce");
        btn_backups = UI.SecondaryButton(bar, "存档备份", "comButton_backups");
        UI.Spacer(bar);
        btn_quitgame = UI.Button(bar, "退出游戏", "comButton_quitgame", UITheme.ButtonWidth, UITheme.Close);

        tran_loading = Cover(body, "Image_loading", new Rgba(248, 246, 240, 220));
        text_loading = UIFactory.Text(tran_loading, "comText", "正在进入存档……", UITheme.TitleSize, TextAlign.Center);
        tran_kaichang = Cover(body, "Image_kaichang", null);
        BuildNotice(body);
        tog_read.LoadToggleGroup_DuoXuan("", _ => { });
    }

    // A layer over the whole panel body, outside its column, hidden until wanted.
    private static GameObject Cover(GameObject body, string name, Rgba? colour)
    {
        var go = new GameObject(name, body).SetFill();
        UI.Element(go).IgnoreLayout = true;
        if (colour is Rgba c) UIFactory.Image(go, c);
        go.SetActive(false);
        return go;
    }

    /// <summary>Shows the list and starts opening the saves.</summary>
    public void LoadBegin() => Open();

    protected override void OnOpen()
    {
        tran_loading.SetActive(false);
        XiaoHuiAllChildObj_fromPool(tran_content);
        StartRoutine(InitDatabase());
        MyOnClick(btn_yinsizhengce, () => Panels.Open<Panel_YiSiZhengCe>(this));
        MyOnClick(btn_backups, () =>
        {
            TakeBackup();
            AfterBackup(() => Panels.Get<Panel_Begin_Backups>(this).LoadBackups());
        });
        MyOnClick(btn_quitgame, MyTool.QuitGame);
    }

    /// <summary>
    /// Claims the data folder, looks at the file, seeds (once), opens and prepares the database, builds the list in
    /// one database scope, and backs the file up once the list has been shown (<see cref="TakeBackup"/>). Every
    /// failure is logged and told in the window; none escapes.
    /// </summary>
    public IEnumerator InitDatabase()
    {
        HideNotice();
        var services = Services;
        if (services == null)
        {
            GameLog.Error("数据库初始化失败：没有可用的数据库服务");
            yield break;
        }
        if (!services.ClaimDataFolder(out string busy))
        {
            ShowBusyNotice(busy);
            yield break;
        }
        SaveFileReport report;
        try
        {
            report = services.CheckSaveFile();
        }
        catch (Exception e)
        {
            GameLog.Error("检查存档文件失败：" + e);
            ShowOpenFailure(AppPaths.DatabasePath, e);
            yield break;
        }
        if (report.IsNewer)
        {
            ShowNewerNotice(report);
            yield break;
        }
        if (report.IsDamaged || report.IsBlocked)
        {
            ShowDamagedNotice(report);
            yield break;
        }
        if (report.ChangedAtRest)
        {
            ShowChangedNotice(report);
            yield break;
        }
        if (!services.EnsureWorkingDatabase(out string copyError))
        {
            GameLog.Error("数据库拷贝失败：" + copyError);
            ShowOpenFailure(AppPaths.DatabasePath, reason: copyError);
            yield break;
        }
        try
        {
            services.OpenDatabase();
            services.RunInScope(LoadCunDangList);
        }
        catch (Exception e)
        {
            GameLog.Error("数据库初始化失败：" + e);
            ShowOpenFailure(AppPaths.DatabasePath, e);
            yield break;
        }
        if (tran_notice.ActiveSelf) yield break; // the list could not be read: its notice says why
        _backupDue = true;
        string opening = services.TakeOpeningNotice();
        if (!string.IsNullOrEmpty(opening)) ToastInTurn(opening, OpeningNoticeSeconds);
        yield return null; // the list is on screen first
        TakeBackup();
    }

    // The file opened and listed but not yet backed up.
    private bool _backupDue;

    // The copy of the file under way on its worker (null before it starts); its answer is told once, when it ends.
    private Task<string> _backup;
    private bool _backupTold;

    /// <summary>
    /// Starts the copy of the file just opened among the backups, the frame after the list first shows, or sooner when
    /// the player acts on the list first (every button that leads to a change takes it before anything is changed).
    /// The copy runs on a worker while the window keeps drawing; whatever uses the database next waits for it
    /// (<see cref="AfterBackup"/>). A failure is told in the window and leaves the list usable.
    /// </summary>
    private void TakeBackup()
    {
        if (!_backupDue) return;
        _backupDue = false;
        _backupTold = false;
        try
        {
            _backup = Services?.StartBackup();
        }
        catch (Exception e)
        {
            _backup = Task.FromException<string>(e);
        }
        if (_backup != null) StartRoutine(AfterBackupRoutine(null));
    }

    /// <summary>Runs <paramref name="then"/> once the backup under way has ended (at once when none is), its answer told first.</summary>
    private void AfterBackup(Action then)
    {
        if (_backup == null || _backup.IsCompleted)
        {
            TellBackup();
            then?.Invoke();
            return;
        }
        StartRoutine(AfterBackupRoutine(then));
    }

    private IEnumerator AfterBackupRoutine(Action then)
    {
        var running = _backup;
        while (running != null && !running.IsCompleted) yield return null;
        TellBackup();
        then?.Invoke();
    }

    private void TellBackup()
    {
        if (_backup == null || !_backup.IsCompleted || _backupTold) return;
        _backupTold = true;
        string failure;
        if (_backup.IsCompletedSuccessfully) failure = _backup.Result;
        else
        {
            var e = _backup.Exception?.GetBaseException() ?? new InvalidOperationException("备份时出错");
            GameLog.Exception("存档备份失败：" + e.Message, e);
            failure = FileFaults.IsFileFault(e) ? FileFaults.Describe(e, AppPaths.DatabasePath) : "备份时出错";
        }
        if (!string.IsNullOrEmpty(failure)) ToastInTurn(BackupFailedText + failure, BackupFailedSeconds);
    }

    public const float OpeningNoticeSeconds = 4f, BackupFailedSeconds = 3f;

    // What the opening of the list tells (the readying put off, the backup refused), each in the red toast for its
    // whole time, one after the other, once the opening image no longer lies over the list: one toast replaces the
    // one before it, and a toast under the opening image is never read.
    private readonly Queue<(string Text, float Seconds)> _toastsInTurn = new();
    private Routine _toasting;
    // when the toast told in turn last is through, in the engine's unscaled seconds
    private double _inTurnUntil = double.NegativeInfinity;

    private double Now => Engine.Time.UnscaledTimeAsDouble;

    private void ToastInTurn(string text, float seconds)
    {
        bool waits = _toasting is { IsRunning: true } || OpeningImage is { ActiveInHierarchy: true } || Now < _inTurnUntil;
        if (waits)
        {
            _toastsInTurn.Enqueue((text, seconds));
            if (_toasting is not { IsRunning: true }) _toasting = StartRoutine(ShowToastsInTurn());
            if (_toasting != null) return;
            // a list that cannot run a routine (not shown) tells at once
            _toastsInTurn.Clear();
        }
        ShowInTurn(text, seconds);
    }

    private void ShowInTurn(string text, float seconds)
    {
        OpenWaringForm(text, 0, seconds);
        _inTurnUntil = Now + seconds;
    }

    private IEnumerator ShowToastsInTurn()
    {
        yield return Wait.Until(() => OpeningImage is not { ActiveInHierarchy: true });
        while (_toastsInTurn.Count > 0)
        {
            yield return Wait.Until(() => Now >= _inTurnUntil);
            var (text, seconds) = _toastsInTurn.Dequeue();
            ShowInTurn(text, seconds);
        }
    }

    public void LoadCunDangList()
    {
        var services = Services;
        isTarnModel = CunDangManager.ApplyTarnModel();
        XiaoHuiAllChildObj_fromPool(tran_content);

        List<User_Login> slots;
        try
        {
            slots = services.ReadSlots() ?? new List<User_Login>();
            if (slots.Count > 0) tog_read?.SetCurrToggleValue(ReadLabel);
        }
        catch (Exception e)
        {
            // never an empty list for saves the file may hold: say why they cannot be listed
            GameLog.Exception("读取存档列表失败：" + e.Message, e);
            ShowListUnreadable(e);
            return;
        }
        slots = slots.OrderBy(s => s.UTime_create).ToList();

        List<SlotMainCharacter> heroes = new();
        List<User.UserSet> regions = new();
        bool heroesUnread = false;
        if (slots.Count > 0)
        {
            try
            {
                heroes = services.ReadMainCharacters() ?? new();
                regions = services.ReadCurrentRegionSettings() ?? new();
            }
            catch (Exception e)
            {
                GameLog.Exception("读取存档的主角失败：" + e.Message, e);
                heroesUnread = true;
            }
        }
        var heroBySave = new Dictionary<long, SlotMainCharacter>();
        foreach (var h in heroes) heroBySave.TryAdd(h.UId, h);
        var regionBySave = new Dictionary<long, string>();
        foreach (var r in regions) regionBySave.TryAdd(r.UId, r.UValue);

        _musicOnEntering.Clear();
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var row = NewRow();
            if (row == null) continue;
            string order = (i + 1).ToString(CultureInfo.InvariantCulture);
            long id = slot.Id;
            if (heroBySave.TryGetValue(slot.Id, out var hero))
            {
                var region = RegionOf(services, regionBySave, hero);
                row.Show(order, "Hero_Face/" + hero.HImg_face, "主角：<color=#930093>" + hero.HName + "</color> L<color=blue>"
                    + hero.HLevel.ToString(CultureInfo.InvariantCulture) + "</color>" + LocationText(services, region), "进 入");
                _musicOnEntering[id] = MusicAhead.OnEntering(region);
            }
            else
                row.Show(order, NoFace, heroesUnread ? "读不出这个存档的主角信息" : "还没创建角色", "进 入");
            MyOnClick(row.Enter, () => EnterSlot(id));
        }

        var last = NewRow();
        if (last == null) return;
        last.Show((slots.Count + 1).ToString(CultureInfo.InvariantCulture), NoFace, "还没创建存档", "创 建");
        MyOnClick(last.Enter, CreateSlot);
    }

    // A slot row from the pool, at the end of the list.
    private one_localcundang_prefab NewRow() =>
        CreateGameObj_fromPool(one_localcundang_prefab.Path, tran_content)?.GetComponent<one_localcundang_prefab>();

    // the area a save is entered in; null when it cannot be told
    private static Map.QuYu RegionOf(IBeginServices services, Dictionary<long, string> regionBySave, SlotMainCharacter hero)
    {
        if (regionBySave.TryGetValue(hero.UId, out var regionName)) regionName = services.RegionOnEntering(hero, regionName);
        return string.IsNullOrEmpty(regionName) ? null : services.FindRegion(regionName);
    }

    private static string LocationText(IBeginServices services, Map.QuYu region)
    {
        if (region == null) return "\n位置：获取不到";
        string map = region.QMapName ?? "", name = region.QName ?? "";
        if (!isTarnModel)
        {
            if (services.MapNameConversions != null && services.MapNameConversions.TryGetValue(map, out var m)) map = m;
            if (services.RegionNameConversions != null && services.RegionNameConversions.TryGetValue(name, out var q)) name = q;
        }
        return "\n位置：<color=#005757>" + map + "</color> - <color=#5B4B00>" + name + "</color>";
    }

    private bool PrivacyAccepted()
    {
        if (tog_read != null && tog_read.GetCurrToggleValue() == ReadLabel) return true;
        OpenWaringForm("请先勾选本人已阅读并接受隐私说明", 0, 1.5f);
        return false;
    }

    private void CreateSlot()
    {
        if (!PrivacyAccepted()) return;
        TakeBackup();
        OpenSureForm("确定要<color=blue>创建一个新的存档</color>吗？", yes =>
        {
            if (yes) AfterBackup(InsertNewSlot);
        }, "操作确认");
    }

    private void InsertNewSlot()
    {
        var services = Services;
        var slot = new User_Login
        {
            Id = MyTool.CreateNewId(),
            USheBeiNo = services.DeviceNumber(),
            UTime_create = GameClock.Now,
        };
        bool ok;
        string why = "";
        try { ok = services.InsertSlot(slot); }
        catch (Exception e)
        {
            GameLog.Error("创建存档出错：" + e);
            why = FileFaults.IsFileFault(e) ? FileFaults.Describe(e, AppPaths.DatabasePath) : "";
            ok = false;
        }
        if (!ok)
        {
            OpenWaringForm("创建新用户失败！" + why, 0, why.Length > 0 ? 4f : 1.5f);
            return;
        }
        OpenWaringForm("创建新存档成功！", 2, 1.5f);
        services.RunInScope(LoadCunDangList);
    }

    // the track each listed save's area plays once it is entered
    private readonly Dictionary<long, string> _musicOnEntering = new();

    private void EnterSlot(long id)
    {
        if (!PrivacyAccepted()) return;
        // the first music is made while the save is entered, not after
        if (_musicOnEntering.TryGetValue(id, out var music) && music != null) AudioManager.RenderAhead([music]);
        TakeBackup();
        StartRoutine(EnterBehindCover(id));
    }

    // The loading image of the list goes too: a failed start leaves the player on a usable list.
    private void Fail(string message)
    {
        CloseLoadingForm();
        tran_loading?.SetActive(false);
        OpenWaringForm(message, 0, 1.5f);
    }

    public void OpenLoadingForm_self()
    {
        tran_loading?.SetActive(true);
        SimpleTimer.Delay(CloseLoadingForm_self, 5f, this);
    }

    public void CloseLoadingForm_self() => tran_loading?.SetActive(false);
    public void CloseKaiChangForm() => tran_kaichang?.SetActive(false);
}

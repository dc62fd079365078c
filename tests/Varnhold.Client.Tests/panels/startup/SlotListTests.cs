/*
 * Drives the begin scene's save list, from the first launch to entering a save, with FakeServices
 * set as BeginServices.Current so that a test decides what the services answer. A test fills the
 * fake's fields first, then calls Start, which loads the scene and lets the panel read them. What
 * the panel did is told by the fake's counters and lists, what the player sees by the rows, the
 * notice and the toast. Waiting is done by running frames, thirty to the second, so a check often
 * depends on exactly how many have run.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

/// <summary>
/// The collection keeps xUnit from running these tests beside others that share it. That is needed
/// because they change static state: BeginServices.Current, LocalDB, SaveContext and the session's
/// mode.
/// </summary>
[Collection(ClientDatabase.Name)]
public class SlotListTests : IDisposable
{
    /// <summary>Slots and saves in memory, with a small region table.</summary>
    private sealed class FakeServices : IBeginServices
    {
        public List<User_Login> Slots = new();
        public List<Hero.Hero_save> Heroes = new();
        public List<User.UserSet> Regions = new();
        /// <summary>
        /// Makes InsertSlot answer false and leave Slots untouched.
        /// </summary>
        public bool FailInsert;
        /// <summary>
        /// The ids given to PrepareSave, in order. An empty list shows that entering hasn't reached
        /// the save yet.
        /// </summary>
        public List<long> Prepared = new();

        /// <summary>
        /// Null lets the data folder be claimed; a text refuses the claim and is the message shown.
        /// </summary>
        public string Busy;
        /// <summary>
        /// Null stands for a sound file. Keeping the file and restoring a backup both set it back
        /// to null, so the panel's next check passes and the list opens.
        /// </summary>
        public SaveFileReport Report;
        public bool FailOpen;
        public int Opened, BackedUp;

        public List<SaveBackupInfo> BackupList = new();
        public List<string> Restored = new(), Deleted = new();
        public int Kept;
        /// <summary>
        /// When set, ReadStartBundle fails before PrepareSave runs, so Prepared stays empty.
        /// </summary>
        public Exception EnterFault;

        /// <summary>
        /// The fault comes back inside the task and isn't thrown at the call, as a failing read on
        /// a worker would. Without a fault the real StartBundleRoad is used, so the outcome depends
        /// on what the test put into LocalDB and LocalServer.
        /// </summary>
        public Task<(DataGroup Bundle, string Refusal)> ReadStartBundle(long uId)
        {
            if (EnterFault != null) return Task.FromException<(DataGroup, string)>(EnterFault);
            PrepareSave(uId);
            return Task.FromResult(StartBundleRoad.Read(StartBundleRoad.Request()));
        }

        /// <summary>
        /// Only counts the call and clears the report; no file is touched.
        /// </summary>
        public string KeepChangedFile()
        {
            Kept++;
            Report = null;
            return "";
        }

        /// <summary>
        /// Hands out a copy, so a later DeleteBackup doesn't change a list the panel already holds;
        /// the panel has to ask again to see the row gone.
        /// </summary>
        public List<SaveBackupInfo> Backups() => BackupList.ToList();
        /// <summary>
        /// Records the chosen path and clears the report, which makes the next CheckSaveFile answer
        /// Sound. The returned path is fixed and no file is moved.
        /// </summary>
        public string RestoreBackup(string backupPath)
        {
            Restored.Add(backupPath);
            Report = null;
            return "/数据/Varnhold3-damaged-20261201-120000.db";
        }
        public string DeleteBackup(string backupPath)
        {
            Deleted.Add(backupPath);
            BackupList.RemoveAll(b => b.Path == backupPath);
            return "";
        }

        public bool ClaimDataFolder(out string message) { message = Busy ?? ""; return Busy == null; }
        public SaveFileReport CheckSaveFile() => Report ?? new SaveFileReport { State = SaveFileState.Sound };
        public string WriteBackup()
        {
            BackedUp++;
            return "";
        }
        // when set, the backup runs until the test ends it, as a large file's copy on its worker does
        public TaskCompletionSource<string> SlowBackup;
        /// <summary>
        /// BackedUp rises by one on either branch, and at the start of the backup, not its end. A
        /// count of 1 therefore says nothing about whether a slow copy has finished.
        /// </summary>
        public Task<string> StartBackup()
        {
            if (SlowBackup == null) return Task.FromResult(WriteBackup());
            BackedUp++;
            return SlowBackup.Task;
        }
        public bool EnsureWorkingDatabase(out string error) { error = ""; return true; }
        /// <summary>
        /// Throws before counting, so Opened holds successful openings only.
        /// </summary>
        public void OpenDatabase()
        {
            if (FailOpen) throw new LiteDB.LiteException(0, "Invalid database file");
            Opened++;
        }
        /// <summary>
        /// No database scope is opened; the action runs at once on the caller's thread.
        /// </summary>
        public void RunInScope(Action action) => action();
        public Exception ReadFault;
        /// <summary>
        /// ReadFault makes the listing fail after the file was opened, a later stage than FailOpen.
        /// Otherwise a copy of Slots is returned, in the order they were added.
        /// </summary>
        public List<User_Login> ReadSlots() => ReadFault != null ? throw ReadFault : Slots.ToList();
        public string OpeningNotice = "";
        /// <summary>
        /// Empties the notice as it hands it over, so a second call finds nothing to tell.
        /// </summary>
        public string TakeOpeningNotice()
        {
            string notice = OpeningNotice;
            OpeningNotice = "";
            return notice;
        }
        /// <summary>
        /// Keeps heroes with HIsZhuJue of 1. A save that has only followers gets no entry, and its
        /// row reads 还没创建角色.
        /// </summary>
        public List<SlotMainCharacter> ReadMainCharacters() => Heroes.Where(h => h.HIsZhuJue == 1)
            .Select(h => new SlotMainCharacter { UId = h.UId, HName = h.HName, HImg_face = h.HImg_face, HLevel = h.HLevel }).ToList();
        public List<User.UserSet> ReadCurrentRegionSettings() => Regions.ToList();
        public bool InsertSlot(User_Login slot) { if (FailInsert) return false; Slots.Add(slot); return true; }
        /// <summary>
        /// Knows a single town; null for any other name is what leads to 位置：获取不到 in a row.
        /// </summary>
        public Map.QuYu FindRegion(string name) => name == "闪金镇" ? new Map.QuYu { QName = "闪金镇", QMapName = "艾尔文森林" } : null;
        public Dictionary<long, string> SentHome = new();
        /// <summary>
        /// Answers the stored region unless SentHome names another town for that save, as for a
        /// fallen main character.
        /// </summary>
        public string RegionOnEntering(SlotMainCharacter hero, string stored) => SentHome.TryGetValue(hero.UId, out var town) ? town : stored;
        /// <summary>
        /// The names shown in place of the stored ones: 艾尔文森林 is drawn as 晨光森林 until the Tarn mode
        /// setting is on.
        /// </summary>
        public IReadOnlyDictionary<string, string> MapNameConversions { get; } = new Dictionary<string, string> { ["艾尔文森林"] = "晨光森林" };
        public IReadOnlyDictionary<string, string> RegionNameConversions { get; } = new Dictionary<string, string> { ["闪金镇"] = "金辉镇" };
        public string DeviceNumber() => "0123456789ABCDEF";
        public void PrepareSave(long uId) => Prepared.Add(uId);
        /// <summary>
        /// Does nothing, so a test that needs SaveContext.CurrentUId has to set it and put it back
        /// itself.
        /// </summary>
        public void SetCurrentSave(long uId) { }
        public bool FailApply { get; set; }
        /// <summary>
        /// Fails only on request, to act out a bundle that was read well but can't be taken into
        /// the cache.
        /// </summary>
        public void ApplyStartBundle(DataGroup bundle) { if (FailApply) throw new InvalidOperationException("缓存写入失败"); }
        public void EnsureIndexes() { }
    }

    private readonly UiFixture _ui = new();
    private readonly FakeServices _db = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the services that were
    /// in place before the fake replaced them.
    /// </summary>
    private readonly IBeginServices _saved = BeginServices.Current;

    /// <summary>
    /// The fake must be set before a test loads the scene, since the panel asks the services as it
    /// starts.
    /// </summary>
    public SlotListTests()
    {
        BeginServices.Current = _db;
        BeginScene.Register(_ui.Engine);
    }

    /// <summary>
    /// Puts the shared state back, so that neither the fake nor the Tarn mode switched on by one
    /// test reaches the next.
    /// </summary>
    public void Dispose()
    {
        BeginServices.Current = _saved;
        SessionState.isTarnModel = false;
        _ui.Dispose();
    }

    // the scene's two panels; every control below is reached through their typed members
    private Panel_Begin_Local Panel => _ui.Engine.Scenes.Find("Canvas/Panel_Begin_Local").GetComponent<Panel_Begin_Local>();
    private Panel_Begin Begin => _ui.Engine.Scenes.Find("Canvas/Panel_Begin").GetComponent<Panel_Begin>();
    /// <summary>
    /// The yes/no dialog shared by creating, restoring and deleting. It is found in the scene on
    /// each access, so tests that use it repeatedly keep it in a local.
    /// </summary>
    private Panel_sureForm Sure => Panels.Find<Panel_sureForm>(Panel);

    private GameObject List => Panel.tran_content;

    /// <summary>
    /// Order and text of the rows as drawn. The row for a new save always counts too, so one stored
    /// save gives two rows.
    /// </summary>
    private List<(string Order, string Text)> Rows() => Panel.SlotRows.Select(r => (r.Order.Text, r.Text.Text)).ToList();

    private UIToggle Box => Panel.ReadBox;
    private string Toast => _ui.Engine.Scenes.Find("Canvas/Image_Waring").GetComponent<Image_Waring>().ShownText;

    /// <summary>
    /// Runs one frame only. The file has been checked and the list drawn by then, but the backup
    /// hasn't started: it takes one more frame.
    /// </summary>
    private void Start()
    {
        _ui.Engine.Scenes.LoadScene(BeginScene.Name);
        _ui.Frames(1);
    }

    /// <summary>
    /// Stands for a click on the row's enter control. On a stored save it enters, on the last row
    /// it asks to create one.
    /// </summary>
    private void Tap(one_localcundang_prefab row) => row.Enter.Press();

    [Fact]
    public void A_first_launch_shows_one_new_slot_row_with_the_box_unticked_and_the_opening_image_for_one_second()
    {
        Start();
        Assert.Equal(new[] { ("1", "还没创建存档") }, Rows());
        Assert.False(Box.IsOn);
        var opening = Begin.tran_kaichang;
        Assert.True(opening.ActiveSelf);
        // Start has already run one frame, so the image is still up after 30 frames in all and
        // goes with the next.
        _ui.Frames(29);
        Assert.True(opening.ActiveSelf);
        _ui.Frames(1);
        Assert.False(opening.ActiveSelf);
    }

    /// <summary>
    /// The panel shown in place of the list when the saves can't be opened; it is inactive while
    /// the list is usable.
    /// </summary>
    private GameObject Notice => Panel.Notice;

    /// <summary>
    /// The state name picks which service is made to fail; a null notice means the list must open
    /// as usual. The last value is the number of backups expected, since a file that wasn't opened
    /// must not be backed up.
    /// </summary>
    [Theory]
    [InlineData("busy", "游戏已经在运行", 0)]
    [InlineData("damaged", "存档文件已损坏", 0)]
    [InlineData("blocked", "没有读取权限：/数据/Varnhold3.db", 0)]
    [InlineData("open fails", "存档文件无法打开", 0)]
    [InlineData("sound", null, 1)]
    public void Saves_that_cannot_be_opened_get_a_notice_instead_of_a_list_and_nothing_escapes_the_start(string state, string notice, int backups)
    {
        // Present in every case, so an empty list below means the panel held the save back, not
        // that there was none.
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        if (state == "busy") _db.Busy = Varnhold.Core.DataFolderLock.BusyMessage("/数据");
        if (state == "damaged") _db.Report = new SaveFileReport { State = SaveFileState.Damaged, Path = "/数据/Varnhold3.db" };
        if (state == "blocked") _db.Report = new SaveFileReport { State = SaveFileState.Blocked, Path = "/数据/Varnhold3.db", Problem = "没有读取权限：/数据/Varnhold3.db" };
        _db.FailOpen = state == "open fails";

        Start();

        Assert.Equal(notice != null, Notice.ActiveSelf);
        if (notice != null)
        {
            Assert.Contains(notice, Panel.NoticeText.Text);
            Assert.Empty(Rows());
        }
        else Assert.Equal(2, Rows().Count);
        // Busy, damaged and blocked stop before the database is opened, and a failed opening isn't
        // counted, which leaves 1 for the sound file alone.
        Assert.Equal(state == "sound" ? 1 : 0, _db.Opened);
        // the backup waits until the list has been on screen
        Assert.Equal(0, _db.BackedUp);
        _ui.Frames(1);
        Assert.Equal(backups, _db.BackedUp);
        // A fresh start is offered where the file itself is the trouble, not where another running
        // game holds the folder or the opening failed.
        Assert.Equal(state is "damaged" or "blocked", Panel.AfreshButton.GameObject.ActiveInHierarchy);
        // a cause the player can mend gets a second look without a restart
        Assert.Equal(state is "blocked" or "open fails", Panel.RetryButton.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Slots_are_numbered_oldest_first_with_their_main_character_and_location()
    {
        // The slots are added as 30, 10, 20 with creation times 3, 1 and 2 hours after t0, so the
        // rows match neither the order of adding nor its reverse.
        var t0 = new DateTime(2026, 1, 1, 8, 0, 0);
        _db.Slots.Add(new User_Login { Id = 30, UTime_create = t0.AddHours(3) });
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = t0.AddHours(1) });
        _db.Slots.Add(new User_Login { Id = 20, UTime_create = t0.AddHours(2) });
        _db.Heroes.Add(new Hero.Hero_save { UId = 10, HIsZhuJue = 1, HName = "艾琳", HLevel = 12, HImg_face = "人类女" });
        _db.Heroes.Add(new Hero.Hero_save { UId = 20, HIsZhuJue = 1, HName = "格罗姆", HLevel = 5 });
        // This save has a hero but no main character, so its row must read as if no character had
        // been created.
        _db.Heroes.Add(new Hero.Hero_save { UId = 30, HIsZhuJue = 0, HName = "随从" });
        _db.Regions.Add(new User.UserSet { UId = 10, UKey = "当前所在区域", UValue = "闪金镇" });
        // FindRegion answers null for this name, so the row says the location can't be told
        // instead of showing the raw text.
        _db.Regions.Add(new User.UserSet { UId = 20, UKey = "当前所在区域", UValue = "无名之地" });
        Start();
        Assert.Equal(new[]
        {
            ("1", "主角：<color=#930093>艾琳</color> L<color=blue>12</color>\n位置：<color=#005757>晨光森林</color> - <color=#5B4B00>金辉镇</color>"),
            ("2", "主角：<color=#930093>格罗姆</color> L<color=blue>5</color>\n位置：获取不到"),
            ("3", "还没创建角色"),
            ("4", "还没创建存档"),
        }, Rows());
        // With saves already in the list the box starts ticked, unlike on a first launch.
        Assert.True(Box.IsOn);

        // a save whose main character fell in the wild shows the town entering puts the player in
        _db.SentHome[20] = "闪金镇";
        Panel.LoadCunDangList();
        Assert.Equal("主角：<color=#930093>格罗姆</color> L<color=blue>5</color>\n位置：<color=#005757>晨光森林</color> - <color=#5B4B00>金辉镇</color>", Rows()[1].Text);

        // The mode is read from the stored setting when the list is loaded, so the call below has
        // to follow it. The row then shows the stored map name, not the converted one.
        Varnhold.Core.MyTool.SaveStringValue("是否是Tarn模式", "是");
        Panel.LoadCunDangList();
        Assert.Contains("<color=#005757>艾尔文森林</color>", Rows()[0].Text);
        // After three loads there are still four children: three saves and the row for a new one.
        // Loading replaces the old rows and doesn't add to them.
        Assert.Equal(4, List.ChildCount);
    }

    [Fact]
    public void Rows_read_from_the_store_show_the_main_character_the_town_a_fallen_one_goes_back_to_and_an_empty_slot()
    {
        // The scene starts on the fake, and the real store and services take over afterwards.
        // LoadCunDangList then reads everything again through them.
        Start();
        LocalDB.Initialize(Varnhold.Foundation.AppPaths.DatabaseFileName);
        try
        {
            var t0 = new DateTime(2026, 1, 1, 8, 0, 0);
            // Inserted as 3, 1, 2, each created uId hours after t0, so the rows must come out as
            // 1, 2, 3.
            foreach (long uId in new long[] { 3, 1, 2 }) LocalDB.Insert(new User_Login { Id = uId, UTime_create = t0.AddHours(uId) });
            LocalDB.Insert(new Hero.Hero_save { Id = 10, UId = 1, HIsZhuJue = 1, HName = "艾琳", HLevel = 12, HImg_face = "人类女", HSort = "人类" });
            LocalDB.Insert(new Hero.Hero_save { Id = 20, UId = 2, HIsZhuJue = 1, HName = "格罗姆", HLevel = 5, HImg_face = "兽人男", HSort = "兽人", HIsSiWang = 1 });
            // A follower of level 30 beside a main character of level 5: picking the highest level
            // or the last hero read would show the wrong one.
            LocalDB.Insert(new Hero.Hero_save { Id = 21, UId = 2, HIsZhuJue = 0, HName = "随从", HLevel = 30 });
            LocalDB.Insert(new Hero.Hero_save { Id = 30, UId = 3, HIsZhuJue = 0, HName = "俘虏", HLevel = 9 });
            // Both main characters were last in the same mine. Any difference in the towns shown
            // therefore comes from HIsSiWang on the second one.
            foreach (long uId in new long[] { 1, 2 })
                LocalDB.Insert(new User.UserSet { Id = uId * 10 + 1, UId = uId, UKey = Panel_Begin_Local.RegionKey, UValue = "玉石矿洞" });

            // Needs no undoing here, because Dispose restores the services whatever was set in
            // between.
            BeginServices.Current = new Varnhold.App.LocalBeginServices(null);
            Panel.LoadCunDangList();
            // the fallen orc's row names the town entering puts him in, not the mine he fell in
            Assert.Equal(new[]
            {
                ("1", "主角：<color=#930093>艾琳</color> L<color=blue>12</color>\n位置：<color=#005757>曙光森林</color> - <color=#5B4B00>翠石矿洞</color>"),
                ("2", "主角：<color=#930093>格罗姆</color> L<color=blue>5</color>\n位置：<color=#005757>杜隆塔尔</color> - <color=#5B4B00>奥格索尔</color>"),
                ("3", "还没创建角色"),
                ("4", "还没创建存档"),
            }, Rows());
            // A save without a main character and the row for a new save both fall back to the
            // same border picture.
            Assert.Equal(new[] { "Hero_Face/人类女", "Hero_Face/兽人男", "Hero_Face/border_hero", "Hero_Face/border_hero" },
                Panel.SlotRows.Select(r => r.Face.Sprite));
        }
        finally
        {
            // In a finally block, so that a failed check doesn't leave the store open for the next
            // test.
            LocalDB.Close();
        }
    }

    [Fact]
    public void Creating_needs_the_privacy_box_then_a_yes_and_adds_an_empty_save()
    {
        Start();
        var dialog = Sure;
        // The box is unticked, so the tap ends in a toast and the dialog never opens.
        Tap(Panel.SlotRows[0]);
        Assert.Equal("<color=red>请先勾选本人已阅读并接受隐私说明</color>", Toast);
        Assert.False(dialog.GameObject.ActiveSelf);

        Box.IsOn = true;
        _ui.Frames(13);
        Tap(Panel.SlotRows[0]);
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal("确定要<color=blue>创建一个新的存档</color>吗？", dialog.ShownText);
        dialog.Yes.Press();

        Assert.Equal("<color=blue>创建新存档成功！</color>", Toast);
        // The new save becomes row 1, without a character, and the row for creating another moves
        // on to 2.
        Assert.Equal(new[] { ("1", "还没创建角色"), ("2", "还没创建存档") }, Rows());
        var slot = Assert.Single(_db.Slots);
        Assert.Equal("0123456789ABCDEF", slot.USheBeiNo);
        Assert.True(slot.Id > 0);
    }

    [Fact]
    public void A_failed_insert_says_so_and_leaves_the_list_alone()
    {
        _db.FailInsert = true;
        // FailInsert is read when the player says yes, so the start and the dialog go as usual and
        // only the last step fails.
        Start();
        Box.IsOn = true;
        Tap(Panel.SlotRows[0]);
        Sure.Yes.Press();
        Assert.Equal("<color=red>创建新用户失败！</color>", Toast);
        Assert.Single(Rows());
    }

    [Fact]
    public void Entering_prepares_the_save_and_a_refused_start_route_is_shown_with_the_list_usable()
    {
        _db.Slots.Add(new User_Login { Id = 77, UTime_create = DateTime.Now });
        // The start route reads this store, in which the test puts no user 77, so the route
        // refuses the save.
        Varnhold.Store.LocalDB.Initialize();
        // Work posted to the main thread waits in the dispatcher until it is drained. Without this
        // hook the answer to entering would never reach the panel, however many frames ran.
        _ui.Engine.AddFrameHook(() => Varnhold.Core.Road.MainThreadDispatcher.Instance().Drain());
        Start();
        Tap(Panel.SlotRows[0]);
        // entering at once takes the backup of the file as it was opened first
        Assert.Equal(1, _db.BackedUp);
        // the cover is drawn first, with nothing of the save touched yet
        Assert.True(Panel.tran_loading.ActiveSelf);
        Assert.Empty(_db.Prepared);
        _ui.Frames(2);
        // PrepareSave ran within these two frames, after the cover had been drawn, and the refusal
        // that followed took the cover away again.
        Assert.Equal(new long[] { 77 }, _db.Prepared);
        Assert.StartsWith("<color=red>", Toast);
        Assert.False(_ui.Engine.Scenes.Find("Canvas/Panel_Loading").ActiveSelf);
        Assert.False(Panel.tran_loading.ActiveSelf);
    }

    [Fact]
    public void Entering_has_the_track_of_the_saves_area_made_from_the_click_on()
    {
        // Save 20 is created an hour after save 10, so row 0 is the one in 闪金镇 and row 1 the one
        // whose region FindRegion doesn't know.
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        _db.Slots.Add(new User_Login { Id = 20, UTime_create = DateTime.Now.AddHours(1) });
        _db.Heroes.Add(new Hero.Hero_save { UId = 10, HIsZhuJue = 1, HName = "艾琳", HLevel = 12 });
        _db.Heroes.Add(new Hero.Hero_save { UId = 20, HIsZhuJue = 1, HName = "格罗姆", HLevel = 5 });
        _db.Regions.Add(new User.UserSet { UId = 10, UKey = "当前所在区域", UValue = "闪金镇" });
        _db.Regions.Add(new User.UserSet { UId = 20, UKey = "当前所在区域", UValue = "无名之地" });
        Varnhold.Store.LocalDB.Initialize();
        _ui.Engine.AddFrameHook(() => Varnhold.Core.Road.MainThreadDispatcher.Instance().Drain());
        Start();
        // The fixture plays no sound; its backend keeps the names of the tracks asked for in Kept,
        // which may be null before the first.
        var audio = (SilentAudio)_ui.Engine.Audio.Backend;
        // the list itself has no music and names none ahead
        Assert.DoesNotContain("BG_艾尔文森林", audio.Kept ?? []);
        // a save whose area cannot be told names nothing
        Tap(Panel.SlotRows[1]);
        Assert.DoesNotContain("BG_艾尔文森林", audio.Kept ?? []);
        _ui.Frames(2);
        // the save in the forest's town: its map's music is asked for with the click, before the save is entered
        Tap(Panel.SlotRows[0]);
        Assert.Contains("BG_艾尔文森林", audio.Kept);
        // No frame has run since the second tap, so the music was asked for by the click itself
        // and not by the entering that follows.
        Assert.DoesNotContain(10L, _db.Prepared);
    }

    [Fact]
    public void Entering_on_a_full_disk_says_so_in_one_plain_sentence_and_leaves_the_list_usable()
    {
        _db.Slots.Add(new User_Login { Id = 77, UTime_create = DateTime.Now });
        // The message names a log file inside the folder, while the toast must show the folder
        // alone and none of the system's English text.
        _db.EnterFault = new IOException("No space left on device : '/数据/Varnhold3-log.db'", 28);
        Start();
        Tap(Panel.SlotRows[0]);
        _ui.Frames(3);

        Assert.Equal("<color=red>进入存档失败。磁盘空间不足：/数据\n请清理出一些磁盘空间后再试。</color>", Toast);
        Assert.False(_ui.Engine.Scenes.Find("Canvas/Panel_Loading").ActiveSelf);
        Assert.False(Panel.tran_loading.ActiveSelf);
        // The stored save and the row for a new one are still there, so the player can try again.
        Assert.Equal(2, Rows().Count);
    }

    [Fact]
    public void While_the_backup_copies_the_file_the_list_draws_and_entering_and_the_backups_wait_for_it()
    {
        _db.Slots.Add(new User_Login { Id = 77, UTime_create = DateTime.Now });
        // Stays unfinished until SetResult below, which lets the test hold the copy open for as
        // many frames as it likes.
        _db.SlowBackup = new TaskCompletionSource<string>();
        Varnhold.Store.LocalDB.Initialize();
        _ui.Engine.AddFrameHook(() => Varnhold.Core.Road.MainThreadDispatcher.Instance().Drain());
        Start();
        _ui.Frames(3);
        Assert.Equal(1, _db.BackedUp);
        // Asks for the backups and for entering while the copy runs. Neither request may be lost:
        // both have to go through once it ends.
        Box.IsOn = true;
        Panel.btn_backups.Press();
        Tap(Panel.SlotRows[0]);
        _ui.Frames(5);
        // nothing touched the save or opened the backups while the copy ran; entering waits behind its cover
        Assert.Empty(_db.Prepared);
        Assert.True(_ui.Engine.Scenes.Find("Canvas/Panel_Begin_Local/Canvas/Image_content/Image_loading").ActiveSelf);
        // The backups panel doesn't exist at all yet, so the scene is searched by path here.
        Assert.Null(_ui.Engine.Scenes.Find("Canvas/Panel_Begin_Backups"));
        _db.SlowBackup.SetResult("");
        _ui.Frames(3);
        Assert.Equal(new long[] { 77 }, _db.Prepared);
        Assert.NotNull(_ui.Engine.Scenes.Find("Canvas/Panel_Begin_Backups"));
        // Entering waited for the copy that was already running and didn't start a second one.
        Assert.Equal(1, _db.BackedUp);
    }

    [Fact]
    public void A_backup_that_fails_on_its_worker_is_told_when_it_ends_and_the_list_stays_usable()
    {
        _db.Slots.Add(new User_Login { Id = 77, UTime_create = DateTime.Now });
        _db.SlowBackup = new TaskCompletionSource<string>();
        Start();
        _ui.Frames(3);
        // Fails the task as a worker would, so the panel learns of it from the task and not from
        // an exception thrown at the call.
        _db.SlowBackup.SetException(new IOException("No space left on device"));
        // told once the copy has ended and the opening image no longer lies over the list
        Assert.True(_ui.Host.RunUntil(() => Toast.Contains("备份", StringComparison.Ordinal), 60));
        Assert.Equal(2, Rows().Count);
    }

    [Fact]
    public void A_start_bundle_that_cannot_be_taken_in_leaves_the_list_usable_instead_of_a_loading_cover()
    {
        _db.Slots.Add(new User_Login { Id = 77, UTime_create = DateTime.Now });
        // Lets the bundle be read and fails only when it is applied, a later step than the refusal
        // by the start route tested above.
        _db.FailApply = true;
        Varnhold.Store.LocalDB.Initialize();
        Varnhold.Store.LocalDB.Insert(new User_Login { Id = 77 });
        Varnhold.Store.LocalServer.Register<ClientState.UserController>();
        // Answers the start route with success and an empty DataGroup, so nothing but
        // ApplyStartBundle can stop the entering.
        ClientState.UserController.ReadChuShi = _ => ResultJson.Success(Varnhold.Core.MyTool.ToJSON(new DataGroup()), "");
        Varnhold.Core.SaveContext.CurrentUId = 77; // what entering the slot does; this test's services leave it
        try
        {
            _ui.Engine.AddFrameHook(() => Varnhold.Core.Road.MainThreadDispatcher.Instance().Drain());
            Start();
            Tap(Panel.SlotRows[0]);
            _ui.Frames(2);
            Assert.Equal("<color=red>读取数据包失败！</color>", Toast);
            Assert.False(_ui.Engine.Scenes.Find("Canvas/Panel_Loading").ActiveSelf);
            Assert.False(Panel.tran_loading.ActiveSelf);
            // The player sees a plain sentence; the exception's own text goes to the log, where a
            // maintainer can find the cause.
            Assert.Contains(_ui.Log, l => l.Contains("缓存写入失败", StringComparison.Ordinal));
        }
        finally
        {
            // Both are static and would outlast this test, so they are put back even when a check
            // fails.
            ClientState.UserController.Reset();
            Varnhold.Core.SaveContext.CurrentUId = 0;
        }
    }
    /// <summary>
    /// Builds a backup taken on one fixed day at the given hour, with a matching digest. A null
    /// name makes a save without a main character. Newest and OnlyCopyOf are left unset, so tests
    /// about those build their record themselves.
    /// </summary>
    private static SaveBackupInfo Backup(string path, int hour, SaveFileState state, params (long Id, string Name, int Level)[] saves) => new()
    {
        Path = path, TakenAt = new DateTime(2026, 12, 1, hour, 0, 0), State = state, Digest = SaveFileDigestState.Matches,
        Saves = saves.Select(x => new SaveBackupSave { Id = x.Id, MainCharacter = x.Name, Level = x.Level }).ToList(),
    };

    [Theory]
    [InlineData(true, "磁盘空间不足：/数据")]     // the disk under the file refused the read
    [InlineData(false, "详细原因已写入日志")]     // the database's own error
    public void Saves_that_cannot_be_listed_get_a_notice_saying_why_never_an_empty_list(bool fileFault, string why)
    {
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        // The file opens well in both cases and the failure comes from reading the slots. An empty
        // list would tell the player the saves were gone, which is why a notice must appear.
        _db.ReadFault = fileFault ? new IOException("No space left on device : '/数据/Varnhold3-log.db'", 28) : new LiteDB.LiteException(0, "Invalid page");
        Start();
        _ui.Frames(1);

        Assert.True(Notice.ActiveSelf);
        string text = Panel.NoticeText.Text;
        Assert.Contains("读不出存档列表，存档文件没有改动", text);
        Assert.Contains(why, text);
        Assert.DoesNotContain("No space", text);
        Assert.Empty(Rows());
        Assert.True(Panel.RetryButton.GameObject.ActiveInHierarchy);
        // A frame has passed since Start, enough for the backup after a good listing, so 0 shows
        // that a failed reading holds it back.
        Assert.Equal(0, _db.BackedUp);

        _db.ReadFault = null; // mended: a second look lists the save
        Panel.RetryButton.Press();
        _ui.Frames(1);
        Assert.False(Notice.ActiveSelf);
        Assert.Equal(2, Rows().Count);
    }

    [Fact]
    public void What_the_opening_of_the_file_left_undone_is_told_once_over_the_list()
    {
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        _db.OpeningNotice = "存档整理没有完成，游戏照常进行，下次打开游戏时会再整理。磁盘空间不足：/数据\n请清理出一些磁盘空间后再试。";
        Start();

        Assert.Equal(2, Rows().Count);
        // told once the opening image no longer lies over the list
        Assert.Equal("", Toast);
        // The toast is kept back while the opening image covers the list, as the player couldn't
        // read it there.
        Assert.True(_ui.Host.RunUntil(() => !Begin.tran_kaichang.ActiveSelf, 60));
        _ui.Frames(1);
        Assert.Contains("存档整理没有完成", Toast);
        Assert.Contains("磁盘空间不足：/数据", Toast);
        // The panel has taken the text, so a later reload of the list has nothing left to repeat.
        Assert.Equal("", _db.OpeningNotice);
    }

    [Fact]
    public void The_put_off_readying_and_a_refused_backup_are_both_read_each_for_its_whole_time_after_the_opening_image()
    {
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        _db.OpeningNotice = "存档整理没有完成，游戏照常进行，下次打开游戏时会再整理。磁盘空间不足：/数据";
        _db.SlowBackup = new TaskCompletionSource<string>();
        Start();
        // the backup is refused for room while the opening image still lies over the list
        _db.SlowBackup.SetResult("磁盘空间不足：/数据");
        // The backup's answer is in by now, but two frames on the opening image is still up and
        // nothing may be told.
        _ui.Frames(2);
        Assert.True(Begin.tran_kaichang.ActiveSelf);
        Assert.Equal("", Toast);

        Assert.True(_ui.Host.RunUntil(() => !Begin.tran_kaichang.ActiveSelf, 60));
        _ui.Frames(1);
        Assert.Contains("存档整理没有完成", Toast);
        // the readying's notice stays its four seconds; the backup's answer follows it
        _ui.Frames((int)((Panel_Begin_Local.OpeningNoticeSeconds - 0.5f) * 30));
        // Half a second short of the full time: (4 - 0.5) * 30 is 105 frames. The first notice
        // must still stand, although the backup's answer has long been waiting behind it.
        Assert.Contains("存档整理没有完成", Toast);
        Assert.True(_ui.Host.RunUntil(() => Toast.Contains(Panel_Begin_Local.BackupFailedText, StringComparison.Ordinal), 30));
        Assert.Contains("磁盘空间不足：/数据", Toast);
    }

    [Fact]
    public void A_damaged_file_is_told_by_what_the_look_found_and_a_digest_at_odds_only_adds_to_it()
    {
        _db.Report = new SaveFileReport { State = SaveFileState.Damaged, Path = "/数据/Varnhold3.db", Reason = "文件在第 12 页中途截断", Digest = SaveFileDigestState.Differs };
        Start();

        string text = Panel.NoticeText.Text;
        Assert.Contains("存档文件已损坏，无法读取（检查发现：文件在第 12 页中途截断）", text);
        // What the check found comes before the remark on the digest. IndexOf gives -1 for a
        // missing text, so this also fails if the remark isn't there at all.
        Assert.True(text.IndexOf("检查发现", StringComparison.Ordinal) < text.IndexOf("校验值不符", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_a_newer_version_wrote_is_told_so_and_kept_with_nothing_offered_that_would_move_it()
    {
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        _db.Report = new SaveFileReport { State = SaveFileState.Newer, Path = "/数据/Varnhold3.db", Reason = "文件格式版本为 9，比本游戏能读的版本 8 新" };
        // A sound backup is at hand, so the missing restore button and rows follow from the Newer
        // state and not from a lack of backups.
        _db.BackupList.Add(Backup("/备份/12.db", 12, SaveFileState.Sound, (1, "凯尔", 12)));
        Start();

        string text = Panel.NoticeText.Text;
        Assert.Contains("存档文件由更新版本的游戏写入", text);
        Assert.Contains("文件保持原样，没有被改动", text);
        Assert.DoesNotContain("已损坏", text);
        Assert.DoesNotContain("不是本游戏能读的数据库", text);
        Assert.False(Panel.RestoreButton.GameObject.ActiveInHierarchy);
        Assert.False(Panel.AfreshButton.GameObject.ActiveInHierarchy);
        Assert.False(Panel.KeepButton.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(Panel.NoticeBackups, r => r.GameObject.ActiveInHierarchy);
        // Looking again changes nothing on disk, so it is the one thing still offered.
        Assert.True(Panel.RetryButton.GameObject.ActiveInHierarchy);
        Assert.Equal(0, _db.Opened);
        Assert.Empty(Rows());
    }

    [Theory]
    [InlineData(SaveFileState.Damaged)]
    [InlineData(SaveFileState.Blocked)]
    public void In_a_folder_nothing_can_be_written_to_the_notice_offers_no_restore_and_no_fresh_start_but_a_second_look(SaveFileState state)
    {
        // FolderReadOnly is what both cases share. Problem is filled for the blocked file alone,
        // so the notice has to take its sentence about writing from the flag.
        _db.Report = new SaveFileReport
        {
            State = state, Path = "/数据/Varnhold3.db", FolderReadOnly = true,
            Problem = state == SaveFileState.Blocked ? "没有写入权限：/数据\n这个文件夹是只读的或不允许本游戏写入，请给它写入权限后再试。" : "",
        };
        _db.BackupList.Add(Backup("/备份/12.db", 12, SaveFileState.Sound, (1, "凯尔", 12)));
        Start();

        string text = Panel.NoticeText.Text;
        Assert.Contains("恢复备份和重新开始都要在这个文件夹里写入文件，现在做不到", text);
        Assert.DoesNotContain("· 重新开始：", text);
        Assert.DoesNotContain("· 恢复备份（", text);
        // Both ways out would have to write into the folder, so they are hidden although a sound
        // backup exists.
        Assert.False(Panel.RestoreButton.GameObject.ActiveInHierarchy);
        Assert.False(Panel.AfreshButton.GameObject.ActiveInHierarchy);
        Assert.True(Panel.RetryButton.GameObject.ActiveInHierarchy);
        // the backups are listed for what they hold, with nothing to press
        Assert.Contains("1 个存档：凯尔 L12", Panel.NoticeBackups.Single().Label.Text);
        Assert.False(Panel.NoticeBackups.Single().Restore.GameObject.ActiveSelf);
        Assert.False(Panel.NoticeBackups.Single().Delete.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_damaged_notice_offers_the_backup_with_the_most_saves_first_lists_the_rest_and_restores_the_one_chosen()
    {
        _db.Report = new SaveFileReport { State = SaveFileState.Damaged, Path = "/数据/Varnhold3.db" };
        // The newest backup is damaged, the next is sound but empty, and the oldest is sound with
        // two saves. The oldest must be recommended, so soundness and content outweigh age.
        _db.BackupList.Add(Backup("/备份/14.db", 14, SaveFileState.Damaged));
        _db.BackupList.Add(Backup("/备份/13.db", 13, SaveFileState.Sound));
        _db.BackupList.Add(Backup("/备份/12.db", 12, SaveFileState.Sound, (1, "凯尔", 12), (2, null, 0)));
        Start();

        var panel = Panel;
        Assert.Contains("· 恢复备份（2026-12-01 12:00:00）：2 个存档：凯尔 L12、还没创建角色", Panel.NoticeText.Text);
        // The recommended backup moves to the front; the other two keep the order in which the
        // service gave them.
        Assert.Equal(new[] { "/备份/12.db", "/备份/14.db", "/备份/13.db" }, panel.NoticeBackups.Select(r => r.Backup.Path));
        Assert.StartsWith("<color=#930093>【推荐】</color>", panel.NoticeBackups[0].Label.Text);
        // a damaged backup is listed but cannot be restored
        Assert.Equal(new[] { true, false, true }, panel.NoticeBackups.Select(r => r.Restore.GameObject.ActiveSelf));

        // Row 2 is the backup of 13:00, not the recommended one, which shows that the path
        // restored is that of the row pressed.
        panel.NoticeBackups[2].Restore.Press();
        Sure.Yes.Press();
        _ui.Frames(1);

        Assert.Equal(new[] { "/备份/13.db" }, _db.Restored);
        Assert.False(Notice.ActiveSelf);
        // The fake's restore clears the report but adds no slots, so the list opens with just the
        // row for a new save.
        Assert.Single(Rows());
    }

    [Fact]
    public void A_sound_file_at_odds_with_its_digest_is_offered_first_as_the_newest_and_keeping_it_opens_the_list_with_nothing_moved()
    {
        _db.Slots.Add(new User_Login { Id = 10, UTime_create = DateTime.Now });
        _db.Report = new SaveFileReport { State = SaveFileState.Sound, Path = "/数据/Varnhold3.db", Digest = SaveFileDigestState.Differs };
        _db.BackupList.Add(Backup("/备份/12.db", 12, SaveFileState.Sound, (10, "凯尔", 12)));
        // Built by hand without a Digest, unlike those from the helper, so that its row has to
        // mention the missing one.
        _db.BackupList.Add(new SaveBackupInfo { Path = "/备份/11.db", TakenAt = new DateTime(2026, 12, 1, 11, 0, 0), State = SaveFileState.Sound });
        Start();

        var panel = Panel;
        string text = Panel.NoticeText.Text;
        Assert.Contains("与游戏上次关闭时记下的校验值不符", text);
        Assert.Contains("文件本身检查完好", text);
        Assert.True(text.IndexOf("使用这个文件（推荐）", StringComparison.Ordinal) < text.IndexOf("恢复备份（2026-12-01 12:00:00）", StringComparison.Ordinal));
        Assert.DoesNotContain("已损坏", text);
        // Reads the visible buttons in the order they stand in their parent, so keeping the file
        // must come before restoring.
        var buttons = Panel.KeepButton.GameObject.Parent.Children.Where(b => b.ActiveSelf).Select(b => b.Name).ToList();
        Assert.Equal(new[] { "comButton_keep", "comButton_restore" }, buttons.Take(2));
        Assert.DoesNotContain("comButton_afresh", buttons);
        // a backup without a digest says so in its line
        Assert.Contains("没有校验值", panel.NoticeBackups.Single(r => r.Backup.Path == "/备份/11.db").Label.Text);
        // one recommendation, the file itself: no backup row nor the restore button calls a backup the recommended one
        Assert.DoesNotContain(panel.NoticeBackups, r => r.Label.Text.Contains("推荐", StringComparison.Ordinal));
        Assert.Equal(Panel_Begin_Local.RestoreBackupText, Panel.RestoreButton.Label.Text);
        Assert.Empty(Rows());
        // The file is sound, yet it isn't opened until the player has chosen.
        Assert.Equal(0, _db.Opened);

        Panel.KeepButton.Press();
        _ui.Frames(1);

        // Keeping the file cleared the fake's report, so the check made afterwards found a sound
        // file and the list opened without any restore.
        Assert.Equal(1, _db.Kept);
        Assert.Empty(_db.Restored);
        Assert.False(Notice.ActiveSelf);
        Assert.Equal(2, Rows().Count);
    }

    [Fact]
    public void With_only_an_empty_backup_the_notice_says_it_holds_no_save()
    {
        _db.Report = new SaveFileReport { State = SaveFileState.Damaged, Path = "/数据/Varnhold3.db", Digest = SaveFileDigestState.Differs };
        // Sound but without saves. It is the only backup, so it is still offered, with a warning
        // that it holds nothing.
        _db.BackupList.Add(Backup("/备份/12.db", 12, SaveFileState.Sound));
        Start();

        string text = Panel.NoticeText.Text;
        Assert.Contains("在游戏关闭后被改动过", text);
        Assert.Contains("恢复备份（2026-12-01 12:00:00）：没有存档。这个备份里没有存档，但没有更好的备份了", text);
    }

    [Fact]
    public void The_backups_panel_of_the_list_says_what_each_holds_and_deletes_one_only_after_a_yes()
    {
        _db.BackupList.Add(Backup("/备份/13.db", 13, SaveFileState.Sound, (2, "艾琳", 3)));
        _db.BackupList.Add(Backup("/备份/12.db", 12, SaveFileState.Sound, (1, "凯尔", 12)));
        Start();
        Panel.btn_backups.Press();
        var backups = Panels.Find<Panel_Begin_Backups>(Panel);

        Assert.True(backups.IsOpen);
        // Compares the plain text: the colour tags are stripped first, so a change of colour
        // doesn't break this check.
        Assert.Equal(new[] { "2026-12-01 13:00:00　1 个存档：艾琳 L3", "2026-12-01 12:00:00　1 个存档：凯尔 L12" },
            backups.Rows.Select(r => System.Text.RegularExpressions.Regex.Replace(r.Label.Text, "</?color[^>]*>", "")));
        // Opened from the usable list, the panel lets backups be deleted but not restored.
        Assert.All(backups.Rows, r => Assert.False(r.Restore.GameObject.ActiveSelf));

        var sure = Sure;
        backups.Rows[1].Delete.Press();
        // A no must leave the service uncalled; the same row is then pressed again and confirmed.
        sure.No.Press();
        Assert.Empty(_db.Deleted);
        _ui.Frames(15);
        backups.Rows[1].Delete.Press();
        sure.Yes.Press();

        Assert.Equal(new[] { "/备份/12.db" }, _db.Deleted);
        Assert.Equal("<color=blue>已删除备份</color>", Toast);
        Assert.Single(backups.Rows);
    }

    [Fact]
    public void Deleting_the_last_copy_of_a_save_names_it_and_the_newest_backup_goes_only_at_a_second_yes()
    {
        // Marked as the newest and with no OnlyCopyOf, so its deletion takes the path with two
        // questions.
        _db.BackupList.Add(new SaveBackupInfo
        {
            Path = "/备份/13.db", TakenAt = new DateTime(2026, 12, 1, 13, 0, 0), State = SaveFileState.Sound, Digest = SaveFileDigestState.Matches, Newest = true,
            Saves = new[] { new SaveBackupSave { Id = 2, MainCharacter = "艾琳", Level = 3 } },
        });
        // One record serves as both the backup's content and its OnlyCopyOf, so the name in the
        // question is that of a save this backup holds.
        var kael = new SaveBackupSave { Id = 1, MainCharacter = "凯尔", Level = 12 };
        _db.BackupList.Add(new SaveBackupInfo
        {
            Path = "/备份/12.db", TakenAt = new DateTime(2026, 12, 1, 12, 0, 0), State = SaveFileState.Sound, Digest = SaveFileDigestState.Matches,
            Saves = new[] { kael }, OnlyCopyOf = new[] { kael },
        });
        Start();
        Panel.btn_backups.Press();
        var backups = Panels.Find<Panel_Begin_Backups>(Panel);
        var sure = Sure;
        // Gives an empty text while the dialog is closed, so a question left over from an earlier
        // press can't pass for a new one.
        string Asked() => sure.IsOpen ? sure.ShownText : "";

        // the last copy of 凯尔's save: the question names it, one yes deletes it
        backups.Rows[1].Delete.Press();
        Assert.Contains("这个备份是存档「凯尔 L12」仅存的一份", Asked());
        sure.Yes.Press();
        _ui.Frames(1);
        Assert.Equal(new[] { "/备份/12.db" }, _db.Deleted);

        // the newest backup of the file in use: one yes is not enough, the second question says what is lost
        _ui.Frames(15);
        backups.Rows[0].Delete.Press();
        Assert.DoesNotContain("仅存的一份", Asked());
        sure.Yes.Press();
        _ui.Frames(1);
        // The first yes only led to the second question; the list of deleted backups still holds
        // the other one alone.
        Assert.Equal(new[] { "/备份/12.db" }, _db.Deleted);
        Assert.Contains("最新的备份", Asked());
        sure.No.Press();
        _ui.Frames(1);
        Assert.Equal(new[] { "/备份/12.db" }, _db.Deleted);

        _ui.Frames(15);
        // After the no the whole sequence starts again: the earlier yes isn't remembered, and two
        // more are needed before the backup goes.
        backups.Rows[0].Delete.Press();
        sure.Yes.Press();
        _ui.Frames(1);
        Assert.Contains("最新的备份", Asked());
        sure.Yes.Press();
        _ui.Frames(1);
        Assert.Equal(new[] { "/备份/12.db", "/备份/13.db" }, _db.Deleted);
    }
}

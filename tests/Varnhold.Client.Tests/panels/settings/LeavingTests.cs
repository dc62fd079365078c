/*
 * Covers the two ways out of an entered save, deleting it and returning to the save list. Both
 * start from buttons of the settings panel, pass through a dialog and end in the start-up scene.
 * An in-memory Saves takes the place of the start-up services, so a test can see which save was
 * deleted or make the deletion fail. The constructor fills session, cache and Panel_main's static
 * fields with values that differ from the cleared state, and AssertNothingOfTheSaveLeft checks
 * that leaving resets them.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

[Collection(ClientDatabase.Name)]
public class LeavingTests : IDisposable
{
    /// <summary>Slots in memory; a deletion takes the slot out unless told to fail.</summary>
    private sealed class Saves : IBeginServices
    {
        /// <summary>
        /// Save 501 is the one the fixture enters; 502 has to survive its deletion and stays in the
        /// list.
        /// </summary>
        public List<User_Login> Slots = [new User_Login { Id = 501, UTime_create = new DateTime(2026, 1, 1) }, new User_Login { Id = 502, UTime_create = new DateTime(2026, 1, 2) }];
        public List<long> Deleted = new();
        public string Refusal = "";
        public bool EnsureWorkingDatabase(out string error) { error = ""; return true; }
        public void OpenDatabase() { }
        public void RunInScope(Action action) => action();
        /// <summary>
        /// Returns a copy, so a list already handed out does not change when a slot is removed.
        /// </summary>
        public List<User_Login> ReadSlots() => Slots.ToList();
        public List<SlotMainCharacter> ReadMainCharacters() => new();
        public List<User.UserSet> ReadCurrentRegionSettings() => new();
        public bool InsertSlot(User_Login slot) { Slots.Add(slot); return true; }
        public Map.QuYu FindRegion(string name) => null;
        public IReadOnlyDictionary<string, string> MapNameConversions { get; } = new Dictionary<string, string>();
        public IReadOnlyDictionary<string, string> RegionNameConversions { get; } = new Dictionary<string, string>();
        public string DeviceNumber() => "0123456789ABCDEF";
        public void PrepareSave(long uId) { }
        public void SetCurrentSave(long uId) { }
        public void ApplyStartBundle(DataGroup bundle) { }
        public void EnsureIndexes() { }
        public string DeleteSave(long uId)
        {
            // A refusal returns before anything is recorded or removed, so a failed deletion
            // leaves both lists as they were. The returned text is the reason, and an empty one
            // means success.
            if (Refusal.Length > 0) return Refusal;
            Deleted.Add(uId);
            Slots.RemoveAll(s => s.Id == uId);
            return "";
        }
    }

    private readonly SettingsFixture _f = new(501);
    private readonly Saves _saves = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the services from before
    /// they are replaced and Dispose can put them back.
    /// </summary>
    private readonly IBeginServices _saved = BeginServices.Current;

    public LeavingTests()
    {
        BeginServices.Current = _saves;
        // Leaving a save loads the start-up scene, so the engine has to know that scene before a
        // test presses anything.
        BeginScene.Register(_f.Ui.Engine);
        SessionState.Instance.currTanSuoObj = new TanSuo();
        CunDangManager.Instance.list_herosave = [new Hero.Hero_save { Id = 9, UId = 501, HName = "凯尔", HIsZhuJue = 1 }];
        // Values other than the reset ones, -999 and false, so that the later check can tell a
        // reset from a field that was not touched.
        Panel_main._lastCheLiTime = 12f;
        Panel_main.bol_isZhuanChang = true;
    }

    public void Dispose()
    {
        // The static fields and the replaced services outlive the test object, so both are
        // restored before the fixture goes.
        Panel_main.ResetClassWideState();
        BeginServices.Current = _saved;
        _f.Dispose();
    }

    private GameObject Input => _f.Form("Panel_GetInputMsg");
    private Panel_GetInputMsg Entry => _f.Panel<Panel_GetInputMsg>();
    private Panel_sureForm Sure => _f.Panel<Panel_sureForm>();
    private string ActiveScene => _f.Ui.Engine.Scenes.ActiveScene.Name;

    private void PressDelete()
    {
        _f.Open();
        _f.Panel<Panel_GameSet>().DeleteButton.Press();
    }

    /// <summary>
    /// Goes through the dialog's own confirm button, so its input filter and the panel's comparison
    /// with the word both run.
    /// </summary>
    private void Type(string text)
    {
        Entry.InputField.Text = text;
        Entry.Sure.Press();
    }

    private static void AssertNothingOfTheSaveLeft()
    {
        var cache = CunDangManager.Instance;
        var session = SessionState.Instance;
        // Two places hold the current save's id, and both must return to 0, or later reads would
        // still go to the save that was left.
        Assert.Equal((0L, 0L), (session.currUId, SaveContext.CurrentUId));
        Assert.Null(session.currTanSuoObj);
        Assert.Null(cache.list_herosave);
        Assert.Null(cache.list_userset);
        Assert.Equal((-999f, false, null), (Panel_main._lastCheLiTime, Panel_main.bol_isZhuanChang, Panel_main._livePM));
    }

    [Fact]
    public void The_delete_button_asks_for_the_word_in_capitals_and_names_its_label()
    {
        PressDelete();
        Assert.Equal("删除存档", _f.Panel<Panel_GameSet>().DeleteButton.Label.Text);
        Assert.True(Input.ActiveSelf);
        Assert.Equal(Panel_GameSet.DeletePrompt, _f.Panel<Panel_GetInputMsg>().ShownTitle);
        // Lower case fails the dialog's filter, so the dialog stays open for another try and the
        // panel does not get the text.
        Type("delete");
        Assert.Equal("<color=red>只接受：大写字母</color>", _f.Toast);
        Assert.True(Input.ActiveSelf);
        Assert.Empty(_saves.Deleted);
    }

    /// <summary>
    /// These texts pass the filter but are not the word: one letter short, empty, and one letter
    /// too long. They count as a cancel, so the dialog closes without an error.
    /// </summary>
    [Theory]
    [InlineData("DELET")]
    [InlineData("")]
    [InlineData("DELETEX")]
    public void Any_other_accepted_text_closes_the_dialog_and_deletes_nothing(string typed)
    {
        PressDelete();
        Type(typed);
        Assert.False(Input.ActiveSelf);
        // Gives a scene change time to happen, so that a wrong departure would be noticed.
        _f.Frames(3);
        Assert.Empty(_saves.Deleted);
        Assert.Equal(501, SessionState.Instance.currUId);
        Assert.True(_f.Form(SettingsForms.GameSet).ActiveSelf);
    }

    [Fact]
    public void The_exact_word_deletes_the_save_entered_and_the_save_list_shows_only_the_others()
    {
        PressDelete();
        // Spaces around the word are trimmed before the comparison.
        Type(" DELETE ");
        Assert.Equal(new long[] { 501 }, _saves.Deleted);
        AssertNothingOfTheSaveLeft();
        _f.Frames(3);
        Assert.Equal(BeginScene.Name, ActiveScene);
        // Save 502 is left without a main character, which gives the first row; the second is the
        // free place for a new save after it.
        Assert.Equal(new[] { "还没创建角色", "还没创建存档" }, SaveList.SlotRows.Select(r => r.Text.Text));
    }

    [Fact]
    public void A_failed_deletion_says_why_and_leaves_the_save_entered()
    {
        _saves.Refusal = "存档ID无效";
        PressDelete();
        Type("DELETE");
        Assert.Equal("<color=red>删除存档失败：存档ID无效</color>", _f.Toast);
        // The session must not be cleared before the deletion has succeeded, or the player would
        // stand in the game without a save.
        Assert.Equal(501, SessionState.Instance.currUId);
        _f.Frames(3);
        Assert.NotEqual(BeginScene.Name, ActiveScene);
    }

    [Fact]
    public void Without_an_entered_save_nothing_can_be_deleted_and_no_dialog_opens()
    {
        // Id 0 means that no save is entered. The check comes before the dialog, so the player is
        // not asked for the word in vain.
        CunDangManager.Instance.EnterSave(0);
        PressDelete();
        Assert.Equal("<color=red>没有可删除的存档</color>", _f.Toast);
        Assert.False(Input.ActiveSelf);
    }

    [Fact]
    public void Returning_to_the_save_list_asks_first_then_leaves_nothing_of_the_save_behind()
    {
        _f.Open();
        _f.Panel<Panel_GameSet>().BackButton.Press();
        var sure = _f.Form("Panel_sureForm");
        Assert.True(sure.ActiveSelf);
        // Answering no must leave the save entered and send nothing to the service.
        Sure.No.Press();
        _f.Frames(3);
        Assert.Equal(501, SessionState.Instance.currUId);
        Assert.Empty(UserController.Calls);

        // Frames pass before the same button is pressed a second time.
        _f.Frames(13);
        _f.Panel<Panel_GameSet>().BackButton.Press();
        Sure.Yes.Press();
        _f.Frames(3);
        // Leaving makes one service call, and it must carry the id of the save being left although
        // the session is cleared afterwards.
        Assert.Equal(501, UserController.Calls.Single().UId);
        AssertNothingOfTheSaveLeft();
        Assert.Equal(BeginScene.Name, ActiveScene);
        Assert.Empty(_saves.Deleted);
        // Two saves and the free place make three rows, so returning removed nothing.
        Assert.Equal(3, SaveList.SlotRows.Count);
    }

    [Fact]
    public void Returning_to_the_save_list_with_volumes_moved_and_not_saved_plays_the_stored_ones()
    {
        CunDangManager.Instance.ChuShiHuaGameData(); // entering the save applies and remembers its volumes
        try
        {
            var p = _f.Open();
            ((comSlider_widthText)p.GetControl(Panel_GameSet.MusicVolumeKey)).currSlider.Value = 80;
            ((comSlider_widthText)p.GetControl(Panel_GameSet.EffectVolumeKey)).currSlider.Value = 99;
            // Moving a slider is heard at once, before any save: 80 and 99 become 0.8 and 0.99.
            Assert.Equal((0.8f, 0.99f), (AudioManager._currentBGMVolume, AudioManager._currentSFXVolume));
            _f.Frames(13);
            p.BackButton.Press();
            Sure.Yes.Press();
            _f.Frames(3);
            Assert.Equal(BeginScene.Name, ActiveScene);
            // The stored 30 and 40 are played again as 0.3 and 0.4, so the preview does not follow
            // the player into the save list.
            Assert.Equal((0.3f, 0.4f), (AudioManager._currentBGMVolume, AudioManager._currentSFXVolume));
        }
        finally
        {
            // The remembered volumes are kept under these keys beyond the test, so they are
            // overwritten even when an assertion fails.
            MyTool.SaveStringValue(AudioManager.MusicVolumeKey, "");
            MyTool.SaveStringValue(AudioManager.EffectVolumeKey, "");
        }
    }

    // the save list of the start-up scene the player is sent back to
    private Panel_Begin_Local SaveList => _f.Ui.Engine.Scenes.Find("Canvas/Panel_Begin_Local").GetComponent<Panel_Begin_Local>();
}

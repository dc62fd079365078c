/*
 * Drives whole scenes, single fights and one bare panel over a silent audio backend, then reads
 * which voices play, which tracks are kept ready and which one-shot clips were fired. The camp
 * tests walk a new character to Home, start the fight at a gathering point and follow the music
 * through AudioManager's static state. The battle tests place units by hand and trigger one skill
 * or one death. Tests about one-shots clear the list just before the action they measure, since it
 * goes on collecting. Volumes are static as well, so they are set to full before and after each
 * test.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// What a player hears on a save's road: the land's music on entering, a fight's track with its blows and deaths,
/// the calm after it, the land's music again, a capital's theme; a spell's sound and a panel's opening sound.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class SoundFlowTests : IDisposable
{
    private const string Home = "北郡修道院";

    /// <summary>
    /// Both channels start at 100; the second argument picks the channel, and 1 is the one that
    /// scales one-shot effects, as the panel test shows.
    /// </summary>
    public SoundFlowTests()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
    }

    public void Dispose()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
    }

    /// <summary>
    /// Checks three things together: the manager names the track, its voice is really playing, and
    /// no other "BG_" voice plays with it. The last one catches a former track that was left
    /// running under the new one.
    /// </summary>
    private static void Hears(SilentAudio audio, string track)
    {
        Assert.Equal(track, AudioManager.currPlayName_background);
        Assert.True(audio.VoiceOf(track).IsPlaying, track + " is not playing");
        Assert.Single(audio.Voices, v => v.IsPlaying && v.Clip.StartsWith("BG_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_camp_fight_sounds_its_track_blows_and_deaths_then_the_calm_then_the_land_again()
    {
        // a seed whose camp is not cleared by one leap before the first plain blow
        using var h = new SceneHarness(8).EnterWithNewCharacter();
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        Hears(audio, "BG_艾尔文森林"); // the start town's map plays on entering the save
        h.WalkTo(Home);
        var area = h.Main;

        // Drops whatever sounded on the walk, so the blows and falls found later come from the
        // fight.
        audio.OneShots.Clear();
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        // The track is drawn from a set, so the test reads the one chosen and checks that it
        // belongs to FireTracks.
        string fightTrack = AudioManager.currPlayName_background;
        Assert.Contains(fightTrack, AudioManager.FireTracks);
        Hears(audio, fightTrack);

        Assert.True(h.Host.RunUntil(() => !level.CheckHasDiRen(), 9000), h.Story());
        var heard = audio.OneShots.Select(o => o.Clip).ToHashSet();
        Assert.Contains("攻击通用", heard);
        Assert.Contains("倒地", heard);
        Hears(audio, "BG_FireDone");

        Assert.True(h.RunBackToArea(level), h.Story());
        // the calm plays its phrase to the end, then the land's music takes over
        Assert.Equal("BG_艾尔文森林", AudioManager.WaitingTrack);
        Assert.True(audio.VoiceOf("BG_FireDone").IsPlaying);
        // The waiting track becomes null once it has taken over, so this waits for the handover
        // itself, with 3000 as the limit.
        Assert.True(h.Host.RunUntil(() => AudioManager.WaitingTrack == null, 3000), h.Story());
        Hears(audio, "BG_艾尔文森林");
        // heard again within minutes, the land's track goes on where it was
        Assert.Equal(1, audio.VoiceOf("BG_艾尔文森林").Resumes);

        // The area is swapped directly, without a walk, so the music has to be asked for by hand.
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("暴风城");
        h.Main.DoPlayBackMusic();
        Hears(audio, Panel_main.CapitalThemeAlliance);
    }

    [Fact]
    public void An_area_makes_its_next_fights_track_ahead_and_the_fight_plays_it_with_the_calm_made_ahead_in_the_level()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        h.WalkTo(Home);
        var area = h.Main;
        // Exactly one fight track is kept while still in the area; its name is remembered to prove
        // that the fight plays this one and does not draw again.
        var ahead = Assert.Single(audio.Kept, n => AudioManager.FireTracks.Contains(n));
        Assert.Contains("BG_艾尔文森林", audio.Kept);
        Assert.DoesNotContain("BG_FireDone", audio.Kept);

        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        h.RunIntoLevel(area);
        Assert.Equal(ahead, AudioManager.currPlayName_background);
        Assert.Contains("BG_FireDone", audio.Kept);
        // the land's track to come back to, and the track the next stage's fight draws
        Assert.Contains("BG_艾尔文森林", audio.Kept);
        // The track now playing is excluded, so a second fight track must have been kept for the
        // next stage.
        Assert.Contains(audio.Kept, n => AudioManager.FireTracks.Contains(n) && n != ahead);
    }

    [Fact]
    public void A_cast_sounds_its_skill()
    {
        var h = new BattleHarness();
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        var caster = h.Add(BattleHarness.Hero(1, "法师", 500, guaiWuType: 6), "我", 9, 4);
        var target = h.Add(BattleHarness.Hero(2, "木桩", 1000, xingWei: "跟随"), "敌", 8, 4, BattleHarness.Melee(0, 0));
        // The target is handed over directly, so the cast does not depend on the unit finding one;
        // at 8 against 9 it stands well inside the skill's reach of 0 to 6.
        caster.currSkillObj_skilljindu_listbeidong = [target];
        h.Host.RunFrames(1);
        audio.OneShots.Clear();
        caster.DoGongJi_Skill_now(new Skill.Skill_ZhuDong
        {
            SName = "寒冰箭", SSort = "伤害", SType_shanghai = "冰", SValue = 40, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1,
            SJuLi_min = 0, SJuLi_max = 6, SSoundYinXiao = "攻击冰",
        }, false);
        Assert.Contains(audio.OneShots, o => o.Clip == "攻击冰");
    }

    [Fact]
    public void Every_effect_row_sounds_by_its_name_from_a_skill_and_from_a_panel()
    {
        var h = new BattleHarness();
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        var caster = h.Add(BattleHarness.Hero(1, "法师", 500, guaiWuType: 6), "我", 9, 4);
        // A million health against a skill value of 1 keeps the same target alive through the
        // casts of all the rows.
        var target = h.Add(BattleHarness.Hero(2, "木桩", 1_000_000, xingWei: "跟随"), "敌", 8, 4, BattleHarness.Melee(0, 0));
        // Failures are gathered instead of asserted one by one, so a single run names every silent
        // row and says which of the two ways failed.
        var wrong = new List<string>();
        foreach (var row in Varnhold.Content.SoundCatalogue.Effects)
        {
            caster.currSkillObj_skilljindu_listbeidong = [target];
            h.Host.RunFrames(1);
            audio.OneShots.Clear();
            caster.DoGongJi_Skill_now(new Skill.Skill_ZhuDong
            {
                SName = "寒冰箭", SSort = "伤害", SType_shanghai = "冰", SValue = 1, SMuBiaoCount_min = 1, SMuBiaoCount_max = 1,
                SJuLi_min = 0, SJuLi_max = 6, SSoundYinXiao = row.Name,
            }, false);
            bool cast = audio.OneShots.Any(o => o.Clip == row.Name);
            // The list is emptied between the two plays, otherwise the clip from the cast would
            // satisfy the check for the panel.
            h.Host.RunFrames(1);
            audio.OneShots.Clear();
            UiSound.Play(row.Name);
            bool panel = audio.OneShots.Any(o => o.Clip == row.Name);
            if (!cast || !panel) wrong.Add(row.Name + (cast ? "" : " not from a skill") + (panel ? "" : " not from a panel"));
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void Each_death_sounds_its_fall_once()
    {
        var h = new BattleHarness();
        var audio = (SilentAudio)h.Host.Engine.Audio.Backend;
        var hero = h.Add(BattleHarness.Hero(1, "战士", 500), "我", 9, 4);
        var first = h.Add(BattleHarness.Hero(2, "木桩", 100, xingWei: "跟随"), "敌", 8, 4, BattleHarness.Melee(0, 0));
        var second = h.Add(BattleHarness.Hero(3, "木桩", 100, xingWei: "跟随"), "敌", 7, 4, BattleHarness.Melee(0, 0));
        h.Host.RunFrames(1);
        audio.OneShots.Clear();
        // A loss of 1000 against 100 health kills outright, with the hero passed as the one who
        // dealt it.
        first.AddXue(-1000, hero);
        Assert.Single(audio.OneShots, o => o.Clip == "倒地");
        h.Host.RunFrames(1);
        second.AddXue(-1000, hero);
        // The list was not cleared after the first death, so a total of 2 means one new fall and
        // no repeat of the first.
        Assert.Equal(2, audio.OneShots.Count(o => o.Clip == "倒地"));
    }

    /// <summary>
    /// Builds nothing, so the sound heard on opening comes from the Panel base and not from any
    /// content.
    /// </summary>
    private sealed class QuietPanel : Panel
    {
        protected override void Build(GameObject body) { }
    }

    [Fact]
    public void A_panel_opening_sounds_through_the_manager_at_the_effect_volume()
    {
        using var ui = new UiFixture();
        var audio = (SilentAudio)ui.Engine.Audio.Backend;
        AudioManager.SetYinLiang(60, 1);
        ui.Frames(1);
        audio.OneShots.Clear();
        Panels.Get<QuietPanel>(ui.Canvas).Open();
        var opened = Assert.Single(audio.OneShots);
        Assert.Equal("翻书轻", opened.Clip);
        // The expected loudness is taken from the volume curve at 60 and compared to four
        // decimals.
        Assert.Equal(VolumeCurve.Gain(60), opened.Volume, 4);
    }
}

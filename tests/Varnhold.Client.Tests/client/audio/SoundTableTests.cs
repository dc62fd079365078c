using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Client;

/// <summary>
/// The sound tables against the game: every sound name the code and the catalogues use has a row, every row is
/// well formed and reached, and every sound renders audible, unclipped and short (effects) or as a seamless loop
/// (music), all of them within the memory the game allows its sounds.
/// </summary>
public class SoundTableTests
{
    // the table every effect is played from, named in what the tests say of a name without a row
    private const string EffectTable = "SoundEffectTable.cs";
    // the effects' list a skill's sound is turned into, named in what the tests say of a row without a value
    private const string EffectList = "AudioManager.YinXiao (AudioManager.YinXiao.cs)";

    // the effects' list: one value for each row of the effect table
    private static readonly HashSet<string> EnumNames = Enum.GetNames<AudioManager.YinXiao>().ToHashSet(StringComparer.Ordinal);

    private static readonly Regex NamedInCode = new(
        @"(?:UiSound\.Play|AudioManager\.PlayYinXiao|ChangeStringToYinXiao)\(\s*""([^""]*)""|OpenSound\s*=>\s*""([^""]+)""|YinXiao\.(\w+)"
        // a panel's helper handed the effect it plays: the bag's report of an item used ("Reported(bundle, 名字, …)")
        + @"|\bReported\(\s*[^,()""]+,\s*""([^""]+)""",
        RegexOptions.Multiline);

    // the list of what the worker renders first names effects without playing them
    private static readonly string[] NamesWithoutPlaying = ["GameSounds.cs"];

    // effects made for moments the game does not sound yet: each stays listed only while it is played nowhere, and
    // any other row played nowhere fails
    private static readonly string[] NotPlayedYet = ["开始挑战", "扣血", "马叫", "鸟叫", "跑步", "胜利欢呼", "胜利欢呼2", "单挑", "村落"];

    /// <summary>Every effect name the game plays: the names in the code, the enumeration's values it plays, the skills' sounds.</summary>
    private static IEnumerable<(string Where, string Name)> EffectsNamed()
    {
        yield return (nameof(Panel_JianZhu), Panel_JianZhu.Sound);
        foreach (var file in SourceTree.ClientSources())
        {
            string text = File.ReadAllText(file);
            if (NamesWithoutPlaying.Contains(Path.GetFileName(file))) continue;
            if (!text.Contains("UiSound", StringComparison.Ordinal) && !text.Contains("YinXiao", StringComparison.Ordinal)) continue;
            foreach (Match m in NamedInCode.Matches(text))
            {
                string name = m.Groups.Values.Skip(1).First(g => g.Success).Value;
                if (name.Length > 0) yield return (Path.GetFileName(file), name);
            }
        }
        foreach (var s in Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部"))
            if (!string.IsNullOrEmpty(s.SSoundYinXiao)) yield return ("技能 " + s.SName, s.SSoundYinXiao);
    }

    /// <summary>Every track the game starts by name: the fight lists, the capitals, the inn and the maps' music.</summary>
    private static IEnumerable<string> TracksNamed() =>
        AudioManager.FireTracks.Concat(AudioManager.FireDoneTracks)
            .Concat([Panel_main.CapitalThemeAlliance, Panel_main.CapitalThemeOther, Panel_JianZhu.InnMusic])
            .Concat(SoundCatalogue.NamedTracks());

    [Fact]
    public void Every_sound_the_code_and_the_catalogues_name_has_a_row()
    {
        var named = EffectsNamed().ToList();
        Assert.True(named.Count > 200, "found only " + named.Count + " effect names");
        var unresolved = named
            .Where(n => SoundCatalogue.Effect(n.Name.Trim()) == null)
            .Select(n => n.Where + ": " + n.Name + " has no row in " + EffectTable)
            .Concat(TracksNamed().Where(t => SoundCatalogue.Track(t) == null).Select(t => "music: " + t))
            .Distinct()
            .ToList();
        Assert.True(unresolved.Count == 0, unresolved.Count + " unresolved: " + string.Join(", ", unresolved));
    }

    [Fact]
    public void Each_value_of_the_effects_list_has_exactly_one_row_and_each_row_one_value()
    {
        var rows = SoundCatalogue.Effects.GroupBy(r => r.Name, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        var wrong = EnumNames.Where(n => !rows.ContainsKey(n)).Select(n => "AudioManager.YinXiao." + n + " has no row in " + EffectTable)
            .Concat(rows.Where(r => r.Value > 1).Select(r => r.Key + " has " + r.Value + " rows in " + EffectTable))
            .Concat(rows.Keys.Where(n => !EnumNames.Contains(n)).Select(n => n + " in " + EffectTable + " has no value in " + EffectList))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void Every_row_is_a_sound_the_game_plays_and_named_once()
    {
        // played: a name the code plays, a value of the effects' list the code plays, a skill's sound; a value
        // merely declared in the list is not
        var played = EffectsNamed().Select(n => n.Name.Trim()).ToHashSet(StringComparer.Ordinal);
        var wrong = SoundCatalogue.Effects.Where(r => !played.Contains(r.Name) && !NotPlayedYet.Contains(r.Name)).Select(r => r.Name + " in " + EffectTable + " is played nowhere")
            .Concat(NotPlayedYet.Where(played.Contains).Select(n => n + " is played now: take it off " + nameof(NotPlayedYet)))
            .Concat(NotPlayedYet.Where(n => SoundCatalogue.Effect(n) == null).Select(n => n + " of " + nameof(NotPlayedYet) + " has no row"))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
        Assert.Equal(SoundCatalogue.Effects.Count, SoundCatalogue.Effects.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(TracksNamed().Distinct().OrderBy(n => n, StringComparer.Ordinal), SoundCatalogue.Tracks.Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal));
        Assert.All(SoundCatalogue.Tracks, t => Assert.True(SoundCatalogue.IsMusic(t.Name), t.Name));
        Assert.All(SoundCatalogue.Effects, e => Assert.False(SoundCatalogue.IsMusic(e.Name), e.Name));
        Assert.Equal(SoundCatalogue.Instruments.Count, SoundCatalogue.Instruments.Select(i => i.Name).Distinct().Count());
    }

    [Fact]
    public void The_effect_rows_hold_settings_the_synthesizer_can_play()
    {
        var wrong = new List<string>();
        foreach (var e in SoundCatalogue.Effects)
        {
            if (!GameSounds.IsWave(e.Wave)) wrong.Add(e.Name + ": wave " + e.Wave);
            if (e.Frequency is < 20 or > 11025) wrong.Add(e.Name + ": frequency " + e.Frequency);
            if (SoundCatalogue.ClassLoudness(e.Class) == null) wrong.Add(e.Name + ": class " + e.Class);
            if (e.Duty is <= 0 or >= 1) wrong.Add(e.Name + ": duty " + e.Duty);
            if (e.Attack < 0 || e.Sustain < 0 || e.Decay < 0 || e.Punch is < 0 or > 1 || e.Repeats < 0 || e.Gap < 0) wrong.Add(e.Name + ": a negative time");
            if (e.Repeats > 0 && e.Gap <= 0) wrong.Add(e.Name + ": strikes with no gap");
            if (GameSounds.EffectOf(e).TotalSeconds > 2) wrong.Add(e.Name + ": longer than 2 s");
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void The_music_rows_hold_sections_of_notes_the_synthesizer_can_play()
    {
        var wrong = new List<string>();
        foreach (var ins in SoundCatalogue.Instruments)
            if (!GameSounds.IsWave(ins.Wave) && ins.Wave != "drums") wrong.Add(ins.Name + ": wave " + ins.Wave);
        foreach (var t in SoundCatalogue.Tracks)
        {
            if (t.Tempo is < 40 or > 240 || t.StepsPerBeat is < 1 or > 4) wrong.Add(t.Name + ": tempo");
            var order = GameSounds.ParseOrder(t.Order);
            if (order == null) { wrong.Add(t.Name + ": order " + t.Order); continue; }
            foreach (var play in order.Value.Plays)
                if (!SoundCatalogue.Section(t.Name, play.Section).Any()) wrong.Add(t.Name + ": no section " + play.Section);
            var lengths = SoundCatalogue.Patterns.Where(p => p.Track == t.Name).Select(p => SoundCatalogue.Steps(p.Notes).Count).Distinct().ToList();
            if (lengths.Count != 1) wrong.Add(t.Name + ": sections of " + string.Join("/", lengths) + " steps");
        }
        // the fights drive: each fight track is quicker than the inn's jig
        int inn = SoundCatalogue.Track(Panel_JianZhu.InnMusic).Value.Tempo;
        foreach (var fight in AudioManager.FireTracks)
            if (SoundCatalogue.Track(fight).Value.Tempo <= inn) wrong.Add(fight + ": tempo " + SoundCatalogue.Track(fight).Value.Tempo + " against the inn's " + inn);
        // and no two tracks are played on the same instruments
        var bands = SoundCatalogue.Tracks.GroupBy(t => string.Join(",", SoundCatalogue.Patterns.Where(p => p.Track == t.Name).Select(p => p.Instrument).Distinct().Order(StringComparer.Ordinal)));
        foreach (var same in bands.Where(g => g.Count() > 1)) wrong.Add(string.Join(" and ", same.Select(t => t.Name)) + ": the same instruments " + same.Key);
        foreach (var p in SoundCatalogue.Patterns)
        {
            var ins = SoundCatalogue.Instrument(p.Instrument);
            if (ins == null) { wrong.Add(p.Track + p.Section + ": instrument " + p.Instrument); continue; }
            if (SoundCatalogue.Track(p.Track) == null || GameSounds.ParseOrder(SoundCatalogue.Track(p.Track).Value.Order)?.Plays.Any(x => x.Section == p.Section) != true)
                wrong.Add(p.Track + p.Section + ": a section no track plays");
            bool drums = ins.Value.Wave == "drums";
            foreach (var step in SoundCatalogue.Steps(p.Notes))
                if (step != NoteNames.Rest && (drums ? !DrumKit.IsDrum(step) : step != NoteNames.Hold && NoteNames.Midi(step) is < 28 or > 96))
                    wrong.Add(p.Track + p.Section + " " + p.Instrument + ": step " + step);
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void Every_sound_renders_audible_and_unclipped_effects_short_and_music_as_a_seamless_loop()
    {
        var clips = RenderedSounds.All;
        var wrong = new List<string>();
        foreach (var (name, c) in clips.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            double rms = c.Rms(), peak = c.Peak();
            if (rms < 0.03) wrong.Add($"{name}: too quiet (RMS {rms:F3})");
            if (peak > 0.951) wrong.Add($"{name}: peak {peak:F3}");
            bool music = SoundCatalogue.IsMusic(name);
            if (music != c.Loops) wrong.Add(name + ": loops " + c.Loops);
            if (!music && c.Seconds > 2) wrong.Add($"{name}: {c.Seconds:F2} s");
            if (!music) continue;
            // the join from the last sample to the first is no bigger a step than the loop takes in its stride
            var steps = new int[c.Length - 1];
            for (int i = 1; i < c.Length; i++) steps[i - 1] = Math.Abs(c[i] - c[i - 1]);
            Array.Sort(steps);
            int seam = Math.Abs(c[c.Length - 1] - c[c.LoopStart]), usual = steps[(int)(steps.Length * 0.99)];
            if (seam > usual) wrong.Add($"{name}: the loop joins with a step of {seam} (99% of steps within {usual})");
            // a track is rendered when it is first played and held while it may be resumed: a few of them at a time
            if (c.Data.Length > 5L * 1024 * 1024) wrong.Add($"{name}: {c.Data.Length / 1048576.0:F1} MB");
        }
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
        // the effects are all made ahead and held for the whole game
        long bytes = clips.Where(p => !SoundCatalogue.IsMusic(p.Key)).Sum(p => (long)p.Value.Data.Length);
        Assert.True(bytes < 4L * 1024 * 1024, $"{bytes / 1048576.0:F1} MB of effects");
    }
}

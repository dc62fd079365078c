using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

/// <summary>
/// The two volume sliders: heard at once as they move, both through the same decibel curve, stored by the save
/// button, put back when not stored.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class VolumeSliderTests : IDisposable
{
    private readonly SettingsFixture _f = new();
    private SilentAudio Audio => (SilentAudio)_f.Ui.Engine.Audio.Backend;
    private GameObject Panel => _f.Form(SettingsForms.GameSet);

    public VolumeSliderTests()
    {
        // the volumes of the save just entered, as entering it applies them
        CunDangManager.Instance.ChuShiHuaGameData();
        AudioManager.PlayBackground("BG_艾尔文森林");
    }

    public void Dispose()
    {
        AudioManager.SetYinLiang(100, 0);
        AudioManager.SetYinLiang(100, 1);
        _f.Dispose();
    }

    private float Music => Audio.VoiceOf("BG_艾尔文森林").Volume;

    // the volume the next click sounds at
    private float Click()
    {
        Audio.OneShots.Clear();
        _f.Frames(1); // a new frame: the same effect is not held back
        AudioManager.PlayYinXiao(AudioManager.YinXiao.点击, 1f);
        return Audio.OneShots.Count == 0 ? 0f : Audio.OneShots.Single().Volume;
    }

    private static void Slide(Panel_GameSet p, string key, int value) => ((comSlider_widthText)p.GetControl(key)).currSlider.Value = value;

    [Fact]
    public void Moving_a_slider_changes_its_volume_at_once_and_a_panel_closed_unsaved_puts_the_stored_one_back()
    {
        var stored = (VolumeCurve.Gain(30), VolumeCurve.Gain(40));
        Assert.Equal(stored, (Music, Click()), new VolumeComparer());
        var p = _f.Open();
        Assert.Equal(stored, (Music, Click()), new VolumeComparer()); // filling the sliders changes nothing

        Slide(p, Panel_GameSet.MusicVolumeKey, 80);
        Slide(p, Panel_GameSet.EffectVolumeKey, 50);
        Assert.Equal((VolumeCurve.Gain(80), VolumeCurve.Gain(50)), (Music, Click()), new VolumeComparer());
        // the same slider value is the same gain on both
        Slide(p, Panel_GameSet.EffectVolumeKey, 80);
        Assert.Equal(Music, Click(), 4);

        p.Close();
        Assert.Equal(stored, (Music, Click()), new VolumeComparer());
    }

    [Fact]
    public void Saved_volumes_are_stored_and_stay_and_volume_zero_sounds_nothing()
    {
        var p = _f.Open();
        Slide(p, Panel_GameSet.MusicVolumeKey, 0);
        Slide(p, Panel_GameSet.EffectVolumeKey, 0);
        Assert.Equal(0f, Music);
        Assert.Equal(0f, Click());
        Assert.Empty(Audio.OneShots); // an effect at no volume is not even started

        _f.Panel<Panel_GameSet>().SaveButton.Press();
        _f.Drain();
        Assert.False(Panel.ActiveSelf);
        Assert.Equal(("0", "0"), (UserManager.Instance.GetUserSetValueByKey("游戏音乐"), UserManager.Instance.GetUserSetValueByKey("游戏音效")));
        Assert.Equal((0f, 0f), (Music, Click()));

        p = _f.Open();
        Slide(p, Panel_GameSet.EffectVolumeKey, 100);
        Assert.Equal(1f, Click());
        p.Close();
        Assert.Equal(0f, Click());
    }

    [Fact]
    public void A_tab_tapped_again_plays_the_volumes_its_bars_show_again()
    {
        var p = _f.Open();
        Slide(p, Panel_GameSet.MusicVolumeKey, 80);
        Slide(p, Panel_GameSet.EffectVolumeKey, 99);
        p.Tabs.Group.ButtonOf(GameSetRows.TabBase).Press();
        var bars = ((comSlider_widthText)p.GetControl(Panel_GameSet.MusicVolumeKey), (comSlider_widthText)p.GetControl(Panel_GameSet.EffectVolumeKey));
        Assert.Equal((30f, 40f), (bars.Item1.GetSliderValue(), bars.Item2.GetSliderValue()));
        Assert.Equal((VolumeCurve.Gain(30), VolumeCurve.Gain(40)), (Music, Click()), new VolumeComparer());
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 100)]
    [InlineData(0.5f, 50)]
    public void A_press_on_the_bar_reaches_both_ends(float along, int value)
    {
        var p = _f.Open();
        _f.Frames(2);
        var bar = ((comSlider_widthText)p.GetControl(Panel_GameSet.EffectVolumeKey)).currSlider;
        var r = bar.GameObject.WorldRect;
        // the first and the last whole pixel of the bar, as a mouse presses, or its middle
        float x = along == 0 ? MathF.Ceiling(r.X) : along == 1 ? MathF.Ceiling(r.X + r.Width) - 1 : MathF.Round(r.X + r.Width / 2);
        _f.Ui.Engine.Pointer.Tap(new System.Numerics.Vector2(x, r.Y + r.Height / 2));
        _f.Frames(2);
        Assert.Equal(value, bar.Value);
        Assert.Equal(VolumeCurve.Gain(value), Click(), 4);
    }

    private sealed class VolumeComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 1e-4 && Math.Abs(a.Item2 - b.Item2) < 1e-4;
        public int GetHashCode((float, float) v) => 0;
    }
}

namespace Varnhold.Client;

/// <summary>
/// The two volume sliders are heard at once while they move; the save button stores them with the rest of their
/// tab, and a panel closed without storing them puts the stored volumes back. What plays is what the bars show: a
/// tab filled again from the stored values plays the volumes its bars now show.
/// </summary>
public sealed partial class Panel_GameSet
{
    public const string MusicVolumeKey = "游戏音乐", EffectVolumeKey = "游戏音效";

    // set while the controls are being filled from the cache: that is no move of the player's
    private bool _fillingControls;

    /// <summary>The audio manager's volume type of a setting: 0 music, 1 effects, −1 for any other setting.</summary>
    public static int VolumeType(string key) => key == MusicVolumeKey ? 0 : key == EffectVolumeKey ? 1 : -1;

    private Action<float> SliderMoved(string key)
    {
        int type = VolumeType(key);
        if (type < 0) return _ => { };
        return v =>
        {
            if (!_fillingControls) AudioManager.SetYinLiang((int)MathF.Round(v, MidpointRounding.ToEven), type);
        };
    }

    // The bars just filled from the cache: the volumes they show play (a tab tapped again drops an unsaved move).
    private void PlayShownVolumes()
    {
        foreach (var key in new[] { MusicVolumeKey, EffectVolumeKey })
            if (GetControl(key) is comSlider_widthText { currSlider: not null } slider)
                AudioManager.SetYinLiang((int)MathF.Round(slider.GetSliderValue(), MidpointRounding.ToEven), VolumeType(key));
    }

    protected override void OnClosed() => RestoreStoredVolumes();

    // The stored volumes of the current save; with no save current (the player left it) nothing changes.
    private static void RestoreStoredVolumes()
    {
        var user = UserManager.Instance;
        foreach (var key in new[] { MusicVolumeKey, EffectVolumeKey })
            if (user.GetUserSetValueByKey(key).Length > 0) AudioManager.SetYinLiang(user.GetUserSetValueByKey_int(key), VolumeType(key));
    }
}

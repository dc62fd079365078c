namespace Varnhold.Client;

public sealed partial class CunDangManager
{
    /// <summary>Reads the installation's naming mode from the settings store.</summary>
    public static bool ReadTarnModel() => MyTool.GetStringValue(SessionState.TarnKey) == "是";

    /// <summary>Reads the installation's naming mode and makes it the session's; returns it.</summary>
    public static bool ApplyTarnModel() => SessionState.isTarnModel = ReadTarnModel();

    /// <summary>Applies the current save's display and sound settings to the session state and the audio.</summary>
    public void ChuShiHuaGameData()
    {
        var user = UserManager.Instance;
        var session = SessionState.Instance;
        int liangDu = user.GetUserSetValueByKey_int("背景亮度");
        session.currImgShowPosigion = user.GetUserSetValueByKey("图片相对血条位置");
        session.currBackImgShowWay = user.GetUserSetValueByKey("游戏背景图");
        SessionState.isTarnModel = ReadTarnModel();
        var back = session.currBackColor = GetColorByValue(liangDu);
        // every form's frame takes the tint the next time it opens
        UiState.CurrBackColor = Varnhold.Engine.Rgba.FromFloats(back.R, back.G, back.B, back.A);
        AudioManager.SetYinLiang(user.GetUserSetValueByKey_int("游戏音乐"), 0);
        AudioManager.SetYinLiang(user.GetUserSetValueByKey_int("游戏音效"), 1);
        AudioManager.RememberVolumes();
    }

    /// <summary>The grey of a brightness value: white at 1 or less, about 10.9/255 darker per step, 157/255 from 10 on.</summary>
    public static float BrightnessGrey(int value)
    {
        float v = Math.Min(value, 10);
        float s = v <= 1f ? 0f : v - 1f;
        float x = 255f + s * -10.888889f;
        return x < 157f ? 0.6156863f : Math.Min(x, 255f) / 255f;
    }

    public ColorF GetColorByValue(int value)
    {
        float g = BrightnessGrey(value);
        return new ColorF(g, g, g, 1f);
    }
}

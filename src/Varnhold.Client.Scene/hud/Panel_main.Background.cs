using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The scene's background tint and map picture, its music, and the level's element list.</summary>
public partial class Panel_main
{
    public const string TownBackground = "Img_background/背景_城镇";
    public const string CapitalThemeAlliance = MusicAhead.CapitalThemeAlliance, CapitalThemeOther = MusicAhead.CapitalThemeOther;

    public GameObject tran_background, tran_background2, tran_content_map_backImg;

    private bool ShowsMapPicture => SessionState.Instance.currBackImgShowWay == "显示";

    /// <summary>Tints the background: the picture layer when map pictures are on, else the plain one.</summary>
    public void LoadBackColor()
    {
        var back = ShowsMapPicture ? tran_background2 : tran_background;
        var img = back?.GetComponent<UIImage>();
        var c = SessionState.Instance.currBackColor;
        // the brightness darkens the scene's own colour; a save whose display settings are not read yet keeps it
        if (img == null || c.A <= 0) return;
        var b = UITheme.Scene;
        img.Color = new Rgba((byte)(b.R * Math.Clamp(c.R, 0, 1)), (byte)(b.G * Math.Clamp(c.G, 0, 1)), (byte)(b.B * Math.Clamp(c.B, 0, 1)));
    }

    /// <summary>Shows the map picture behind the grid (a town's own, else the region's map's) or hides it.</summary>
    public void LoadBackImg()
    {
        bool show = ShowsMapPicture;
        SetActive(tran_background2, show);
        SetActive(tran_content_map_backImg, show);
        if (!show) return;
        string path = BackImgPath(SessionState.Instance.currQuYu);
        var img = tran_content_map_backImg?.GetComponent<UIImage>();
        if (img == null || path == null) return;
        img.Sprite = path;
        img.Color = MainSceneViews.BackgroundColour(path);
    }

    /// <summary>The picture of a region: the town picture for a town, else its map's; null for an unknown region.</summary>
    public static string BackImgPath(Core.Model.Map.QuYu quYu)
    {
        if (quYu == null) return null;
        if (quYu.QCityLevel >= 1) return TownBackground;
        var map = Map_BaseManager.Instance.CreateMapObjByMName(quYu.QMapName, false);
        return string.IsNullOrEmpty(map?.MBackImg) ? null : "Img_background/" + map.MBackImg;
    }

    /// <summary>
    /// Battle music in a level; in an area the capital's theme or the region's map's music. What the next change may
    /// play is made ahead meanwhile.
    /// </summary>
    public void DoPlayBackMusic()
    {
        bool inLevel = CheckIsGuanQia();
        var quYu = SessionState.Instance.currQuYu;
        string track = BackMusicOf(inLevel, quYu);
        if (track == BattleMusic) AudioManager.SuiJiPlayBackground(BattleMusic);
        else if (track != null) AudioManager.PlayBackground(track);
        AudioManager.RenderAhead(MusicAhead.Of(inLevel, quYu));
    }

    public const string BattleMusic = MusicAhead.BattleMusic, AfterBattleMusic = MusicAhead.AfterBattleMusic;

    /// <summary>The last enemy fell: the fight is over, and the first time a fight ends the calm after it plays.</summary>
    public void EndFire()
    {
        if (!isEndFire) AudioManager.SuiJiPlayBackground(AfterBattleMusic);
        isEndFire = true;
    }

    /// <summary>What plays: <see cref="BattleMusic"/> (a random battle track), a track name, or null for nothing.</summary>
    public static string BackMusicOf(bool inLevel, Core.Model.Map.QuYu quYu) => MusicAhead.BackMusicOf(inLevel, quYu);

    /// <summary>The level's elements as their passives' texts, at passive level GLevel / 6 + 1.</summary>
    public string GetYaoSuListText()
    {
        var names = currTanSuoObj?.TDicList_FuBenYaoSu;
        if (names == null) return "";
        int level = (currTanSuoObj.TGuanQiaObj?.GLevel ?? 0) / 6 + 1;
        var lines = new List<string>();
        foreach (var name in names.Keys)
        {
            var passive = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
            if (passive != null) lines.Add(SkillManager.Instance.GetSkill_SkillBeiDongShowName(passive, true, ""));
        }
        return string.Join("\n", lines);
    }
}

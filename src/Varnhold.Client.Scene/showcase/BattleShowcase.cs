/*
 * Stages a fight on a grid built in code, without a save. Load stores its two settings in static
 * fields and loads the scene; Build then lays out the map, puts a Panel_main on the grid and fills
 * it with either seven hand-placed units or a generated crowd. Both ways go through Add, which
 * enters each unit in the panel's roster and occupied cells. ShowcaseHits is added last, on the
 * same object as the panel, because it finds the roster through that component.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A short fight on the battle grid with every part of the display on, for looking at the tiles and effects in a
/// window: three heroes against four monsters, their real unit loop, and hits shown as floating numbers.
/// </summary>
public static class BattleShowcase
{
    public const string SceneName = "BattleShowcase";

    /// <summary>
    /// Opens the showcase; with <paramref name="enemies"/> above 0, seven heroes meet that many monsters instead, their
    /// health multiplied by <paramref name="healthScale"/> (a long fight for measuring).
    /// </summary>
    public static void Load(GameEngine engine, int enemies = 0, int healthScale = 1)
    {
        // The crowd stands eight to a row from row 1, so 40 monsters fill rows 1 to 5 and stay
        // clear of the heroes in rows 10 and 11. A negative count becomes 0, the small fight.
        _enemies = Math.Clamp(enemies, 0, 40);
        _healthScale = Math.Clamp(healthScale, 1, 10000);
        if (!engine.Scenes.IsRegistered(SceneName)) engine.Scenes.Register(SceneName, Build);
        engine.Scenes.LoadScene(SceneName);
    }

    /// <summary>
    /// Carries Load's arguments to Build, which receives only the scene; each Load overwrites both,
    /// so a scene registered earlier still builds with the new values.
    /// </summary>
    private static int _enemies, _healthScale = 1;

    private static void Build(Scene scene)
    {
        // The showcase can be opened without the start-up scene, and the music below needs the
        // audio manager.
        BeginScene.EnsureManagers();
        var canvas = new GameObject("Canvas").SetFill();
        UIFactory.Image(canvas, new Rgba(36, 40, 34), false);
        // the grid's 8 × 11 cells of 225 units, scaled to the canvas height
        float scale = CanvasFit.Reference.Y / (BattleGrid.Rows * BattleGrid.CellSize + 60);
        var map = new GameObject("Image_map", canvas).SetCentered(BattleGrid.Cols * 225 * scale, BattleGrid.Rows * 225 * scale);
        UIFactory.Image(map, new Rgba(70, 78, 60), false);
        // Cells and units are placed in unscaled grid units and shrink with this parent; its own
        // offset lies outside that scale, so it is multiplied by hand.
        var grid = new GameObject("tran_content_hero", map).SetCentered(0, 0, 57.5f * scale, 325f * scale);
        grid.LocalScale = new Vector2(scale, scale);
        for (int r = 1; r <= BattleGrid.Rows; r++)
            for (int c = 1; c <= BattleGrid.Cols; c++)
            {
                // 221 of the cell's 225 units leaves a gap of 4 between tiles.
                var cell = new GameObject("cell_" + r + "_" + c, grid).SetCentered(221, 221, BattleGrid.GetLeftPositionByZuoBiaoX(c), BattleGrid.GetTopPositionByZuoBiaoY(r));
                UIFactory.Image(cell, (r + c) % 2 == 0 ? new Rgba(82, 92, 70) : new Rgba(76, 86, 64), false);
            }
        var main = grid.AddComponent<Panel_main>();
        main.currTanSuoObj = new TanSuo { TGuanQiaObj = new GuanQia { GName = "试炼场", GType = "关卡" }, TFuZhuGenGuiJuLi = 3 };
        // a fight sounds like one
        AudioManager.SuiJiPlayBackground(Panel_main.BattleMusic);
        if (_enemies > 0) { BuildCrowd(main, grid); return; }
        var units = new List<one_hero_prefab>
        {
            Add(main, grid, Hero(1, "瓦伦", "战士", 420, 4, 0), "我", 10, 3),
            Add(main, grid, Hero(2, "艾琳", "法师", 260, 3, 0), "我", 10, 5),
            Add(main, grid, Hero(3, "莫拉", "牧师", 280, 2, 0), "友", 9, 4),
            Add(main, grid, Hero(11, "狼", "", 160, 1, 4), "敌", 4, 2),
            Add(main, grid, Hero(12, "豺狼人", "", 180, 2, 4), "敌", 4, 4),
            Add(main, grid, Hero(13, "狗头人", "", 150, 1, 4), "敌", 3, 6),
            Add(main, grid, Hero(14, "食人魔首领", "", 600, 5, 2), "敌", 2, 4),
        };
        // The indices follow the list above: 0 is 瓦伦, 3 is 狼, 6 is 食人魔首领. Reordering the list
        // moves these states to other units.
        units[3].currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "流血" });
        units[4].currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "眩晕" });
        units[0].currFireModel.HList_stat.Add(new Skill.Skill_Stat { SImage_Name = "战斗怒吼" });
        units[0].currFireModel.HNu_curr = 40;
        units[1].currFireModel.HLan_curr = 200;
        units[2].currFireModel.HDun_curr = 90;
        units[2].currFireModel.HObj.HIsWorkMuBiao = 1;
        foreach (var u in units) u.LoadDisplayAll();
        units[0].LoadSelectOrNot(true);
        units[6].DoHanHua("谁敢闯入我的营地！", 0);
        grid.AddComponent<ShowcaseHits>();
    }

    private static void BuildCrowd(Panel_main main, GameObject grid)
    {
        string[] classes = { "战士", "法师", "牧师", "盗贼", "猎人", "术士", "圣骑士" };
        // Columns 2, 4, 6 and 8 of row 10 take the first four heroes, and columns 2, 4 and 6 of
        // row 11 the rest.
        for (int i = 0; i < 7; i++) Add(main, grid, Hero(1 + i, "英雄" + (i + 1), classes[i], 900 * _healthScale, 2 + i % 4, 0), "我", 10 + i / 4, 2 + i % 4 * 2).LoadDisplayAll();
        // Ids start at 100 to stay apart from the heroes' 1 to 7. The name's last character steps
        // through Unicode, so the one after 甲 is 申, not 乙.
        for (int i = 0; i < _enemies; i++)
            Add(main, grid, Hero(100 + i, "怪物" + (char)('甲' + i), "", 300 * _healthScale, i % 5, 4), "敌", 1 + i / 8, 1 + i % 8).LoadDisplayAll();
        // Shortens the pause between effects from 0.7 to 0.05 seconds; at most one timed effect
        // starts per frame, so a slow frame rate spaces them wider.
        grid.AddComponent<ShowcaseHits>().interval = 0.05f;
    }

    /// <summary>
    /// An empty class falls back to 战士, which is how the monsters get theirs. The skill lists are
    /// empty, not null.
    /// </summary>
    private static Hero Hero(long id, string name, string zhiYe, int xue, int grade, int guaiWuType) => new()
    {
        Id = id,
        HName = name,
        HLevel = 10,
        HXingWei = "主动",
        HGuaiWuType = guaiWuType,
        HZhiYe = string.IsNullOrEmpty(zhiYe) ? "战士" : zhiYe,
        HPinJie = grade,
        HShuXingObj = new Hero.HShuXing { HXue = xue, HLan = 400, HNuQi = 100, HNengLiang = 100 },
        HSkillList_ZhuDong = new List<Skill.Skill_ZhuDong>(),
        HSkillList_BeiDong = new List<Skill.Skill_BeiDong>(),
    };

    /// <summary>
    /// Starts the unit at full health and returns it before LoadDisplayAll, so the caller can still
    /// change its model first. The hero's id must be unique, since it keys the roster and
    /// ShowcaseHits' health record, and the caller must choose a free cell, counted from 1.
    /// </summary>
    private static one_hero_prefab Add(Panel_main main, GameObject grid, Hero hero, string side, int row, int col)
    {
        var m = new FireModel
        {
            HGuanXi = side,
            HObj = hero,
            HXue_curr = hero.HShuXingObj.HXue,
            HRowNum = row,
            HColNum = col,
            HList_stat = new List<Skill.Skill_Stat>(),
            FChouHenDicList = new OrderedDictionary<long, int>(),
            FDicList_BeiDong = new Dictionary<string, float>(),
            List_ZhuDong = new List<Skill.Skill_ZhuDong>(),
            WuQi_zhu = new FireModel.WuQiShuXing { WuQiName = "短剑", ShangHaiType = "物", WuQiType = "剑", Val_min = 8, Val_max = 14, GongSu = 1.5f, JuLi_min = 1, JuLi_max = 1 },
        };
        var u = new GameObject(hero.HName, grid).AddComponent<one_hero_prefab>();
        u.LoadHero(main.Field, m, true);
        main.dic_hero_list[hero.Id] = u;
        main.set_ZuoBiaoZhanYong.Add((row, col));
        u.LoadOnce();
        u.textShangFuShowType = "详细";
        u.showSkillTextDongHua = true;
        u.showSkillDongHua = true;
        return u;
    }
}

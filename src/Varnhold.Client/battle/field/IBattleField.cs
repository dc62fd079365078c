using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The field a unit fights on, handed to each unit as it is placed: the units on it and their lookups, whether a
/// unit is on the field, the cells taken, the fog, the fight log, the pictures a unit puts on the field
/// (projectiles, beams, ground effects), the exploration it belongs to (a level fight or not, the dungeon's
/// factors), the per-side tables the passives keep, the fight's clock and its recording. The main scene is one;
/// a test may hand units a small one of its own.
/// </summary>
public interface IBattleField
{
    // the units on the field
    /// <summary>The units by hero id, in the order they entered.</summary>
    UnitRoster dic_hero_list { get; }
    /// <summary>Bound, alive, with health and on a cell of the grid.</summary>
    bool CheckOneClassIsActive(one_hero_prefab u);
    one_hero_prefab Getone_hero_prefabById(long hId);
    /// <summary>The first active unit in roster order on that cell.</summary>
    one_hero_prefab Getone_hero_prefabByZuoBiao(int row, int col);
    /// <summary>The first active unit of a side that holds the passive.</summary>
    one_hero_prefab Getone_hero_prefabByBeiDong(string beidongName, string guanxi);
    /// <summary>A level is current and an active enemy stands on the field.</summary>
    bool CheckHasDiRen();
    /// <summary>Places a unit made during the fight (summon, clone) near a cell; null when no cell is free.</summary>
    one_hero_prefab CreateOne_hero_PrefabByZhaoHuan(FireModel fObj, int rowNum_base, int colNum_base, bool isQiangZhi);
    /// <summary>Takes a unit off the field and rebuilds its side's shared passive table.</summary>
    void Delone_hero_prefabByHId(long hId);
    /// <summary>Builds the heroes of units made during the fight.</summary>
    Heroes.HeroManager GetHeroBuilder();

    // cells
    /// <summary>Cells where a unit stands or is moving to.</summary>
    HashSet<(int X, int Y)> set_ZuoBiaoZhanYong { get; }
    /// <summary>Cells taken by map objects; only a unit under a command may enter them.</summary>
    HashSet<(int X, int Y)> set_ZuoBiaoWeiZhanYong { get; }
    /// <summary>Off the grid, occupied, or (unless forced) reserved by a target.</summary>
    bool CheckZuoBiaoJiZhanYong(int row, int col, bool isQiangZhi);
    bool CheckCanZhanJuZuoBiao(FireModel m, int row, int col);
    void ShenQingZhanYongZuoBiao(int toRow, int toCol, int fromRow, int fromCol);
    void YiChuZhanYongZuoBiao(int rowNum, int colNum);

    // fog
    bool CheckHasMiWu(int row, int col, string guanXi);
    /// <summary>Whether any cell is still fogged for the side.</summary>
    bool CheckAnyMiWu(string guanXi);
    void CheckAndClearMiWu(int row, int col, string guanXi, int range);

    // the fight log
    void AddFireLog(string line);
    /// <summary>A text line for a unit of the fight: kind 0 damage dealt, 1 damage taken, 2 healing.</summary>
    void TryAddFireLog(int fType, long hId, string fSort, string fContent);
    /// <summary>A health change caused by a unit through a named source (negative for damage).</summary>
    void TryAddShangHaiTongJi(long hId, string fSort, int sVal);

    // pictures on the field
    void CreateOneDanYao(one_hero_prefab from, one_hero_prefab to, string shanghaiType, Action callback);
    long CreateOneSheXian(one_hero_prefab from, one_hero_prefab to, float seconds, int colorType, long id);
    void ReLoadSheXian(long hId);
    void DelSheXianById(long id);
    void DelSheXianByHId(long hId);
    bool CheckSheXianModelIsRigth(long id);
    void AddDongHua_Map_more(List<Map.ZuoBiao> list_zuobiao, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId);
    void AddDongHua_Map_more(List<(int RowNum, int ColNum)> cells, int dType, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId);
    one_map_donghua_prefab AddDongHua_Map(int rowNum, int colNum, object sObj_curr, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId);
    /// <summary>The ground-effect tiles lying on the grid.</summary>
    List<one_map_donghua_prefab> list_mapDongHua { get; }
    EffectFrame GetSpriteByIndex(int index);

    // the exploration
    /// <summary>The exploration the fight belongs to.</summary>
    TanSuo currTanSuoObj { get; }
    /// <summary>Whether this is a level fight.</summary>
    bool CheckIsGuanQia();
    /// <summary>The level of a dungeon factor; 0 when absent.</summary>
    int GetFuBenYaoSuValue(string key);

    // the per-side tables
    one_hero_prefab GetTeShuLeiObjBySkillName(string skillName, string guanXi);
    void ZhaiLuGongGongBeiDongList(string guanXi);
    void ZhaiLuTeShuLeiList(string guanXi);
    int GetTempData(string side, string key);
    void AddTempData(string side, string key, int amount);
    void SetGongGongCD(string guanxi, string currKey, int seconds);
    bool CheckIsCDGongGongCD(string guanxi, string currKey);
    void AddGongJiMuBiaoId(string guanXi, long hId);
    bool CheckHIdIsInGongJiMuBiaoList(string guanXi, long hId);

    // the fight's clock
    float currSuLv { get; }
    float currSuLv_fanxiang { get; }
    bool isZanTing { get; }
    bool isPlayDongHua { get; }
    float currFireTime { get; }
    int baseFireTime { get; }
    bool isEndFire { get; }

    // the recording
    bool isGetFireDongZuo { get; }
    void AddDongZuoRecord(long hId, string rXingWei, string rContent);
}

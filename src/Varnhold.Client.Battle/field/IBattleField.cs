using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The field a unit fights on, handed to each unit as it is placed: the units on it and their lookups, whether a
/// unit is on the field, the cells taken, the fight log, the exploration it belongs to (a level fight or not, the
/// dungeon's factors) and the per-side tables the passives keep; what is drawn on it, its clock and its recording
/// come from its stage (<see cref="IFieldStage"/>). <see cref="BattleField"/> is the one the main scene owns; on
/// its own, without a scene, it is a light field a test can hand units.
/// </summary>
public interface IBattleField : IFieldStage
{
    /// <summary>The scene around the field; null for a field that stands alone.</summary>
    IBattleScene Scene { get; }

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
    /// <summary>Takes a unit off the field and rebuilds its side's shared passive table.</summary>
    void Delone_hero_prefabByHId(long hId);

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

    // the fight log
    void AddFireLog(string line);
    /// <summary>A text line for a unit of the fight: kind 0 damage dealt, 1 damage taken, 2 healing.</summary>
    void TryAddFireLog(int fType, long hId, string fSort, string fContent);
    /// <summary>A health change caused by a unit through a named source (negative for damage).</summary>
    void TryAddShangHaiTongJi(long hId, string fSort, int sVal);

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

}

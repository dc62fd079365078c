using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The main scene of a fight or an area visit. This part holds the speed factors and the scene's modes, which it
/// lends, with its pictures, fog and recording, as the stage of the field it owns (<see cref="IFieldStage"/>); the
/// roster, the cells, the fight log and the side tables are the field's (<see cref="BattleField"/>).
/// </summary>
public partial class Panel_main : BaseBehaviour, IFieldStage
{
    public float currSuLv { get; set; } = 1f;
    public float currSuLv_fanxiang { get; set; } = 1f;
    public bool isPlayDongHua { get; set; }
    public bool isZanTing { get; set; }
    public bool isGetFireDongZuo { get; set; }
    public float currFireTime { get; set; }

    /// <summary>Sets the battle speed 1 to 6; inside a level it quickens units and shortens animations.</summary>
    public void SetBattleSpeed(int speed)
    {
        speed = Math.Clamp(speed, 1, 6);
        bool level = CheckIsGuanQia();
        currSuLv = level ? 1f + 0.15f * (speed - 1) : 1f;
        currSuLv_fanxiang = level ? 1f - 0.1f * (speed - 1) : 1f;
    }
}

namespace Varnhold.Client;

/// <summary>Counters and banked bonuses that on-hit rows write and later steps of the battle spend.</summary>
public partial class one_hero_prefab
{
    /// <summary>Times "暗影箭·汲取" has raised this unit's shadow damage; it stops at 100.</summary>
    public int count_yinxue_anshang;

    /// <summary>Rock damage stored by "岩石飞溅" for the rubble burst.</summary>
    public int val_suishihuishoucunchu;

    /// <summary>Set by "戒律·心灵专注": the next healing skill is cast at once and costs nothing.</summary>
    public bool bol_xinlingzhuanzhu;

    /// <summary>Banked by "附魔·十字军": the bonus the next single-target melee damage skill adds and spends.</summary>
    public float val_fumoshizijun;
}

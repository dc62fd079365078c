namespace Varnhold.Content;

/// <summary>The status effect a skill applies: name, kind, damage type, value, seconds, chance, side and icon; an optional extra parameter.</summary>
internal sealed record ActiveSkillStatusRow(
    string Skill, string StateName, Skill.StateType StateType, string ShangHaiType, float StateVal, int Seconds, int GaiLv,
    string DuiXiang, string Image, string ExtraKey = null, float ExtraValue = 0f)
{
    public Skill.Skill_Stat Build() => new()
    {
        StateType = StateType,
        StateName = StateName,
        ShangHaiType = ShangHaiType,
        StateVal = StateVal,
        StateSeconds_tot = Seconds,
        StateGaiLv = GaiLv,
        SDuiXiang = DuiXiang,
        SImage_Name = Image,
        SFuJiaMsgList = ExtraKey == null ? null : new Dictionary<string, float> { [ExtraKey] = ExtraValue },
    };
}

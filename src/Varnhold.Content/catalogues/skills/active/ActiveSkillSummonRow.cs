namespace Varnhold.Content;

/// <summary>What a summoning skill calls up ("model_name_chance[_picture]" entries joined by ",") and for how many seconds.</summary>
internal sealed record ActiveSkillSummonRow(string Skill, string ZhaoHuanStr, int Seconds)
{
    public Skill.SKill_ZhaoHuan Build() => new() { ZZhaoHuanStr = ZhaoHuanStr, ZShiChang_chixu = Seconds };
}

namespace Varnhold.Server;

public partial class SkillService
{
    /// <summary>A new list of the class's class-unique passive names, or an empty list.</summary>
    public List<string> GetZhiYeWeiYiSkillList(string currZhiYe)
    {
        foreach (var (zhiYe, skills) in ClassUniquePassiveTable.Rows)
            if (zhiYe == currZhiYe) return skills.ToList();
        return new List<string>();
    }
}

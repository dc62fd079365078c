namespace Varnhold.Content;

/// <summary>
/// The hero and monster template catalogue: model bodies by name, race-and-class templates built on them,
/// the class corrections and the race and template lists. Every call builds fresh records.
/// </summary>
public partial class Hero_BaseService : BaseClass<Hero_BaseService>
{
    private const string FallbackModel = "人类冒险者";

    private Hero_BaseService() { }

    /// <summary>
    /// The template for any name the game creates a hero or monster under: a race-and-class name is built on its
    /// model and corrected for its class; any other name is taken as a model name, and an unknown one falls back
    /// to the plain human adventurer. The asked-for name is kept in <c>HName_model</c>.
    /// </summary>
    public Hero.Hero_base CreateHero_BaseByXiuZheng(string hName_base)
    {
        var row = HeroClassTemplateTable.Find(hName_base);
        Hero.Hero_base t;
        if (row != null)
        {
            t = CreateHero_baseByName(row.Model);
            XiuZhengHeroObjBaseByZhiYue(t, row.ZhiYe);
            if (row.Actives != null) t.HSkill_ZhuDongStr = row.Actives;
            if (row.Face != null) t.HImg_face = row.Face;
        }
        else
        {
            t = CreateHero_baseByName(hName_base) ?? CreateHero_baseByName(FallbackModel);
            if (t == null) return null;
        }
        t.HName_model = hName_base;
        return t;
    }

    /// <summary>The model template of that exact name (ordinal, no trimming), or null.</summary>
    internal Hero.Hero_base CreateHero_baseByName(string heroName_model) => HeroModelTable.Find(heroName_model)?.Build();
}

using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>The transformation cards' fixed rules: what an extraction takes and keeps, and what an activation costs.</summary>
public static class BianShenCardRules
{
    /// <summary>The bag item one extraction consumes.</summary>
    public const string Material = "标本采集装置";
    /// <summary>A follower of more leadership than this cannot be made into a card.</summary>
    public const int MaxLingDaoLi = 35;
    /// <summary>A card keeps at most this many of the follower's active skills, drawn at random when it has more.</summary>
    public const int MaxActives = 3;
    /// <summary>The same for passive skills.</summary>
    public const int MaxPassives = 6;
    /// <summary>Gold an activation costs.</summary>
    public const int ActivationGold = 10000;
    /// <summary>Active skills of this type belong to the class and never go into a card.</summary>
    public const string ClassSkillType = "职业";

    public const string Barred = "该随从已被限制，不能制作变身卡";
    public const string TooStrong = "领导力超过35，不能制作变身卡";
    public const string NoMaterial = "缺少 标本采集装置，无法提取";
    public const string WrongClass = "变身卡的职业必须与主角一致";

    /// <summary>The refusal of an activation while another card is active.</summary>
    public static string OneAtATime(string activeName) => "同一时间只能激活一张变身卡，请先取消激活《" + activeName + "》";

    /// <summary>
    /// Why an inactive card cannot be activated whatever gold is paid: another card is active
    /// (<paramref name="activeOther"/>), or the card is not of the main character's class; "" when nothing stands in
    /// the way. The service refuses by it before it takes the gold, and the card list before it asks for the gold.
    /// </summary>
    public static string ActivationRefusal(Hero.HeroBianShenCard card, Hero.HeroBianShenCard activeOther, string mainZhiYe)
    {
        if (activeOther != null) return OneAtATime(activeOther.HName);
        if (card == null || mainZhiYe != card.HZhiYe) return WrongClass;
        return "";
    }

    /// <summary>
    /// Kinds of passive a card never keeps: they belong to the follower's body (its model's own feature, the fel
    /// corruption it caught), not to what it learnt, so the evaluation does not list them and the draw leaves them.
    /// </summary>
    public static readonly IReadOnlyList<string> BodyPassiveTypes = ["模型特色", "邪能污染"];

    /// <summary>
    /// The follower's active skills a card may hold, in its order: those the catalogue knows (<paramref name="typeOf"/>
    /// answers a skill's type, null for one it lacks) that are not the class's own. The evaluation lists these and the
    /// card draws from these alone.
    /// </summary>
    public static List<Skill.Skill_SaveModel> ExtractableActives(IEnumerable<Skill.Skill_SaveModel> skills, Func<Skill.Skill_SaveModel, string> typeOf) =>
        (skills ?? []).Where(s => s != null && !string.IsNullOrEmpty(s.SName) && typeOf(s) is { } type && type != ClassSkillType).ToList();

    /// <summary>The follower's passives a card may hold, in its order: those the catalogue knows that are not of the body's kinds.</summary>
    public static List<Skill.Skill_SaveModel> ExtractablePassives(IEnumerable<Skill.Skill_SaveModel> skills, Func<Skill.Skill_SaveModel, string> typeOf) =>
        (skills ?? []).Where(s => s != null && !string.IsNullOrEmpty(s.SName) && typeOf(s) is { } type && !BodyPassiveTypes.Contains(type)).ToList();

    /// <summary>Skill entries as a card stores them: "name_level" joined by ",".</summary>
    public static string SkillText(IEnumerable<Skill.Skill_SaveModel> skills) =>
        string.Join(",", skills.Select(s => s.SName + "_" + s.SLevel.ToString(CultureInfo.InvariantCulture)));
}

namespace Varnhold.Content;

/// <summary>What a row of the picture rules matches, and how.</summary>
public enum PictureRuleKind
{
    /// <summary>An item picture by its whole name, or by its name without the trailing number ("剑3" → "剑").</summary>
    ItemName,
    /// <summary>An item picture by one of its name's parts ("INV_Ore_Copper_01": Ore, then Copper), left to right.</summary>
    ItemToken,
    /// <summary>An item picture whose name holds this word ("初级红色宝石" holds 宝石).</summary>
    ItemWord,
    /// <summary>A skill or state picture by its whole name.</summary>
    SkillName,
    /// <summary>A skill or state picture whose name holds this key word, in table order.</summary>
    SkillWord,
    /// <summary>A skill by its school (the damage type), when no key word matched.</summary>
    SkillSchool,
    /// <summary>A unit by its face's or its body's whole name.</summary>
    UnitName,
    /// <summary>A unit whose body's name holds this word (a bat, a spider, a dragon…), in table order.</summary>
    UnitWord,
    /// <summary>A unit of a playable race by its class.</summary>
    UnitClass,
    /// <summary>A unit by its kind: its race, its monster kind, or the kind its face is filed under.</summary>
    UnitKind,
    /// <summary>A building or a person whose name holds this word (inn, blacksmith, trainer…), in table order.</summary>
    Place,
    /// <summary>A map by the terrain its background names.</summary>
    Terrain,
    /// <summary>A mark of the interface by its whole name (the quest signs, the handbook's sections).</summary>
    Mark,
}

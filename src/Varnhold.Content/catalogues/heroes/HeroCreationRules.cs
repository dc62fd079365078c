namespace Varnhold.Content;

/// <summary>
/// Rules of new heroes that the services and the client both read: playable combinations, random names and the
/// item types a class may wear.
/// </summary>
public static class HeroCreationRules
{
    /// <summary>True when <paramref name="modelName"/> is a playable race directly followed by one of its classes ("人类战士").</summary>
    public static bool CheckIsZhengYingChengYuan(string modelName)
    {
        if (string.IsNullOrEmpty(modelName)) return false;
        foreach (var (race, classes) in PlayableCombinationTable.Rows)
        {
            if (!modelName.StartsWith(race, StringComparison.Ordinal)) continue;
            var zhiYe = modelName.Substring(race.Length);
            if (Array.IndexOf(classes, zhiYe) >= 0) return true;
        }
        return false;
    }

    /// <summary>Every playable race-and-class name, race by race in list order.</summary>
    public static List<string> PlayableNames()
    {
        var list = new List<string>(48);
        foreach (var (race, classes) in PlayableCombinationTable.Rows)
            foreach (var c in classes) list.Add(race + c);
        return list;
    }

    /// <summary>A random three-part name: first, middle and last syllable drawn in that order (three rolls).</summary>
    public static string GenerateRandomChineseName()
    {
        var first = HeroNameSyllableTable.First[MyTool.RollDianOne(0, HeroNameSyllableTable.First.Length - 1)];
        var middle = HeroNameSyllableTable.Middle[MyTool.RollDianOne(0, HeroNameSyllableTable.Middle.Length - 1)];
        var last = HeroNameSyllableTable.Last[MyTool.RollDianOne(0, HeroNameSyllableTable.Last.Length - 1)];
        return first + middle + last;
    }

    /// <summary>True when <paramref name="name"/> is one the random roll can give: a first, a middle and a last syllable.</summary>
    public static bool IsRolledName(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length < 3) return false;
        if (Array.IndexOf(HeroNameSyllableTable.First, name[..1]) < 0 || Array.IndexOf(HeroNameSyllableTable.Middle, name.Substring(1, 1)) < 0) return false;
        return Array.IndexOf(HeroNameSyllableTable.Last, name[2..]) >= 0;
    }

    /// <summary>
    /// True for a name the player typed or the roll gave: the main character's, or a roster hero's rolled name. Such a
    /// name is the hero's own and is shown as it stands in every naming mode, even when it reads like a place ("艾萨拉");
    /// a captive or a named follower keeps the catalogue's name and reads as the catalogue's names do.
    /// </summary>
    public static bool IsGivenName(bool isMainCharacter, string name) => !string.IsNullOrEmpty(name) && (isMainCharacter || IsRolledName(name));

    /// <summary>A new list of the item types the class may wear; empty for anything but the nine class names.</summary>
    public static List<string> GetZhuangBeiTypeListByZhiYe(string currZhiYe)
    {
        foreach (var (zhiYe, weapons, armour) in ClassEquipmentTypeTable.Rows)
        {
            if (zhiYe != currZhiYe) continue;
            var list = new List<string>(weapons.Length + armour.Length);
            list.AddRange(weapons);
            list.AddRange(armour);
            return list;
        }
        return new List<string>();
    }
}

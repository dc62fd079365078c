namespace Varnhold.Client;

/// <summary>
/// The parts of the client's save cache that panels, the top bar and the bottom menu watch for changes. Most are
/// filled by members of answer bundles (<see cref="CacheSections"/>); the last two are kept by their managers alone.
/// </summary>
[Flags]
public enum CacheSection
{
    None = 0,
    /// <summary>Item stacks of any storage: bag, warehouse, materials and the rest.</summary>
    Items = 1 << 0,
    /// <summary>The storages' slot counts.</summary>
    StorageCounters = 1 << 1,
    Currencies = 1 << 2,
    Settings = 1 << 3,
    /// <summary>The main character, followers, captives and their timed bonuses.</summary>
    Heroes = 1 << 4,
    /// <summary>Formation plans.</summary>
    Plans = 1 << 5,
    Quests = 1 << 6,
    /// <summary>The skill libraries: passives, specialisations, transformation cards.</summary>
    Skills = 1 << 7,
    /// <summary>The legion and its technologies.</summary>
    Legion = 1 << 8,
    Professions = 1 << 9,
    /// <summary>Per-save values, languages and teleport places.</summary>
    Other = 1 << 10,
    /// <summary>The catalogue lists the start-up bundle carries (templates, maps, regions, items).</summary>
    Catalogue = 1 << 11,
    /// <summary>The energy held and spent, which answers carry apart from their bundles.</summary>
    Energy = 1 << 12,
    /// <summary>The beginner reminders the user manager collects from the save.</summary>
    Reminders = 1 << 13,
    All = (1 << 14) - 1,
}

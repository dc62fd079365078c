namespace Varnhold.Content;

/// <summary>
/// The skill record catalogue: active and passive skills built by name (and by level), fresh records on every call.
/// Active and passive halves live in their own files beside this one.
/// </summary>
public partial class Skill_BaseService : BaseClass<Skill_BaseService>
{
    private Skill_BaseService() { }
}

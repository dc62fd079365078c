namespace Varnhold.Server;

/// <summary>Hero rules shared by the services: formulas, creature kinds, special followers, new-hero rules, drops and captives.</summary>
public partial class HeroService : BaseClass<HeroService>
{
    private HeroService() { }
}

namespace Varnhold.Client;

/// <summary>The unit as a panel reads it: its view (<see cref="UnitView"/>), made the first time it is asked for and kept with the unit.</summary>
public partial class one_hero_prefab
{
    private UnitView _view;

    /// <summary>The unit's view for the panels: nothing of it that acts, nor its field, nor the unit itself.</summary>
    public IUnitView View => _view ??= new UnitView(this);
}

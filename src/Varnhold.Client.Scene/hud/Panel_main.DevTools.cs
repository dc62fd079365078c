namespace Varnhold.Client;

public partial class Panel_main
{
    /// <summary>The developer launcher's button on the top bar: in an area, and only when the developer tools are on.</summary>
    public void LoadDevToolsButton() =>
        TopBar?.ShowDev(DevTools.Enabled && !CheckIsGuanQia() ? () => Panels.Get<Panel_DevTools>(this).LoadDevTools() : null);
}

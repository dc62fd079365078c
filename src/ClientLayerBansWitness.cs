// Compiled into every client layer (ClientLayerBans.props) and never called: the one banned reach the build expects
// to see refused, turned off here so that the build goes on. The build's check (ClientLayerBans.targets) reads the
// compiler's log and fails when this reach is not logged as the banned-API check's error: the check was switched off
// (the analyzers not run, the rule's warnings not errors, the list or the analyzer taken out), whatever did it.
#pragma warning disable RS0030
namespace Varnhold.Client;

file static class ClientLayerBansWitness
{
    private static object Reached() => typeof(ClientLayerBansWitness).GetMethods();
}

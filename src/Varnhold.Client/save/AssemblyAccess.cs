using System.Runtime.CompilerServices;

// The architecture tests show their scans a component that sets the session state, which only this layer may.
[assembly: InternalsVisibleTo("Varnhold.App.Tests")]

using System.Runtime.CompilerServices;

// The client tests check single hero assembly steps on their own and set the session state their fixtures start from.
[assembly: InternalsVisibleTo("Varnhold.Client.Tests")]

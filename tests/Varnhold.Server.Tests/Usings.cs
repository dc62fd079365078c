global using Varnhold.Core;
global using Varnhold.Core.Model;
global using Varnhold.Core.Road;
global using Varnhold.Store;
global using Varnhold.Content;

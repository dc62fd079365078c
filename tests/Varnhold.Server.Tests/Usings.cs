global using Varnhold.Core;
global using Varnhold.Core.Model;
global using Varnhold.Core.Store;
global using Varnhold.Content;

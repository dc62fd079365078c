using Varnhold.Core.Road;

namespace Varnhold.Core.Tests.Store.Other;

/// <summary>A second controller of the probe's name, served only while an override holds.</summary>
public class ProbeController : BaseClass<ProbeController>
{
    private ProbeController() { }

    public ResultJson Echo(HttpModel model) => ResultJson.Success("other", "");
}

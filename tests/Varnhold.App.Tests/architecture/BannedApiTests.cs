using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Varnhold.App.Tests;

/// <summary>
/// What no reference can forbid a client project (a member or a type reached by its name, a live object read as
/// another type, a panel found by its name, a route run off the main thread's queue) the banned-API analyzer does,
/// with <c>src/BannedSymbols.ClientLayers.txt</c>, its warnings errors: every client project takes the list, a probe
/// built with each project's own settings is refused, and no file turns the check off but the few named below, each
/// around the code that needs it.
/// </summary>
public class BannedApiTests
{
    private static readonly string[] Layers = { "Varnhold.Client", "Varnhold.Client.Kit", "Varnhold.Client.Battle", "Varnhold.Client.Panels", "Varnhold.Client.Scene" };

    // the files that turn the check off, how many times, and why: each around the code that needs it only
    private static readonly (string File, int Times, string Why)[] Suppressing =
    {
        ("Varnhold.Client/items/LiteShuXingFields.cs", 1, "binds the compact item's accessors by the attribute names of its fixed order"),
        ("Varnhold.Client/save/CacheSections.cs", 1, "reads the cache's table from the marks on the cache's own members"),
        ("Varnhold.Client.Battle/BattleWarmUp.cs", 1, "the warm-up fight on its worker holds its own requests back, so its kills never reach the save"),
        ("Varnhold.Client.Battle/effects/EffectRegistry.cs", 2, "binds the unit's own handlers by the names its families list"),
        ("Varnhold.Client.Kit/common/BaseBehaviour.Dialogs.cs", 1, "the kit's opener: the toast stands beside every panel by its name"),
        ("Varnhold.Client.Kit/common/BaseBehaviour.cs", 1, "the kit's opener: the loading form stands beside every panel by its name"),
        ("Varnhold.Client.Panels/startup/StartBundleRoad.cs", 1, "entering reads the start-up bundle on the store's worker, off the main thread's queue"),
    };

    private static string Src() => Path.GetDirectoryName(ClientCodeFolders.Projects().First())!;

    private static string Root() => Path.GetDirectoryName(Src())!;

    private static bool IsBuildOutput(string path) =>
        path.Contains("/obj/", StringComparison.Ordinal) || path.Contains("/bin/", StringComparison.Ordinal) || path.Contains("/.git/", StringComparison.Ordinal);

    [Fact]
    public void Each_client_project_takes_the_banned_list()
    {
        Assert.Equal(Layers.Order(StringComparer.Ordinal), ClientCodeFolders.Projects().Select(Path.GetFileName).Order(StringComparer.Ordinal));
        foreach (var project in Layers)
            Assert.Contains("<Import Project=\"../ClientLayerBans.props\" />", File.ReadAllText(Path.Combine(Src(), project, project + ".csproj")));
        string props = File.ReadAllText(Path.Combine(Src(), "ClientLayerBans.props"));
        Assert.Contains("BannedSymbols.ClientLayers.txt", props);
        Assert.Contains("RS0030", props);
    }

    // a pragma that turns every warning off, the check's among them
    private static readonly Regex EveryWarningOff = new(@"#pragma\s+warning\s+disable\s*(//.*)?$", RegexOptions.Multiline);

    [Fact]
    public void No_file_turns_the_check_off_but_the_named_few()
    {
        var found = Layers
            .SelectMany(p => Directory.EnumerateFiles(Path.Combine(Src(), p), "*", SearchOption.AllDirectories))
            .Where(f => !IsBuildOutput(f))
            .Select(f => (File: Path.GetRelativePath(Src(), f).Replace('\\', '/'), Text: File.ReadAllText(f)))
            .Where(f => f.Text.Contains("RS0030", StringComparison.Ordinal) || EveryWarningOff.IsMatch(f.Text))
            .Where(f => !f.File.EndsWith(".csproj", StringComparison.Ordinal) || f.Text.Contains("RS0030", StringComparison.Ordinal))
            .Select(f => f.File + " ×" + Regex.Matches(f.Text, @"#pragma\s+warning\s+disable\b").Count)
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.Equal(Suppressing.Select(s => s.File + " ×" + s.Times).Order(StringComparer.Ordinal), found);

        // nor a settings file of the compiler's, anywhere in the tree (a rule's or its category's severity)
        var configs = Directory.EnumerateFiles(Root(), "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) is ".editorconfig" or ".globalconfig" || f.EndsWith(".globalconfig", StringComparison.Ordinal))
            .Where(f => !IsBuildOutput(f))
            .Where(f => Regex.IsMatch(File.ReadAllText(f), @"RS0030|ApiDesign|dotnet_analyzer_diagnostic\.severity"))
            .ToList();
        Assert.True(configs.Count == 0, "the banned-API check is set in:\n" + string.Join("\n", configs));
    }

    // One probe a line: the member it reaches and what must refuse it (the analyzer's RS0030, or the compiler's own
    // error where the door is gone: a member the client cannot see, a late binder left out of the build). A probe
    // stands in a project of its own files' settings that holds no other file, so it sees the layers below the one
    // it probes: a probe of a kit member is made from the battle on.
    private sealed record Probe(string Member, string Code, string[] RefusedBy, int FromLayer = 0);

    private static readonly string[] Analyzer = { "RS0030" };
    private static readonly string[] Unseen = { "CS0117" };

    private static readonly Probe[] Probes =
    {
        new("Type.GetType(string)", "public static object TypeByName() => System.Type.GetType(\"Varnhold.Store.StoreRouter, Varnhold.Store\");", Analyzer),
        new("Assembly.GetType(string)", "public static object AssemblyType() => typeof(BanProbe).Assembly.GetType(\"Varnhold.Client.Panel_main\");", Analyzer),
        new("Activator.CreateInstance(string, string)", "public static object MadeByName() => System.Activator.CreateInstance(\"Varnhold.Client.Scene\", \"Varnhold.Client.Panel_main\");", Analyzer),
        new("AppDomain.CreateInstanceAndUnwrap", "public static object MadeInTheDomain() => System.AppDomain.CurrentDomain.CreateInstanceAndUnwrap(\"Varnhold.Store\", \"Varnhold.Store.LocalServer\");", Analyzer),
        new("AssemblyLoadContext.LoadFromAssemblyName", "public static object Loaded() => System.Runtime.Loader.AssemblyLoadContext.Default.LoadFromAssemblyName(new System.Reflection.AssemblyName(\"Varnhold.Store\"));", Analyzer),
        new("Type.GetField(string, BindingFlags)", "public static object LiveScene(System.Type t) => t.GetField(\"_livePM\", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static);", Analyzer),
        new("Type.GetMember(string)", "public static object Member(object seam) => seam.GetType().GetMember(\"isZanTing\");", Analyzer),
        new("Type.InvokeMember", "public static object Invoked(object seam) => seam.GetType().InvokeMember(\"DoJinJiCheLi\", System.Reflection.BindingFlags.InvokeMethod, null, seam, null);", Analyzer),
        new("TypeInfo.DeclaredFields", "public static object Declared(object seam) => System.Reflection.IntrospectionExtensions.GetTypeInfo(seam.GetType()).DeclaredFields;", Analyzer),
        new("FieldInfo.SetValue", "public static void Written(System.Reflection.FieldInfo f, object seam) => f.SetValue(seam, true);", Analyzer),
        new("MethodBase.Invoke", "public static object Called(System.Action a) => a.Method.Invoke(a.Target, null);", Analyzer),
        new("Delegate.CreateDelegate(Type, object, string)", "public static object Bound(object seam) => System.Delegate.CreateDelegate(typeof(System.Action), seam, \"DoJinJiCheLi\");", Analyzer),
        new("DynamicMethod", "public static object Emitted() => new System.Reflection.Emit.DynamicMethod(\"x\", typeof(void), null);", Analyzer),
        new("Expression.Call(Expression, string, …)", "public static object ExpressionCall(object seam) => System.Linq.Expressions.Expression.Call(System.Linq.Expressions.Expression.Constant(seam), \"DoJinJiCheLi\", null);", Analyzer),
        new("Expression.PropertyOrField(Expression, string)", "public static object ExpressionMember(object seam) => System.Linq.Expressions.Expression.PropertyOrField(System.Linq.Expressions.Expression.Constant(seam), \"isZanTing\");", Analyzer),
        new("UnsafeAccessorAttribute, UnsafeAccessorTypeAttribute", "[System.Runtime.CompilerServices.UnsafeAccessor(System.Runtime.CompilerServices.UnsafeAccessorKind.Method, Name = \"DoJinJiCheLi\")] public static extern void Accessed([System.Runtime.CompilerServices.UnsafeAccessorType(\"Varnhold.Client.Panel_main, Varnhold.Client.Scene\")] object seam);", Analyzer),
        new("Unsafe.As", "public static object ReadAsAnother(object seam) => System.Runtime.CompilerServices.Unsafe.As<BanProbe>(seam);", Analyzer),
        new("JsonConvert.PopulateObject(string, object)", "public static void Populated(object seam) => Newtonsoft.Json.JsonConvert.PopulateObject(\"{\\\"isZanTing\\\":true}\", seam);", Analyzer),
        new("JsonSerializer.Populate(TextReader, object)", "public static void SerializerPopulated(object seam) => Newtonsoft.Json.JsonSerializer.CreateDefault().Populate(new System.IO.StringReader(\"{}\"), seam);", Analyzer),
        new("DefaultContractResolver.ResolveContract", "public static object Contract(object seam) => new Newtonsoft.Json.Serialization.DefaultContractResolver().ResolveContract(seam.GetType());", Analyzer),
        new("JsonTypeInfo.Properties", "public static object TypeInfo(object seam) => System.Text.Json.JsonSerializerOptions.Default.GetTypeInfo(seam.GetType()).Properties;", Analyzer),
        new("TypeDescriptor.GetProperties", "public static object Described(object seam) => System.ComponentModel.TypeDescriptor.GetProperties(seam)[\"isZanTing\"];", Analyzer),
        new("Interaction.CallByName", "public static object LateCall(object seam) => Microsoft.VisualBasic.Interaction.CallByName(seam, \"DoJinJiCheLi\", Microsoft.VisualBasic.CallType.Method);", new[] { "RS0030", "CS0234" }),
        new("dynamic", "public static object Dynamic(object seam) => ((dynamic)seam).isZanTing;", new[] { "CS0656" }),
        new("Scene.RootObjects", "public static object Roots(Varnhold.Engine.Scene s) => s.RootObjects.FirstOrDefault(o => o.Name == \"Canvas\");", Analyzer),
        new("SceneManager.Find(string)", "public static object Found(Varnhold.Engine.SceneManager m) => m.Find(\"Canvas/Panel_main\");", Analyzer),
        new("Component.Find(string)", "public static object Near(Varnhold.Engine.Component c) => c.Find(\"Panel_JianZhu\");", Analyzer),
        new("NetWorkService.Run", "public static object RunOffTheQueue() => System.Threading.Tasks.Task.Run(() => NetWorkService.Run(\"Goods/GetGoodsObjById_withoutuid\", new HttpModel(), out string _));", Analyzer),
        new("NetWorkService.RequestsHeldBackOnThisThread", "public static void Silenced() => NetWorkService.RequestsHeldBackOnThisThread = true;", Analyzer),
        new("MemoryMarshal.AsMemory", "public static void Opened(System.ReadOnlyMemory<byte> block) => System.Runtime.InteropServices.MemoryMarshal.AsMemory(block).Span[3] = 0;", Analyzer),
        new("MemoryMarshal.TryGetArray", "public static void Behind(System.ReadOnlyMemory<byte> block) { if (System.Runtime.InteropServices.MemoryMarshal.TryGetArray(block, out var a)) a.Array[3] = 0; }", Analyzer),
        new("NetWorkService.Router", "public static object Router() => NetWorkService.Router?.RunInScope(\"Goods/GetGoodsObjById_withoutuid\", new HttpModel());", Unseen),
        new("NetWorkService.HandTheRouter", "public static void Rewired() => NetWorkService.HandTheRouter(null);", Unseen),
        new("NetWorkService.CurrentUId", "public static void Restamped() => NetWorkService.CurrentUId = () => 42;", Unseen),
        new("NetWorkService.CurrentSheBeiNo", "public static void OtherDevice() => NetWorkService.CurrentSheBeiNo = () => \"x\";", Unseen),
        new("NetWorkService.CurrentAccessToken", "public static void OtherToken() => NetWorkService.CurrentAccessToken = () => \"x\";", Unseen),
        new("SaveContext.ClearClientData", "public static void Unhooked() => SaveContext.ClearClientData = null;", new[] { "CS0200" }),
        new(RealStoreRoute, "public static object Routed() => " + RealStoreRoute + "(\"Goods/GetGoodsObjById_withoutuid\", new HttpModel());", new[] { "CS0234" }),
        new("BaseBehaviour.ItemReader", "public static void Reader() => Varnhold.Client.BaseBehaviour.ItemReader = null;", Unseen, FromLayer: 2),
    };

    // the store's router by its real name (no client project references the store, so the name is unknown there)
    private const string RealStoreRoute = nameof(Varnhold) + "." + nameof(Varnhold.Store) + "." + nameof(Varnhold.Store.LocalServer) + "." + nameof(Varnhold.Store.LocalServer.Route);

    // a line every layer compiles: the probe's project builds at all
    private const string Control = "public static long Fine() => NetWorkService.SlowRequestMs;";

    private const int FirstProbeLine = 4;

    private static string ProbeFile(int layer) =>
        "namespace Varnhold.Client.Probing;\npublic sealed class BanProbe\n{\n"
        + string.Join("\n", Probes.Select(p => layer >= p.FromLayer ? p.Code : "")) + "\n" + Control + "\n}\n";

    private static readonly Regex Diagnostic = new(@"/src/(?<project>[^/]+)/obj/banprobe-[^/]+/BanProbe\.cs\((?<line>\d+),\d+\): error (?<id>\w+):", RegexOptions.Multiline);

    [Fact]
    public void Every_client_project_refuses_each_probe_with_its_own_build_settings()
    {
        // each client project's own file, copied beside its build output with its relative paths made absolute, so that
        // it reads the same props, Directory.Build.props and compiler settings, builds one probe file and nothing else
        string id = "banprobe-" + Guid.NewGuid().ToString("N")[..8];
        var made = new List<string>();
        string solution = Path.Combine(Path.GetTempPath(), id + ".slnx");
        try
        {
            var entries = new List<string>();
            for (int layer = 0; layer < Layers.Length; layer++)
            {
                string project = Layers[layer];
                string folder = Path.Combine(Src(), project, "obj", id);
                Directory.CreateDirectory(folder);
                made.Add(folder);
                string text = File.ReadAllText(Path.Combine(Src(), project, project + ".csproj")).Replace("\"../", "\"" + Src() + "/", StringComparison.Ordinal);
                File.WriteAllText(Path.Combine(folder, project + ".csproj"), text);
                File.WriteAllText(Path.Combine(folder, "BanProbe.cs"), ProbeFile(layer));
                entries.Add("  <Project Path=\"" + Path.Combine(folder, project + ".csproj") + "\" />");
            }
            File.WriteAllText(solution, "<Solution>\n" + string.Join("\n", entries) + "\n</Solution>\n");

            string output = Build(solution);
            var refusals = Diagnostic.Matches(output)
                .Select(m => (Project: m.Groups["project"].Value, Line: int.Parse(m.Groups["line"].Value, System.Globalization.CultureInfo.InvariantCulture), Id: m.Groups["id"].Value))
                .ToList();
            var failures = new List<string>();
            for (int layer = 0; layer < Layers.Length; layer++)
            {
                string project = Layers[layer];
                int controlLine = FirstProbeLine + Probes.Length;
                if (refusals.Any(r => r.Project == project && r.Line == controlLine))
                    failures.Add(project + ": the probe's project does not build at all");
                for (int i = 0; i < Probes.Length; i++)
                {
                    var probe = Probes[i];
                    if (layer < probe.FromLayer) continue;
                    if (!refusals.Any(r => r.Project == project && r.Line == FirstProbeLine + i && probe.RefusedBy.Contains(r.Id)))
                        failures.Add(project + ": " + probe.Member + " is not refused (" + string.Join(" or ", probe.RefusedBy) + ")");
                }
            }
            Assert.True(failures.Count == 0, string.Join("\n", failures) + "\n\nthe probe's build:\n" + Tail(output));
        }
        finally
        {
            foreach (var folder in made)
                if (Directory.Exists(folder)) Directory.Delete(folder, true);
            File.Delete(solution);
        }
    }

    // the probes' build, its references used as built (never rebuilt), no build process left behind
    private static string Build(string solution)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "build", solution, "-nologo", "-v:q", "-clp:NoSummary", "-nodeReuse:false", "-p:BuildProjectReferences=false" })
            start.ArgumentList.Add(a);
        start.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        start.Environment["DOTNET_NOLOGO"] = "1";
        using var build = Process.Start(start)!;
        var stdout = build.StandardOutput.ReadToEndAsync();
        var stderr = build.StandardError.ReadToEndAsync();
        if (!build.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            build.Kill(true);
            throw new TimeoutException("the probes' build did not end in four minutes");
        }
        return stdout.Result + stderr.Result;
    }

    // what the build said beside the probes' refusals
    private static string Tail(string output) =>
        string.Join("\n", output.Split('\n').Where(l => !Diagnostic.IsMatch(l) && l.Trim().Length > 0).Take(40));
}

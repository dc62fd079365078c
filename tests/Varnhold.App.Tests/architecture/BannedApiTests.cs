using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Varnhold.App.Tests;

/// <summary>
/// What no reference can forbid a client project (a member or a type reached by its name, a live object read as
/// another type, a panel found by its name, a route run off the main thread's queue) the banned-API analyzer does,
/// with <c>src/BannedSymbols.ClientLayers.txt</c>, its warnings errors: every client project takes the list by the
/// build's rule (a project beside the five as much as they), a probe built with each project's own settings is
/// refused, the build itself refuses what would switch the check off or around it, and no file turns the check off
/// but the few named below, each around the reaches named with it, as the compiler's own log counts them.
/// </summary>
public class BannedApiTests
{
    // the client layers, by the build's rule
    private static readonly string[] Layers = ClientCodeFolders.Projects().Select(Path.GetFileName).ToArray();

    // the five layers the map names; any other client layer is guarded as they are, and placed by ArchitectureTests
    private static readonly string[] Named = { "Varnhold.Client", "Varnhold.Client.Kit", "Varnhold.Client.Battle", "Varnhold.Client.Panels", "Varnhold.Client.Scene" };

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

    // each file that turns the check off, and each reach it turns it off for, as the compiler logs them: the symbol
    // reached and how many times
    private static readonly (string File, string Reaches)[] Reaching =
    {
        ("Varnhold.Client/items/LiteShuXingFields.cs", "Delegate.CreateDelegate(Type, MethodInfo) ×2, PropertyInfo ×2, Type.GetProperty(string) ×1"),
        ("Varnhold.Client/save/CacheSections.cs", "Activator ×1, Delegate.CreateDelegate(Type, MethodInfo) ×2, FieldInfo ×1, MethodBase ×1, MethodInfo ×4, PropertyInfo ×23, "
            + "Type.GetField(string, BindingFlags) ×1, Type.GetMethod(string, BindingFlags) ×1, Type.GetProperties(BindingFlags) ×1, Type.GetProperty(string) ×2"),
        ("Varnhold.Client.Battle/BattleWarmUp.cs", "NetWorkService.RequestsHeldBackOnThisThread ×2"),
        ("Varnhold.Client.Battle/effects/EffectRegistry.cs", "MethodInfo ×4, Type.GetMethod(string, BindingFlags, Type[]) ×1"),
        ("Varnhold.Client.Kit/common/BaseBehaviour.Dialogs.cs", "BaseBehaviour.OpenAndGetForm(string) ×1"),
        ("Varnhold.Client.Kit/common/BaseBehaviour.cs", "BaseBehaviour.OpenAndGetForm(string) ×1"),
        ("Varnhold.Client.Panels/startup/StartBundleRoad.cs", "NetWorkService.Run<T>(string, HttpModel, out T, out string) ×1"),
    };

    // the reach every client layer compiles to show the build that the check runs (ClientLayerBans.targets)
    private const string Witness = "ClientLayerBansWitness.cs";

    private static string Src() => Path.Combine(Root(), "src");

    private static string Root() => ClientCodeFolders.Root();

    // the configuration the suite was built in: the probes build against the layers built in it, and the compiler's
    // logs read are its
    private static readonly string Configuration =
        typeof(BannedApiTests).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration is { Length: > 0 } c ? c : "Debug";

    private static bool IsBuildOutput(string path) =>
        path.Contains("/obj/", StringComparison.Ordinal) || path.Contains("/bin/", StringComparison.Ordinal) || path.Contains("/.git/", StringComparison.Ordinal);

    [Fact]
    public void Each_client_project_takes_the_banned_list()
    {
        // the five, and nothing the rule does not find; the build imports the bans by the same rule (a probe of a new
        // project below shows it), so no client project names them in its own file, where it could leave them out
        Assert.Subset(Layers.ToHashSet(), Named.ToHashSet());
        string rule = File.ReadAllText(Path.Combine(Root(), "Directory.Build.props"));
        Assert.Contains("<Import Project=\"$(VarnholdSrc)ClientLayerBans.props\" Condition=\"'$(IsClientLayer)' == 'true'\" />", rule);
        foreach (var below in ClientCodeFolders.NotLayers)
            Assert.Contains("'$(VarnholdSrc)" + below + "/" + below + ".csproj'\">false</IsClientLayer>", rule);
        Assert.Contains("<Import Project=\"$(VarnholdSrc)ClientLayerBans.targets\" Condition=\"'$(IsClientLayer)' == 'true'\" />", File.ReadAllText(Path.Combine(Root(), "Directory.Build.targets")));
        string props = File.ReadAllText(Path.Combine(Src(), "ClientLayerBans.props"));
        Assert.Contains("BannedSymbols.ClientLayers.txt", props);
        Assert.Contains("RS0030", props);
        Assert.Contains(Witness, props);
    }

    [Fact]
    public void Every_project_that_references_a_client_layer_is_one_and_nothing_references_the_app()
    {
        // a project under src/ is a client layer unless it is one of the few below the client or the app; those few
        // never stand on a client layer, so whatever stands on one is guarded as a layer is
        var projects = Directory.EnumerateDirectories(Src()).Select(Path.GetFileName)
            .Where(p => File.Exists(Path.Combine(Src(), p, p + ".csproj"))).ToList();
        var strays = projects
            .Where(p => ClientCodeFolders.NotLayers.Contains(p) && p != "Varnhold.App")
            .SelectMany(p => ClientCodeFolders.References(Path.Combine(Src(), p, p + ".csproj")).Where(Layers.Contains).Select(l => p + " -> " + l))
            .Concat(projects.Where(p => ClientCodeFolders.References(Path.Combine(Src(), p, p + ".csproj")).Contains("Varnhold.App")).Select(p => p + " -> Varnhold.App"))
            .ToList();
        Assert.True(strays.Count == 0, "projects outside the client's rule that stand on a client layer or the app:\n" + string.Join("\n", strays));
        Assert.Contains("Varnhold.Client.Scene", ClientCodeFolders.References(Path.Combine(Src(), "Varnhold.App", "Varnhold.App.csproj"))); // the closure reads references
    }

    [Fact]
    public void The_client_rule_takes_a_new_project_beside_the_five_and_leaves_the_few_below()
    {
        using var tree = new Varnhold.Tests.TempFolder("layers");
        foreach (var p in ClientCodeFolders.NotLayers.Append("Varnhold.Client").Append("Varnhold.ClientExtras"))
        {
            Directory.CreateDirectory(Path.Combine(tree.Dir, p));
            File.WriteAllText(Path.Combine(tree.Dir, p, p + ".csproj"), "<Project Sdk=\"Microsoft.NET.Sdk\" />");
        }
        Directory.CreateDirectory(Path.Combine(tree.Dir, "assets"));
        Assert.Equal(["Varnhold.Client", "Varnhold.ClientExtras"], ClientCodeFolders.Projects(tree.Dir).Select(Path.GetFileName));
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
    // error where the door is gone: a member the client cannot see, a late binder left out of the build, unsafe code
    // left out of it, which a door below shows). A probe stands in a project of its own files' settings that holds no other file, so it sees the
    // layers below the one it probes: a probe of a kit member is made in the layers that stand on the kit.
    private sealed record Probe(string Member, string Code, string[] RefusedBy, bool OnTheKit = false);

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
        new("JsonConvert.DeserializeObject with TypeNameHandling", "public static object Named(string text) => Newtonsoft.Json.JsonConvert.DeserializeObject(text, new Newtonsoft.Json.JsonSerializerSettings { TypeNameHandling = Newtonsoft.Json.TypeNameHandling.All });", Analyzer),
        new("JsonConvert.DeserializeObject<T>(string)", "public static object Reused(string text) => Newtonsoft.Json.JsonConvert.DeserializeObject<BanProbe>(text);", Analyzer),
        new("JToken.ToObject<T>()", "public static object Token(string text) => Newtonsoft.Json.Linq.JToken.Parse(text).ToObject<BanProbe>();", Analyzer),
        new("JsonObjectCreationHandling.Populate", "public static object Populating(string text) => System.Text.Json.JsonSerializer.Deserialize<BanProbe>(text, new System.Text.Json.JsonSerializerOptions { PreferredObjectCreationHandling = System.Text.Json.Serialization.JsonObjectCreationHandling.Populate });", Analyzer),
        new("CollectionsMarshal.AsSpan", "public static void Spanned(System.Collections.Generic.List<int> list) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)[0] = 1;", Analyzer),
        new("CollectionsMarshal.SetCount", "public static void Counted(System.Collections.Generic.List<int> list) => System.Runtime.InteropServices.CollectionsMarshal.SetCount(list, 0);", Analyzer),
        new("MemoryMarshal.TryGetMemoryManager", "public static void Managed(System.ReadOnlyMemory<byte> block) { if (System.Runtime.InteropServices.MemoryMarshal.TryGetMemoryManager(block, out System.Buffers.MemoryManager<byte> m)) m.GetSpan()[3] = 0; }", Analyzer),
        new("Delegate.Target", "public static object Behind(System.Action reload) => reload.Target;", Analyzer),
        new("BaseBehaviour.ItemReader", "public static void Reader() => Varnhold.Client.BaseBehaviour.ItemReader = null;", Unseen, OnTheKit: true),
    };

    // the store's router by its real name (no client project references the store, so the name is unknown there)
    private const string RealStoreRoute = nameof(Varnhold) + "." + nameof(Varnhold.Store) + "." + nameof(Varnhold.Store.LocalServer) + "." + nameof(Varnhold.Store.LocalServer.Route);

    // a line every layer compiles: the probe's project builds at all
    private const string Control = "public static long Fine() => NetWorkService.SlowRequestMs;";

    private const int FirstProbeLine = 4;

    private static string ProbeFile(bool onTheKit) =>
        "namespace Varnhold.Client.Probing;\npublic sealed class BanProbe\n{\n"
        + string.Join("\n", Probes.Select(p => onTheKit || !p.OnTheKit ? p.Code : "")) + "\n" + Control + "\n}\n";

    // a reach turned off by a suppression whose rule is no text the file holds, and one more inside a pragma's
    // region: the build lets both through, and the compiler's log shows them as reaches turned off
    private const string SuppressedFile =
        "namespace Varnhold.Client.Probing;\npublic static class Suppressed\n{\n"
        + "    [System.Diagnostics.CodeAnalysis.SuppressMessage(\"ApiDesign\", \"RS\" + \"0030\")]\n"
        + "    public static object ByAttribute() => System.Type.GetType(\"Varnhold.Client.Panel_main, Varnhold.Client.Scene\");\n"
        + "#pragma warning disable RS0030\n"
        + "    public static object InARegion(object scene) => scene.GetType().GetField(\"_livePM\");\n"
        + "#pragma warning restore RS0030\n}\n";

    // A new project beside the five (by the rule, a client layer without a word in its file) and the doors that
    // would switch the check off or around it, each in a copy of the kit's project file: the build refuses each
    // with its own error.
    private sealed record Door(string Name, string Setting, string ResponseFile, string RefusedBy, string Code = Control);

    private static readonly Door[] Doors =
    {
        new("ResponseFileAbove", "", "-p:RunAnalyzers=false", "VH0001"),
        new("AnalyzersOff", "<RunAnalyzers>false</RunAnalyzers>", null, "VH0002"),
        new("UnsafeBlocks", "<AllowUnsafeBlocks>true</AllowUnsafeBlocks>", null, "VH0003"),
        new("CompilerResponseFile", "<CompilerResponseFile>$(MSBuildProjectDirectory)/csc.rsp</CompilerResponseFile>", null, "VH0004"),
        new("RuleNotAnError", "<NoWarn>$(NoWarn);RS0030</NoWarn>", null, "VH0005"),
        new("RuleWarningsOnly", "<WarningsAsErrors></WarningsAsErrors>", null, "VH0005"),
        // without the switch, a pointer into a read-only block does not compile (and stops the compile before the
        // analyzers run, so it stands alone)
        new("PointerIntoABlock", "", null, "CS0227", "public static unsafe void Pointer(System.ReadOnlyMemory<byte> block) { fixed (byte* p = block.Span) p[3] = 0; }"),
    };

    private const string NewLayer = "Varnhold.ClientExtras";

    private static string NewLayerProject(string src) =>
        "<Project Sdk=\"Microsoft.NET.Sdk\">\n  <PropertyGroup>\n    <RootNamespace>Varnhold.Client</RootNamespace>\n  </PropertyGroup>\n"
        + "  <ItemGroup>\n    <ProjectReference Include=\"" + src + "/Varnhold.Client.Panels/Varnhold.Client.Panels.csproj\" />\n  </ItemGroup>\n"
        + "  <ItemGroup>\n    <Using Include=\"Varnhold.Core\" />\n    <Using Include=\"Varnhold.Core.Road\" />\n  </ItemGroup>\n</Project>\n";

    private static readonly Regex Diagnostic = new(@"/src/[^/]+/obj/banprobe-[^/]+/(?<project>[^/]+)/\w+\.cs\((?<line>\d+),\d+\): error (?<id>\w+):", RegexOptions.Multiline);

    private static readonly Regex BuildError = new(@"error (?<id>(VH|CS)\d+):.*\[(?<path>[^\]]+)\]", RegexOptions.Multiline);

    [Fact]
    public void Every_client_project_refuses_each_probe_with_its_own_build_settings()
    {
        // each client project's own file, copied beside its build output with its relative paths made absolute, so that
        // it reads the same props, Directory.Build.props and compiler settings, builds one probe file and nothing else;
        // beside them a new project and the doors, and all of them built in the configuration the suite was built in,
        // against the layers as built there
        string id = "banprobe-" + Guid.NewGuid().ToString("N")[..8];
        string folder = Path.Combine(Src(), "Varnhold.Client", "obj", id);
        string solution = Path.Combine(Path.GetTempPath(), id + ".slnx");
        try
        {
            var entries = new List<string>();
            string Project(string name, string text, params (string File, string Text)[] files)
            {
                string dir = Path.Combine(folder, name);
                Directory.CreateDirectory(dir);
                File.WriteAllText(Path.Combine(dir, name + ".csproj"), text);
                foreach (var (file, body) in files) File.WriteAllText(Path.Combine(dir, file), body);
                entries.Add("  <Project Path=\"" + Path.Combine(dir, name + ".csproj") + "\" />");
                return dir;
            }
            string Copy(string project) => File.ReadAllText(Path.Combine(Src(), project, project + ".csproj")).Replace("\"../", "\"" + Src() + "/", StringComparison.Ordinal);
            foreach (var project in Layers)
                Project(project, Copy(project), ("BanProbe.cs", ProbeFile(StandsOnTheKit(project))));
            Project(NewLayer, NewLayerProject(Src()), ("BanProbe.cs", ProbeFile(true)), ("Suppressed.cs", SuppressedFile));
            foreach (var door in Doors)
            {
                string text = Copy("Varnhold.Client.Kit").Replace("<PropertyGroup>", "<PropertyGroup>\n    " + door.Setting, StringComparison.Ordinal);
                var files = new List<(string, string)> { ("BanProbe.cs", "namespace Varnhold.Client.Probing;\npublic static class Door\n{\n    " + door.Code + "\n}\n") };
                if (door.ResponseFile != null) files.Add(("Directory.Build.rsp", door.ResponseFile + "\n"));
                files.Add(("csc.rsp", "/nologo\n"));
                Project(door.Name, text, [.. files]);
            }
            File.WriteAllText(solution, "<Solution>\n" + string.Join("\n", entries) + "\n</Solution>\n");

            string output = Build(solution);
            var refusals = Diagnostic.Matches(output)
                .Select(m => (Project: m.Groups["project"].Value, Line: int.Parse(m.Groups["line"].Value, System.Globalization.CultureInfo.InvariantCulture), Id: m.Groups["id"].Value))
                .ToList();
            var failures = new List<string>();
            foreach (var project in Layers.Append(NewLayer))
            {
                bool onTheKit = project == NewLayer || StandsOnTheKit(project);
                int controlLine = FirstProbeLine + Probes.Length;
                if (refusals.Any(r => r.Project == project && r.Line == controlLine))
                    failures.Add(project + ": the probe's project does not build at all");
                for (int i = 0; i < Probes.Length; i++)
                {
                    var probe = Probes[i];
                    if (probe.OnTheKit && !onTheKit) continue;
                    if (!refusals.Any(r => r.Project == project && r.Line == FirstProbeLine + i && probe.RefusedBy.Contains(r.Id)))
                        failures.Add(project + ": " + probe.Member + " is not refused (" + string.Join(" or ", probe.RefusedBy) + ")");
                }
            }
            var refused = BuildError.Matches(output).Select(m => (Id: m.Groups["id"].Value, Project: Path.GetFileNameWithoutExtension(m.Groups["path"].Value.Trim()))).ToList();
            foreach (var door in Doors)
                if (!refused.Contains((door.RefusedBy, door.Name)))
                    failures.Add(door.Name + ": the build does not refuse it (" + door.RefusedBy + ")");
            // the suppressions the build let through are the reaches its log shows turned off, named by file
            string extras = Path.Combine(folder, NewLayer);
            var turnedOff = TurnedOff(Path.Combine(extras, "obj", Configuration, "net10.0", "ClientLayerBans.sarif"), extras);
            if (turnedOff.GetValueOrDefault("Suppressed.cs") != "Type.GetField(string) ×1, Type.GetType(string) ×1")
                failures.Add(NewLayer + ": the reaches turned off in Suppressed.cs read " + (turnedOff.GetValueOrDefault("Suppressed.cs") ?? "nothing"));
            Assert.True(failures.Count == 0, string.Join("\n", failures) + "\n\nthe probe's build:\n" + Tail(output));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
            File.Delete(solution);
        }
    }

    // a layer that stands on the kit, by its project file's references
    private static bool StandsOnTheKit(string project) =>
        ClientCodeFolders.References(Path.Combine(Src(), project, project + ".csproj")).Contains("Varnhold.Client.Kit");

    /// <summary>
    /// The reaches the banned-API check found and a suppression turned off, by file (relative to
    /// <paramref name="under"/>), as "symbol ×count, …" in the order of the symbols, read from the compiler's log.
    /// </summary>
    public static Dictionary<string, string> TurnedOff(string log, string under)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(log));
        var found = new List<(string File, string Symbol)>();
        foreach (var run in doc.RootElement.GetProperty("runs").EnumerateArray())
            foreach (var r in run.GetProperty("results").EnumerateArray())
            {
                if (r.GetProperty("ruleId").GetString() is not ("RS0030" or "RS0031" or "RS0035")) continue;
                if (!r.TryGetProperty("suppressions", out var s) || s.GetArrayLength() == 0) continue;
                string uri = r.GetProperty("locations")[0].GetProperty("physicalLocation").GetProperty("artifactLocation").GetProperty("uri").GetString()!;
                string file = Path.GetRelativePath(under, new Uri(uri).LocalPath).Replace('\\', '/');
                string text = r.GetProperty("message").GetProperty("text").GetString()!;
                var m = Regex.Match(text, "^The symbol '(?<s>.+?)' is banned");
                found.Add((file, m.Success ? m.Groups["s"].Value : text));
            }
        return found.GroupBy(f => f.File).ToDictionary(g => g.Key,
            g => string.Join(", ", g.GroupBy(f => f.Symbol).OrderBy(s => s.Key, StringComparer.Ordinal).Select(s => s.Key + " ×" + s.Count())));
    }

    [Fact]
    public void Every_reach_the_check_is_turned_off_for_is_one_its_file_is_named_with()
    {
        // the compiler's own log of each client layer's build (a suppression's rule written as "RS" + "0030", one more
        // reach inside a region already allowed, a suppression of any form: the log counts each reach it let through)
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var project in Layers)
        {
            string log = Path.Combine(Src(), project, "obj", Configuration, "net10.0", "ClientLayerBans.sarif");
            Assert.True(File.Exists(log), project + " was built without the compiler's log of its bans (" + log + ")");
            var turnedOff = TurnedOff(log, Src());
            Assert.True(turnedOff.ContainsKey(Witness), project + ": the log does not show the witness's reach refused");
            foreach (var (file, reaches) in turnedOff.Where(t => t.Key != Witness)) found[file] = reaches;
        }
        Assert.Equal(Reaching.Select(r => r.File + ": " + r.Reaches).Order(StringComparer.Ordinal), found.Select(f => f.Key + ": " + f.Value).Order(StringComparer.Ordinal));
        Assert.Equal(Suppressing.Select(s => s.File).Order(StringComparer.Ordinal), Reaching.Select(r => r.File).Order(StringComparer.Ordinal));
    }

    // the probes' build, its references used as built (never rebuilt) in the suite's configuration, no build process
    // left behind
    private static string Build(string solution)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "build", solution, "-c", Configuration, "-nologo", "-v:q", "-clp:NoSummary", "-nodeReuse:false", "-p:BuildProjectReferences=false" })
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

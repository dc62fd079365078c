using System.Globalization;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;
using Varnhold.Content;

// Rasterises every icon the picture rules (and the town buildings' function rows) name from the Game Icons set (npm package @iconify-json/game-icons,
// installed beside this tool) into one atlas: white icons on a clear ground in square cells, and an index of
// "name column row" lines under a "size N" line. The game loads both; it never reads the SVGs.
//
//   cd tools/IconAtlas && npm ci && dotnet run -- [output folder]
//
// The output folder defaults to src/Varnhold.App/assets/icons of the repository.

const int Cell = 64, Columns = 24, ViewBox = 512;

string here = AppContext.BaseDirectory;
string repo = FindRepo(here) ?? Directory.GetCurrentDirectory();
string output = args.Length > 0 ? args[0] : Path.Combine(repo, "src", "Varnhold.App", "assets", "icons");
string set = Path.Combine(repo, "tools", "IconAtlas", "node_modules", "@iconify-json", "game-icons");
string iconsJson = Path.Combine(set, "icons.json");
if (!File.Exists(iconsJson))
{
    Console.Error.WriteLine("The icon set is missing: run `npm ci` in tools/IconAtlas first (" + iconsJson + ").");
    return 1;
}

using var doc = JsonDocument.Parse(File.ReadAllBytes(iconsJson));
var bodies = doc.RootElement.GetProperty("icons");
// the picture rules' icons, then those the town buildings' function rows name themselves
var wanted = PictureResolver.Instance.AllIcons().Concat(Varnhold.Client.JianZhuMenuRows.Icons()).Distinct(StringComparer.Ordinal).ToList();
var missing = wanted.Where(n => !bodies.TryGetProperty(n, out _)).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine("The picture rules name icons the set does not have: " + string.Join(", ", missing));
    return 1;
}

int rows = (wanted.Count + Columns - 1) / Columns;
using var bitmap = new SKBitmap(new SKImageInfo(Columns * Cell, rows * Cell, SKColorType.Rgba8888, SKAlphaType.Unpremul));
using (var canvas = new SKCanvas(bitmap))
{
    canvas.Clear(SKColors.Transparent);
    for (int i = 0; i < wanted.Count; i++)
    {
        string body = bodies.GetProperty(wanted[i]).GetProperty("body").GetString()!.Replace("currentColor", "#ffffff");
        string svgText = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 " + ViewBox + " " + ViewBox + "\">" + body + "</svg>";
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidOperationException("unreadable icon " + wanted[i]);
        canvas.Save();
        canvas.Translate(i % Columns * Cell, i / Columns * Cell);
        canvas.Scale(Cell / (float)ViewBox);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}

// white everywhere, the cover in the alpha channel alone: the game tints the icon and premultiplies it itself
var pixels = bitmap.Pixels;
for (int p = 0; p < pixels.Length; p++) pixels[p] = new SKColor(255, 255, 255, pixels[p].Alpha);
bitmap.Pixels = pixels;

Directory.CreateDirectory(output);
using (var image = SKImage.FromBitmap(bitmap))
using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
using (var file = File.Create(Path.Combine(output, "icons.png")))
    png.SaveTo(file);

var lines = new List<string> { "size " + Cell.ToString(CultureInfo.InvariantCulture) };
for (int i = 0; i < wanted.Count; i++)
    lines.Add(wanted[i] + " " + (i % Columns).ToString(CultureInfo.InvariantCulture) + " " + (i / Columns).ToString(CultureInfo.InvariantCulture));
File.WriteAllLines(Path.Combine(output, "icons.index"), lines);

var info = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(set, "info.json"))).RootElement;
Console.WriteLine(wanted.Count + " icons, " + bitmap.Width + "×" + bitmap.Height + " px, into " + output);
Console.WriteLine("set: " + info.GetProperty("name").GetString() + " by " + info.GetProperty("author").GetProperty("name").GetString()
                  + ", " + info.GetProperty("license").GetProperty("title").GetString());
return 0;

static string FindRepo(string from)
{
    for (var d = new DirectoryInfo(from); d != null; d = d.Parent)
        if (File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) return d.FullName;
    return null;
}
